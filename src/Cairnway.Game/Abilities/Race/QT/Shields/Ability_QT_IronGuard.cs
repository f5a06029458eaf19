namespace Cairnway.Game.Abilities;

/// <summary>Spends a point of armour to soften each blow on an adjacent ally.</summary>
public sealed class Ability_QT_IronGuard(MapUnit unit, AbilityConfig config) : AbilityBase(unit, config)
{
    private readonly int reduction = config.Int(0);

    public override void OnGlobalTrigger(MapUnit? source, MapUnit? target)
    {
        if (!originUnit.IsAllyOf(source) || originUnit.DistanceTo(source) != 1 || Stats.lastArmor <= 0) return;
        OnAbilityEffect();
        Adjust(AttributeType.ARMOR, -1);
        Grant(source, AttributeType.FIXEDREDUCE, reduction);
    }

    public override void OnGlobalTriggerII(MapUnit? source, MapUnit? target) => TakeBack(source);
}
