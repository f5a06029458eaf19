/*
 * On a completed cast, plays a timed routine against the enemy with the least current health: the
 * blade falls, the damage lands, and a kill with damage to spare sends the excess to cells around
 * the victim.
 */
namespace Cairnway.Game.Abilities;

/// <summary>A completed cast strikes the weakest enemy in range, and the excess spills onto its neighbours.</summary>
public sealed class Ability_GF_Judgment(MapUnit unit, AbilityConfig config) : AbilityBase(unit, config)
{
    private const string BladeEffect = "Effect_JudgeBlade";
    private const float FallSeconds = 0.35f;
    private const int SpillRadius = 2;

    private readonly int factor = config.Int(0);
    private readonly int strongFactor = config.Int(1);
    private readonly int range = config.Int(2);

    private Ability_Base_Cast? Cast => Mechanic<Ability_Base_Cast>();

    public override void OnAbilityTrigger(MapUnit? target)
    {
        if (Cast is not { IsComplete: true } cast) return;
        OnAbilityEffect();
        if (originUnit.EnemiesInDiamond(range).MinBy(enemy => enemy.unitData.curHealth) is { } weakest)
            Play(Judgement(weakest, cast.isStrength ? strongFactor : factor));
    }

    private IEnumerator<Wait> Judgement(MapUnit victim, int timesHealth)
    {
        Map.mapCamera.ShakeHard();
        Effects.Play(BladeEffect, 3, victim.Position);
        yield return Wait.Seconds(FallSeconds);

        int damage = timesHealth * Stats.lastHealth;
        // Must come before the damage, because it is measured against the health the victim still
        // has.
        int overflow = Overflow(victim.unitData, damage);
        CauseFixedDamage(victim, damage);
        if (!victim.IsDead || overflow < 1) yield break;

        yield return Wait.Seconds(0.1f);
        var cells = MapUtils.GetFriendlyGridsByDistance(victim, SpillRadius);
        foreach (var neighbour in cells.Units()) Effects.Play(BladeEffect, 3, neighbour.Position);
        yield return Wait.Seconds(FallSeconds);
        // The units are asked for again after the wait, so the damage follows who stands there
        // now, not who was there when the blades appeared.
        foreach (var neighbour in cells.Units()) CauseFixedDamage(neighbour, overflow);
    }

    private int Overflow(UnitData victim, int damage)
    {
        float dealt = (1 + Stats.multiplierAddition) * (Stats.fixedAddition + damage - victim.fixedReduce);
        // For example, 100 damage with no additions or fixed reduction, halved by a
        // multiplierReduce of 0.5, against 20 health leaves 30 to spill; against 80 health it
        // gives -30, and nothing spills.
        return Maths.CeilToInt(dealt * (1 - victim.multiplierReduce) - victim.curHealth);
    }
}
