namespace Cairnway.Game.Abilities;

/// <summary>A shot along a clear row or column ignores armour and never glances.</summary>
public sealed class Ability_Ranger_PreciseShot(MapUnit unit, AbilityConfig config) : AbilityBase(unit, config)
{
    public override void OnAbilityTrigger(MapUnit? target)
    {
        if (target is null || originUnit.LineTo(target) is null) return;
        if (!originUnit.CellsBetween(target).TrueForAll(grid => grid.CheckArrivable())) return;
        OnAbilityEffect();
        Grant(AttributeType.ARMORPENETRATION, AllArmor);
        Grant(AttributeType.ACCURATECORRECTION, 1);
    }

    public override void OnAbilityTriggerII(MapUnit? target) => TakeBack();
}
