/*
 * The trigger plays LeapAttack on the first of the enemies sorted farthest first, or does nothing
 * without enemies. The coroutine waits out a hurt animation, draws the bow and sends off the
 * javelin. Damage and armour loss come only once the flight time has passed.
 */
namespace Cairnway.Game.Abilities;

/// <summary>Shoots a javelin at the farthest enemy, which loses armour for good, hit or miss.</summary>
public sealed class Ability_Boss30_GiantBow(MapUnit unit, AbilityConfig config) : AbilityBase(unit, config)
{
    private const string BowSound = "event:/Sound/Cha_Atk_Sound/Bow longer";
    private const string JavelinEffect = "Bullet_Javelin_Bone";
    private const string ImpactEffect = "Effect_FlameBurst_Bone";
    private const float JavelinSpeed = 40;

    private static readonly Vector2 BowOffset = new(0, 2.88f);

    private readonly int armorLoss = config.Int(0);

    public override void OnAbilityTrigger(MapUnit? target)
    {
        if (originUnit.EnemiesFarthestFirst() is [var prey, ..]) Play(LeapAttack(prey));
    }

    private IEnumerator<Wait> LeapAttack(MapUnit targetUnit)
    {
        var view = originUnit.logicControl;
        yield return Wait.EndOfFrame;
        if (view.GetActionStatus("Hurt")) yield return Wait.Seconds(0.833f);

        AudioUtils.PlayOneShot(BowSound);
        view.SetActionTrigger("action2");
        var (start, end) = (originUnit.Position + BowOffset, targetUnit.Centre);
        // With equal X the sign would be 0 and would flatten the skeleton, so the facing is then
        // left alone.
        if (end.X != start.X) view.SetSkeletonScaleX(MathF.Sign(end.X - start.X));
        yield return Wait.Seconds(1);

        // At speed 40, a distance of 20 takes 0.5 seconds. The effect lives 0.1 longer than that,
        // so it does not vanish before it arrives.
        float flight = Vector2.Distance(start, end) / JavelinSpeed;
        Map.mapCamera.FocusOnAction(targetUnit.Position);
        Effects.Play(JavelinEffect, flight + 0.1f, start).Turned(end - start).Node.MoveTo(end, flight).WithEase(Ease.Linear);
        yield return Wait.Seconds(flight);

        Effects.Play(ImpactEffect, 1, end);
        CauseCalcuDamage(targetUnit);
        // Comes after the damage, so this shot still meets the armour as it was.
        targetUnit.unitData.PropertyAdjust(AttributeType.ARMOR, -armorLoss);
        yield return Wait.Seconds(1);
    }
}
