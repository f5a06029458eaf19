/*
 * The first trigger decides whether a wave is due, keeps the answer in isActive and grants armour
 * penetration. The second spends the charge and plays MoonBlade, which cuts cell by cell and ends
 * the grant when it is done. OnStrikeCalledOff clears both the flag and the grant.
 */
namespace Cairnway.Game.Abilities;

/// <summary>Spends a full charge on a strike that ignores armour and runs on, straight ahead and along both diagonals.</summary>
public sealed class Ability_Charge_Bladewave(MapUnit unit, AbilityConfig config) : AbilityBase(unit, config)
{
    private const string WaveEffect = "Effect_Bladewave";
    private const int Length = 5;
    private const int DiagonalLength = 3;
    private const float StepSeconds = 0.1f;

    private Ability_Base_Offensive? Gauge => Mechanic<Ability_Base_Offensive>();

    public override void OnAbilityTrigger(MapUnit? target)
    {
        TakeBack();
        isActive = target is not null && originUnit.LineTo(target) is not null && Gauge?.ChargeComplete() == true;
        if (isActive) Grant(AttributeType.ARMORPENETRATION, AllArmor);
    }

    public override void OnAbilityTriggerII(MapUnit? target)
    {
        if (!isActive || target is null) return;
        isActive = false;
        OnAbilityEffect();
        Gauge?.CostOffensivePoint();
        Play(MoonBlade(target));
    }

    private IEnumerator<Wait> MoonBlade(MapUnit targetUnit)
    {
        if (originUnit.LineTo(targetUnit) is { } ahead)
        {
            var start = originUnit.CurrentGrid;
            // The heading turned by a quarter: ahead (1, 0) gives aside (0, 1), so the diagonals
            // run along (1, 1) and (1, -1).
            var aside = new Coord(-ahead.Y, ahead.X);
            Effects.Play(WaveEffect, 2, start).Turned(ahead);
            for (int steps = 1; steps <= Length; steps++)
            {
                if (start.Offset(ahead * steps) is { } grid && grid.mapUnit != targetUnit) Cut(grid);
                if (steps <= DiagonalLength)
                {
                    Cut(start.Offset((ahead + aside) * steps));
                    Cut(start.Offset((ahead - aside) * steps));
                }
                yield return Wait.Seconds(StepSeconds);
            }
        }
        // Waits until the last step, so that the cuts are made with the penetration still granted,
        // and also runs when there is no line to follow.
        TakeBack();
    }

    protected override void OnStrikeCalledOff()
    {
        isActive = false;
        TakeBack();
    }

    /// <summary>
    /// Accepts a null grid, so callers can pass the result of Offset unchecked.
    /// </summary>
    private void Cut(MapGrid? grid)
    {
        if (grid?.mapUnit is { } victim && originUnit.IsEnemyOf(victim)) CauseCalcuDamage(victim);
    }
}
