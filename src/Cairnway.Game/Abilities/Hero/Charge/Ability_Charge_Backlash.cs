namespace Cairnway.Game.Abilities;

/// <summary>Pays a few points of charge to put a buff on the target.</summary>
public sealed class Ability_Charge_Backlash(MapUnit unit, AbilityConfig config) : AbilityBase(unit, config)
{
    private readonly int price = config.Int(0);
    private readonly long buff = config.Long(1);

    private Ability_Base_Offensive? Gauge => Mechanic<Ability_Base_Offensive>();

    public override void OnAbilityTrigger(MapUnit? target)
    {
        if (target is null || Gauge is not { } gauge || gauge.curPoint < price) return;
        OnAbilityEffect();
        gauge.AddChargePoint(-price);
        target.AddBuffItem(buff);
    }
}
