/*
 * Counts the enemies within 2 steps on one trigger and lends flat damage to match, until the other
 * trigger takes it back.
 */
namespace Cairnway.Game.Abilities;

/// <summary>Deals more damage for each enemy nearby.</summary>
public sealed class Ability_JY_Desperado(MapUnit unit, AbilityConfig config) : AbilityBase(unit, config)
{
    private const int Radius = 2;

    private readonly int damagePerEnemy = config.Int(0);

    public override void OnAbilityTrigger(MapUnit? target)
    {
        if (HasGranted || originUnit.EnemiesInDiamond(Radius) is not [_, ..] enemies) return;
        // With 3 enemies at 2 damage each the bonus is 6.
        int damage = enemies.Count * damagePerEnemy;
        OnAbilityEffect($"  当前增幅伤害：{damage}");
        Grant(AttributeType.FIXEDADDITION, damage);
    }

    public override void OnAbilityTriggerII(MapUnit? target) => TakeBack();
}
