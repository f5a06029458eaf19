namespace Cairnway.Game.Abilities;

/// <summary>With a full charge the owner reaches farther, blinks to its target and lands a critical hit.</summary>
public sealed class Ability_Charge_ChargedBlink(MapUnit unit, AbilityConfig config) : AbilityBase(unit, config)
{
    private const string DepartureEffect = "Effect_Blink";
    private const string ArrivalEffect = "Effect_Burst";

    private readonly int extraRange = config.Int(0);

    private Ability_Base_Offensive? Gauge => Mechanic<Ability_Base_Offensive>();

    public override void OnAbilityTrigger(MapUnit? target)
    {
        if (HasGranted || Gauge?.ChargeComplete() != true) return;
        Grant(AttributeType.ATTACKRANGE, extraRange);
        Grant(AttributeType.CRITCORRECTION, 1);
        Grant(AttributeType.ACCURATECORRECTION, 1);
    }

    public override void OnAbilityTriggerII(MapUnit? target)
    {
        if (!HasGranted || Exchange?.defender is not { } defender) return;
        OnAbilityEffect();
        Gauge?.CostOffensivePoint();

        var start = originUnit.CurrentGrid;
        if (originUnit.DistanceTo(defender) <= 1) return;
        if (!originUnit.TeleportTo(defender.CurrentGrid.NearestFreeToward(start), commit: false)) return;
        Effects.Play(DepartureEffect, 2, start);
        Effects.Play(ArrivalEffect, 2, originUnit.CurrentGrid);
    }

    public override void OnAbilityTriggerIII(MapUnit? target) => TakeBack();

    public override void OnAbilityTriggerIV(MapUnit? target) => TakeBack();

    /// <summary>The bonus is granted for the turn rather than for one strike, so it stays.</summary>
    protected override void OnStrikeCalledOff() { }
}
