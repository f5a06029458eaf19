namespace Cairnway.Game.Abilities;

/// <summary>Sends a spent beast beside the owner into action again.</summary>
public sealed class Ability_Beast_WildZeal(MapUnit unit, AbilityConfig config) : AbilityBase(unit, config)
{
    public override void OnAbilityTrigger(MapUnit? target)
    {
        var spent = originUnit.AlliesInSquare(1).FindAll(ally => ally.IsBeast && !ally.unitData.actionable);
        if (spent.Count == 0) return;
        OnAbilityEffect();
        ActionAgain(spent.Pick());
    }
}
