namespace Cairnway.Game.Abilities;

/// <summary>Acts several times a turn; how often depends on whether it has more than half its health.</summary>
public sealed class Ability_Boss6_ActionAgain(MapUnit unit, AbilityConfig config) : AbilityBase(unit, config)
{
    private readonly int whileHealthy = config.Int(0);
    private readonly int whileWounded = config.Int(1);
    private int times;

    public override void OnAbilityTrigger(MapUnit? target) => times = Stats.HealthRatio > 0.5f ? whileHealthy : whileWounded;

    public override void OnAbilityTriggerII(MapUnit? target)
    {
        if (times <= 0) return;
        OnAbilityEffect();
        times--;
        ActionAgain(originUnit);
    }
}
