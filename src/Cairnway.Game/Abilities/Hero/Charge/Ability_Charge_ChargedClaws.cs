/*
 * The first trigger grants range while the gauge is full. The second needs that grant: it takes it
 * back, spends the charge, buffs the defender and, when the defender stands more than one cell
 * away, queues ClawsMove. The third takes back a grant that was not used.
 */
namespace Cairnway.Game.Abilities;

/// <summary>With a full charge the owner reaches farther, and drags its target in before the strike.</summary>
public sealed class Ability_Charge_ChargedClaws(MapUnit unit, AbilityConfig config) : AbilityBase(unit, config)
{
    private const float SecondsPerCell = 0.05f;
    private const float SettleSeconds = 0.1f;

    private readonly int extraRange = config.Int(0);
    private readonly long buff = config.Long(1);

    private Ability_Base_Offensive? Gauge => Mechanic<Ability_Base_Offensive>();

    public override void OnAbilityTrigger(MapUnit? target)
    {
        if (!HasGranted && Gauge?.ChargeComplete() == true) Grant(AttributeType.ATTACKRANGE, extraRange);
    }

    public override void OnAbilityTriggerII(MapUnit? target)
    {
        // TakeBack stands last in the condition, so a missing target or exchange leaves the grant
        // in place.
        if (target is null || Exchange?.defender is not { } defender || !TakeBack()) return;
        OnAbilityEffect();
        Gauge?.CostOffensivePoint();
        defender.AddBuffItem(buff);
        if (originUnit.DistanceTo(defender) > 1 && originUnit.CurrentGrid.NearestFreeToward(defender.CurrentGrid) is { } landing)
        {
            Queue(ClawsMove(target, landing));
        }
    }

    public override void OnAbilityTriggerIII(MapUnit? target) => TakeBack();

    private static IEnumerator<Wait> ClawsMove(MapUnit target, MapGrid finalGrid)
    {
        var start = target.CurrentGrid;
        // The slide starts from the old cell after the unit has changed place. Over 4 cells it
        // lasts 0.2 seconds and the wait 0.3.
        if (!target.TeleportTo(finalGrid)) yield break;
        float seconds = SecondsPerCell * start.DistanceTo(finalGrid);
        target.SlideFrom(start, seconds);
        yield return Wait.Seconds(seconds + SettleSeconds);
    }
}
