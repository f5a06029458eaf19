namespace Cairnway.Game.Abilities;

/// <summary>A monster whose attack only glances takes the same damage itself.</summary>
public sealed class Ability_Wonder_Causality(AbilityConfig config) : AbilityBase(config)
{
    public override void OnGlobalTrigger(MapUnit? source, MapUnit? target)
    {
        if (source is not { IsMonster: true } || Exchange?.attackRecord is not { result: AttackResult.Skew } strike) return;
        OnAbilityEffect(source);
        source.SufferDamage(strike.finalDamage);
    }
}
