/*
 * The first trigger grants attack range while the gauge is full, and that grant also marks that a
 * leap is due. The second takes it back, spends the charge and replaces the strike with
 * UppercutAttack, which starts the leap, waits for the moment of the hit and then damages the
 * enemies around the owner.
 */
namespace Cairnway.Game.Abilities;

/// <summary>With a full charge the owner reaches farther, and its strike becomes a leap that ends in a blast.</summary>
public sealed class Ability_Charge_Apocalypse(MapUnit unit, AbilityConfig config) : AbilityBase(unit, config)
{
    private const string ImpactEffect = "Effect_Apocalypse";
    private const int BlastRadius = 2;
    private const float DropSeconds = 0.7f;
    private const float DropHeight = 16;
    private const float DropRun = 8;

    private readonly int extraRange = config.Int(0);
    private readonly float ratio = config.Float(1);

    private Ability_Base_Offensive? Gauge => Mechanic<Ability_Base_Offensive>();

    public override void OnAbilityTrigger(MapUnit? target)
    {
        if (!HasGranted && Gauge?.ChargeComplete() == true) Grant(AttributeType.ATTACKRANGE, extraRange);
    }

    public override void OnAbilityTriggerII(MapUnit? target)
    {
        // A false result from TakeBack means that no leap was prepared, so the strike is left as
        // it is.
        if (target is null || !TakeBack()) return;
        OnAbilityEffect();
        Gauge?.CostOffensivePoint();
        ReplaceStrike(UppercutAttack(target));
    }

    private IEnumerator<Wait> UppercutAttack(MapUnit targetUnit)
    {
        if (!originUnit.CanStrike(targetUnit)) yield break;
        float untilHit = originUnit.BeginStrike(targetUnit);
        Leap(targetUnit);
        yield return Wait.Seconds(untilHit);

        foreach (var victim in originUnit.EnemiesInDiamond(BlastRadius)) CauseCalcuDamage(victim, ratio, needRecord: true);
        originUnit.CheckUnitBehaviorTrigger(UnitBehaviorTrigger.AFTER_ATTACK, targetUnit);
        yield return Wait.Seconds(1);
        targetUnit.CheckUnitBehaviorTrigger(UnitBehaviorTrigger.AFTER_ATTACKED, originUnit);
    }

    private void Leap(MapUnit target)
    {
        var aim = target.CurrentGrid;
        // Moves only to a free cell nearer the target than the owner already is, so an adjacent
        // owner stays put.
        if (aim.NearestFreeToward(originUnit.CurrentGrid) is { } beside && beside.DistanceTo(aim) < originUnit.DistanceTo(target))
        {
            originUnit.TeleportTo(beside, commit: false);
        }

        var landing = originUnit.CurrentGrid;
        int facing = originUnit.Forward.X;
        // Starts above the target and back against the owner's facing: a facing of 1 gives an
        // offset of (-8, 16), and a facing of 0 a straight drop.
        var sky = target.Position + new Vector2(-facing * DropRun, DropHeight);
        originUnit.logicControl.SlideFrom(sky, DropSeconds, Ease.InQuart).OnComplete(() =>
        {
            Effects.Play(ImpactEffect, 2, landing).Facing(facing);
            if (facing < 0) Map.mapCamera.ShakeHard();
        });
    }
}
