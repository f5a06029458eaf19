namespace Cairnway.Game.Abilities;

/// <summary>An enemy next to a sleeper of its own side catches a buff.</summary>
public sealed class Ability_GF_SleepnessInfection(MapUnit unit, AbilityConfig config) : AbilityBase(unit, config)
{
    private readonly long buffID = config.Long(0);

    public override void OnGlobalTrigger(MapUnit? source, MapUnit? target)
    {
        if (!originUnit.IsEnemyOf(source) || !source.AlliesInDiamond(1).Exists(ally => ally.Has(BuffEffectType.SLEEP))) return;
        OnAbilityEffect();
        source.AddBuffItem(buffID);
    }
}
