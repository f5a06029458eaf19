namespace Cairnway.Game.Abilities;

/// <summary>Gives another action to a random spent unit of its side, which may be the owner.</summary>
public sealed class Ability_Monster_Restart(MapUnit unit, AbilityConfig config) : AbilityBase(unit, config)
{
    public override void OnAbilityTrigger(MapUnit? target)
    {
        if (originUnit.Side().FindAll(ally => !ally.unitData.actionable) is not [_, ..] spent) return;
        OnAbilityEffect();
        ActionAgain(spent.Pick());
    }
}
