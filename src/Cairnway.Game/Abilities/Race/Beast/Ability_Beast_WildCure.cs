/*
 * When triggered, looks up the beasts on the player's side at that moment and cures each by the
 * same configured amount.
 */
namespace Cairnway.Game.Abilities;

/// <summary>Heals the player's beasts.</summary>
public sealed class Ability_Beast_WildCure(MapUnit unit, AbilityConfig config) : AbilityBase(unit, config)
{
    private readonly int healing = config.Int(0);

    public override void OnAbilityTrigger(MapUnit? target)
    {
        OnAbilityEffect();
        foreach (var beast in Beasts.Of(FactionTag.PLAYER)) beast.UnitCure(healing);
    }
}
