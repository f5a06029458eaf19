namespace Cairnway.Game.Abilities;

/// <summary>Its armour lessens damage of any kind, in place of stopping strikes.</summary>
public sealed class Ability_QT_DynamicShell : AbilityBase
{
    public Ability_QT_DynamicShell(MapUnit unit, AbilityConfig config) : base(unit, config) =>
        unit.AddBuffEffect(BuffEffectType.MELTDOWN);

    public override void OnAbilityTrigger(MapUnit? target) => Grant(AttributeType.FIXEDREDUCE, Stats.lastArmor);

    public override void OnAbilityTriggerII(MapUnit? target) => TakeBack();
}
