namespace Cairnway.Game.Abilities;

/// <summary>Every rage wounds the enemies around the owner and leaves a buff on them.</summary>
public sealed class Ability_Xueao_Rupture : AbilityBase
{
    private const int Range = 2;

    private readonly int damage;
    private readonly long buff;

    public Ability_Xueao_Rupture(MapUnit unit, AbilityConfig config) : base(unit, config)
    {
        (damage, buff) = (config.Int(0), config.Long(1));
        Mechanic<Ability_Xueao_Rage>()?.AddTriggerEvent(OnAbilityTrigger);
    }

    private void OnAbilityTrigger()
    {
        foreach (var enemy in originUnit.EnemiesInSquare(Range))
        {
            CauseFixedDamage(enemy, damage);
            enemy.AddBuffItem(buff);
        }
    }
}
