namespace Cairnway.Game.Abilities;

/// <summary>Takes aim along a row or column toward its target, and later fires through everyone else on that line.</summary>
public sealed class Ability_Boss31_Laser(MapUnit unit, AbilityConfig config) : AbilityBase(unit, config)
{
    private const string BeamEffect = "Effect_RuinLaser";
    private const int Length = 13;

    private Coord direct;

    public override void OnAbilityTrigger(MapUnit? target)
    {
        direct = originUnit.Coord.StepToward((target ?? originUnit).Coord);
        if (direct.X != 0) direct = direct with { Y = 0 };
    }

    public override void OnAbilityTriggerII(MapUnit? target)
    {
        if (direct == Coord.Zero) return;
        OnAbilityEffect();
        foreach (var victim in originUnit.CurrentGrid.Ray(direct, Length).Units(originUnit.GetEnemyFaction()))
        {
            if (victim != target) CauseCalcuDamage(victim);
        }
        Effects.Play(BeamEffect, 2, originUnit.CurrentGrid).Turned(direct);
    }
}
