/*
 * Both triggers buff every beast found on the player's side, but only the first calls
 * OnAbilityEffect.
 */
namespace Cairnway.Game.Abilities;

/// <summary>Gives the player's beasts a buff.</summary>
public sealed class Ability_Beast_WildBless(MapUnit unit, AbilityConfig config) : AbilityBase(unit, config)
{
    private readonly long buffID = config.Long(0);

    public override void OnAbilityTrigger(MapUnit? target)
    {
        OnAbilityEffect();
        Bless();
    }

    public override void OnAbilityTriggerII(MapUnit? target) => Bless();

    private void Bless()
    {
        // The beasts are looked up on each call, so later arrivals are included.
        foreach (var beast in Beasts.Of(FactionTag.PLAYER)) beast.AddBuffItem(buffID);
    }
}
