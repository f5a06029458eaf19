/*
 * Asks the fortification mechanic whether the source of a global trigger is sheltered, then deals
 * the configured damage to each enemy in the square around that source, not around the owner.
 */
namespace Cairnway.Game.Abilities;

/// <summary>An ally on a fort hurts the enemies around it.</summary>
public sealed class Ability_Engineer_AtkWindows(MapUnit unit, AbilityConfig config) : AbilityBase(unit, config)
{
    private readonly int damage = config.Int(0);

    private Ability_Engineer_Fortifications? Core => Mechanic<Ability_Engineer_Fortifications>();

    public override void OnGlobalTrigger(MapUnit? source, MapUnit? target)
    {
        if (source is null || Core?.Shelters(source) != true) return;
        OnAbilityEffect(source);
        foreach (var enemy in source.EnemiesInSquare(1)) enemy.SufferDamage(damage);
    }
}
