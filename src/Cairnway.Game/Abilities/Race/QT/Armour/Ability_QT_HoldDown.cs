namespace Cairnway.Game.Abilities;

/// <summary>Deals more damage for each point by which its armour exceeds the target's.</summary>
public sealed class Ability_QT_HoldDown(MapUnit unit, AbilityConfig config) : AbilityBase(unit, config)
{
    private readonly float factor = config.Float(0);

    public override void OnAbilityTrigger(MapUnit? target)
    {
        if (HasGranted || target is null || Exchange is { hasCounter: true }) return;
        OnAbilityEffect();
        int lead = Math.Max(Stats.lastArmor - target.unitData.lastArmor, 0);
        Grant(AttributeType.FIXEDADDITION, Maths.RoundToInt(factor * lead));
    }

    public override void OnAbilityTriggerII(MapUnit? target) => TakeBack();
}
