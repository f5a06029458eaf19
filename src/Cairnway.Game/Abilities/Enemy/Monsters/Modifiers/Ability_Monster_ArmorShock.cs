namespace Cairnway.Game.Abilities;

/// <summary>Strikes critically at a target with less armour than its own, and puts a buff on any other.</summary>
public sealed class Ability_Monster_ArmorShock(MapUnit unit, AbilityConfig config) : AbilityBase(unit, config)
{
    private const float NeverGlancing = 10;

    private readonly long buff = config.Long(0);

    public override void OnAbilityTrigger(MapUnit? target)
    {
        TakeBack();
        if (target is null) return;
        if (target.unitData.lastArmor >= Stats.lastArmor)
        {
            target.AddBuffItem(buff);
            return;
        }
        Grant(AttributeType.ACCURATECORRECTION, NeverGlancing);
        Grant(AttributeType.CRITCORRECTION, 1);
    }

    public override void OnAbilityTriggerII(MapUnit? target) => TakeBack();
}
