namespace Cairnway.Game.Abilities;

/// <summary>Shoves an adjacent target as far as the owner could walk, scraping off armour on every cell.</summary>
public sealed class Ability_Monster_ShoulderDash(MapUnit unit, AbilityConfig config) : AbilityBase(unit, config)
{
    private readonly int armorPerCell = config.Int(0);

    public override void OnAbilityTrigger(MapUnit? target)
    {
        if (target is null || originUnit.DistanceTo(target) != 1 || Stats.lastMovePoint <= 0) return;
        var step = target.Coord - originUnit.Coord;
        if (target.CurrentGrid.Offset(step) is null) return;
        OnAbilityEffect();
        var landing = target.PlanPush(step, Stats.lastMovePoint).Landing;
        int cells = landing.DistanceTo(target.CurrentGrid);
        if (!target.ShoveTo(landing, cells * 0.1f + 0.1f)) return;
        target.unitData.PropertyAdjust(AttributeType.ARMOR, -cells * armorPerCell);
    }
}
