namespace Cairnway.Game.Abilities;

/// <summary>A strike at the end of a long run draws no counter-strike.</summary>
public sealed class Ability_Orc_Strike(MapUnit unit, AbilityConfig config) : AbilityBase(unit, config)
{
    private readonly int runUp = config.Int(0);

    public override void OnAbilityTrigger(MapUnit? target)
    {
        if (!originUnit.HasMoved || originUnit.CalcuMoveDistance() < runUp) return;
        OnAbilityEffect();
        Exchange?.hasCounter = true;
    }
}
