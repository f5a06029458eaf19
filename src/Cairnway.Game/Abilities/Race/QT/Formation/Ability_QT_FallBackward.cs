namespace Cairnway.Game.Abilities;

/// <summary>Throws the target over its shoulder, onto whoever of the target's side stands there.</summary>
public sealed class Ability_QT_FallBackward(MapUnit unit, AbilityConfig config) : AbilityBase(unit, config)
{
    private const float ThrowSeconds = 0.3f;

    private readonly int damage = config.Int(0);

    public override void OnAbilityTrigger(MapUnit? target)
    {
        if (target is null) return;
        OnAbilityEffect();
        var landing = originUnit.CurrentGrid.Offset(originUnit.StepAwayFrom(target));
        if (!target.IsOnMap || landing?.CheckArrivable() != true) return;

        // Once for the attempt and once more for the throw.
        OnAbilityEffect();
        target.ShoveTo(landing, ThrowSeconds);
        foreach (var bystander in target.AlliesInSquare(1)) CauseFixedDamage(bystander, damage);
    }
}
