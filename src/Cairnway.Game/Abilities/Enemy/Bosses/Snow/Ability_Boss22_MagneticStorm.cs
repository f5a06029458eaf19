/*
 * A countdown drives the cycle: while it runs, each first trigger sends the unit to a cell of
 * wanderRow, and once it is due the unit heads for castRow and isActive goes up. From then on the
 * second trigger watches for enough lost health and the third counts down to the burst. Breaking,
 * bursting and dying all finish in EndCast, which restarts the countdown.
 */
namespace Cairnway.Game.Abilities;

/// <summary>Wanders along one row, then flies to another and charges a burst, which enough damage breaks.</summary>
public sealed class Ability_Boss22_MagneticStorm(MapUnit unit, AbilityConfig config) : AbilityBase(unit, config)
{
    private const string CastEffect = "Effect_Buff_MagneticCast";
    private const string BurstEffect = "Effect_MagneticBurst";
    private const int CastSteps = 3;
    private const int BurstRadius = 3;
    private const int ShortestFlight = 3;

    private readonly int wanderRow = config.Int(0);
    private readonly int castRow = config.Int(1);
    private readonly int cycleLength = config.Int(2);
    private readonly int endurance = config.Int(3);
    private readonly int damage = config.Int(4);
    private int cycle = config.Int(2);
    private int cast = CastSteps;
    private int healthCritical;
    private SpecialEffectBase? SEB;

    // A cast row with no free perch only delays the cast: the count stays due and tries again on the next call.
    public override void OnAbilityTrigger(MapUnit? target)
    {
        if (isActive) return;
        // With a cycleLength of 3, two calls wander and the third is due.
        bool isDue = --cycle <= 0;
        var perch = Map.EmptyCellsOfRow(isDue ? castRow : wanderRow)
            .FindAll(grid => grid.DistanceTo(originUnit.CurrentGrid) >= ShortestFlight).PickUpTo(1);
        if (isDue && perch.Count == 0) return;
        originUnit.aiStrategy = new AIStrategy_Escape(originUnit, perch);
        // At 500 health and an endurance of 80 the limit is 420: falling to 420 leaves the cast
        // going, 419 breaks it.
        if (isDue) (isActive, cast, healthCritical) = (true, CastSteps, Stats.curHealth - endurance);
    }

    public override void OnAbilityTriggerII(MapUnit? target)
    {
        if (isActive && Stats.curHealth < healthCritical) EndCast();
    }

    public override void OnAbilityTriggerIII(MapUnit? target)
    {
        if (!isActive) return;
        if (cast == CastSteps)
        {
            OnAbilityEffect();
            SEB = Effects.Attach(CastEffect, originUnit);
        }
        // Counts 3, 2, 1, so the burst comes on the third call, the first of which attached the
        // effect.
        if (--cast > 0) return;
        EndCast();
        Effects.Play(BurstEffect, 2, originUnit.Position);
        foreach (var victim in originUnit.EnemiesInDiamond(BurstRadius)) CauseFixedDamage(victim, damage);
    }

    public override void OnKill() => EndCast();

    private void EndCast()
    {
        SEB?.Remove();
        (SEB, isActive, cycle) = (null, false, cycleLength);
    }
}
