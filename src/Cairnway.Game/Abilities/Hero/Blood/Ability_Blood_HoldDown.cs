namespace Cairnway.Game.Abilities;

/// <summary>Deals more damage to a target with less maximum health than its own.</summary>
public sealed class Ability_Blood_HoldDown(MapUnit unit, AbilityConfig config) : AbilityBase(unit, config)
{
    private readonly float share = config.Float(0);

    public override void OnAbilityTrigger(MapUnit? target)
    {
        if (target is null) return;
        OnAbilityEffect();
        Grant(AttributeType.FIXEDADDITION, Maths.RoundToInt(share * Math.Max(Stats.lastHealth - target.unitData.lastHealth, 0)));
    }

    public override void OnAbilityTriggerII(MapUnit? target) => TakeBack();
}
