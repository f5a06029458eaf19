namespace Cairnway.Game.Abilities;

/// <summary>Pushes an adjacent target back one cell, or strikes it again if it cannot give way.</summary>
public sealed class Ability_Berserk_BruteForce(MapUnit unit, AbilityConfig config) : AbilityBase(unit, config)
{
    private const float PushSeconds = 0.2f;

    private readonly float ratio = config.Float(0);

    public override void OnAbilityTrigger(MapUnit? target)
    {
        if (target is null || originUnit.DistanceTo(target) != 1 || LandedStrike is null) return;
        OnAbilityEffect();
        var behind = target.CurrentGrid.Offset(target.Coord - originUnit.Coord);
        if (behind?.CheckArrivable() == true) target.ShoveTo(behind, PushSeconds);
        else CauseCalcuDamage(target, ratio);
    }
}
