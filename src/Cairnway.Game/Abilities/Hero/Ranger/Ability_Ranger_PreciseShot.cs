namespace Cairnway.Game.Abilities;

/// <summary>A shot along a clear row or column ignores armour and never glances.</summary>
public sealed class Ability_Ranger_PreciseShot(MapUnit unit, AbilityConfig config) : AbilityBase(unit, config)
{
    private const int AllArmor = 999;

    public override void OnAbilityTrigger(MapUnit? target)
    {
        if (target is null || originUnit.LineTo(target) is not { } line) return;
        var between = originUnit.CurrentGrid.Ray(line, originUnit.DistanceTo(target) - 1);
        if (!between.TrueForAll(grid => grid.CheckArrivable())) return;
        OnAbilityEffect();
        Grant(AttributeType.ARMORPENETRATION, AllArmor);
        Grant(AttributeType.ACCURATECORRECTION, 1);
    }

    public override void OnAbilityTriggerII(MapUnit? target) => TakeBack();
}
