namespace Cairnway.Game.Abilities;

/// <summary>Takes less damage for each whole step of health that it has lost.</summary>
public sealed class Ability_Beast_Bristle(MapUnit unit, AbilityConfig config) : AbilityBase(unit, config)
{
    private readonly float healthStep = config.Float(0);
    private readonly float reductionPerStep = config.Float(1);

    public override void OnAbilityTrigger(MapUnit? target)
    {
        bool wasBristling = TakeBack();
        if (Stats.HealthRatio >= 1 - healthStep) return;
        if (!wasBristling) OnAbilityEffect();
        Grant(AttributeType.MULTIPLIERREDUCE, reductionPerStep * Maths.FloorToInt((1 - Stats.HealthRatio) / healthStep));
    }
}
