/*
 * The trigger collects the enemies around the unit and plays WhirlFly on them, or does nothing
 * when there are none. The coroutine times sound, swing and effect with waits, then damages and
 * tosses the victims one by one. They are chosen before the wind-up, not when the blow lands.
 */
namespace Cairnway.Game.Abilities;

/// <summary>Spins, striking every enemy around it and hurling the survivors away.</summary>
public sealed class Ability_Boss30_WhirlFly(MapUnit unit, AbilityConfig config) : AbilityBase(unit, config)
{
    private const string SwordSound = "event:/Sound/Cha_Atk_Sound/Greatsword";
    private const string WhirlEffect = "Effect_WhirlBlade";

    private readonly float ratio = config.Float(0);
    private readonly int distance = config.Int(1);

    public override void OnAbilityTrigger(MapUnit? target)
    {
        if (originUnit.EnemiesInSquare(1) is not [_, ..] victims) return;
        OnAbilityEffect();
        Play(WhirlFly(victims));
    }

    private IEnumerator<Wait> WhirlFly(List<MapUnit> targetUnits)
    {
        yield return Wait.Seconds(0.25f);
        AudioUtils.PlayOneShot(SwordSound);
        originUnit.logicControl.SetActionTrigger("action1");
        yield return Wait.Seconds(0.6f);
        Effects.Play(WhirlEffect, 1, originUnit.CurrentGrid).Scaled(1.4f).Facing(-originUnit.logicControl.GetSkeletonScaleX());
        yield return Wait.Seconds(0.15f);

        foreach (var victim in targetUnits)
        {
            CauseCalcuDamage(victim, ratio);
            // The damage may have taken the victim off the map, and the toss starts from its cell.
            if (!victim.IsOnMap) continue;
            var flight = victim.CurrentGrid.Ray(originUnit.Coord.StepToward(victim.Coord), distance);
            // Takes the last free cell of the ray, even beyond an occupied one: with distance 3
            // and only the second cell taken, that is the third. With none free, Toss gets null.
            Play(victim.Toss(flight.Free().LastOrDefault()));
        }
        yield return Wait.Seconds(1);
    }
}
