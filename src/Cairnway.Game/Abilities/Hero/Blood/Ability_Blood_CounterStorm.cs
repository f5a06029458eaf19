/*
 * The first trigger grants flat damage; the second pays for hits on the other enemies nearby and
 * then ends the grant.
 */
namespace Cairnway.Game.Abilities;

/// <summary>Strikes harder, then pays health to strike every other enemy around it as well.</summary>
public sealed class Ability_Blood_CounterStorm(MapUnit unit, AbilityConfig config) : AbilityBase(unit, config)
{
    private readonly float price = config.Float(0);
    private readonly int damage = config.Int(1);

    public override void OnAbilityTrigger(MapUnit? target) => Grant(AttributeType.FIXEDADDITION, damage);

    public override void OnAbilityTriggerII(MapUnit? target)
    {
        if (originUnit.CanPayBlood)
        {
            originUnit.PayBlood(price);
            var others = originUnit.EnemiesInSquare(1).FindAll(enemy => enemy != target);
            if (others.Count > 0) OnAbilityEffect();
            foreach (var enemy in others) CauseCalcuDamage(enemy);
        }
        // Comes after the loop, so the extra hits are struck with the bonus still granted, and
        // outside the if, so the bonus also ends when the owner can't pay.
        TakeBack();
    }
}
