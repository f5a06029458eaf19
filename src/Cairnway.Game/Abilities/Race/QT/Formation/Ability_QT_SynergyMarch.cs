/*
 * Lends the owner movement points to match its fastest adjacent ally, until the second trigger
 * withdraws them.
 */
namespace Cairnway.Game.Abilities;

/// <summary>Keeps pace with its fastest neighbour.</summary>
public sealed class Ability_QT_SynergyMarch(MapUnit unit, AbilityConfig config) : AbilityBase(unit, config)
{
    public override void OnAbilityTrigger(MapUnit? target)
    {
        if (originUnit.AlliesInDiamond(1) is not [_, ..] allies) return;
        int lag = allies.Max(ally => ally.unitData.lastMovePoint) - Stats.lastMovePoint;
        // An owner at 3 beside allies at 4 and 5 lags by 2; one already level or ahead gets no
        // grant.
        if (lag <= 0) return;
        OnAbilityEffect();
        Grant(AttributeType.MOVEPOINT, lag);
    }

    public override void OnAbilityTriggerII(MapUnit? target) => TakeBack();
}
