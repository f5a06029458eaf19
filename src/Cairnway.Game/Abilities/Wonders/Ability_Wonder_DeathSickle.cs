/*
 * Kills a source monster that is no boss once its health ratio is at or below the threshold: at
 * 0.25, a ratio of exactly 0.25 is enough.
 */
namespace Cairnway.Game.Abilities;

/// <summary>Finishes off badly hurt monsters, but never a boss.</summary>
public sealed class Ability_Wonder_DeathSickle(AbilityConfig config) : AbilityBase(config)
{
    private readonly float healthRatio = config.Float(0);

    public override void OnGlobalTrigger(MapUnit? source, MapUnit? target)
    {
        if (source is not { IsMonster: true, unitData.isBoss: false } || source.unitData.HealthRatio > healthRatio) return;
        OnAbilityEffect(source);
        source.UnitDeath(true);
    }
}
