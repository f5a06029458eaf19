/*
 * Strikes the target at once, then runs a coroutine that bounces the shield among allies of the
 * unit last hit and flies it back to the owner. The damage is the owner's armour, read after a
 * point has been spent.
 */
namespace Cairnway.Game.Abilities;

/// <summary>Spends a point of armour on a shield that hits the target and bounces on among its allies.</summary>
public sealed class Ability_QT_ShieldThrow(MapUnit unit, AbilityConfig config) : AbilityBase(unit, config)
{
    private const string ShieldEffect = "Effect_ThrowShield";
    private const int BounceRadius = 2;
    private const float Speed = 20;

    private readonly int bounces = config.Int(0);

    public override void OnAbilityTrigger(MapUnit? target)
    {
        if (target is null) return;
        OnAbilityEffect();
        Adjust(AttributeType.ARMOR, -1);
        CauseFixedDamage(target, Stats.lastArmor);

        // The turn goes on while the shield flies, so a second throw may overlap this one.
        Turns.Run(CatapultAttack(target, Stats.lastArmor));
    }

    private static Wait Fly(SpecialEffectBase shield, MapUnit from, MapUnit to)
    {
        var end = to.CurrentGrid.WorldPos;
        // Time follows distance, which keeps the speed constant: 10 units of distance take 0.5
        // seconds.
        float seconds = Vector2.Distance(from.CurrentGrid.WorldPos, end) / Speed;
        return Wait.For(shield.Node.MoveTo(end, seconds).WithEase(Ease.Linear));
    }

    /// <summary>
    /// The damage is fixed at the throw, so armour gained or lost during the flight does not change
    /// later bounces.
    /// </summary>
    private IEnumerator<Wait> CatapultAttack(MapUnit current, int damage)
    {
        // Starts with the first target, so no unit is struck twice by one throw.
        List<MapUnit> effected = [current];
        SpecialEffectBase? effect = null;
        for (int bounce = 0; bounce < bounces; bounce++)
        {
            if (current.AlliesInDiamond(BounceRadius).Except(effected).ToList() is not [_, ..] candidates) break;
            var next = candidates.Pick();
            effected.Add(next);
            // Created at the first bounce only; with nobody in reach there is no shield to fly
            // back.
            effect ??= Effects.Play(ShieldEffect, 5, current.CurrentGrid);
            yield return Fly(effect, current, next);
            CauseFixedDamage(next, damage);
            current = next;
        }

        if (effect is null) yield break;
        yield return Fly(effect, current, originUnit);
        effect.Remove();
    }
}
