/*
 * Gives the configured ability to the first ally listed within one cell of the owner, whatever the
 * target; without such an ally nothing happens.
 */
namespace Cairnway.Game.Abilities;

/// <summary>Gives an ability to an adjacent ally.</summary>
public sealed class Ability_Engineer_AddAbility(MapUnit unit, AbilityConfig config) : AbilityBase(unit, config)
{
    private readonly long gift = config.Long(0);

    public override void OnAbilityTrigger(MapUnit? target)
    {
        if (originUnit.AlliesInDiamond(1) is not [var neighbour, ..]) return;
        OnAbilityEffect();
        neighbour.AddAbility(gift);
    }
}
