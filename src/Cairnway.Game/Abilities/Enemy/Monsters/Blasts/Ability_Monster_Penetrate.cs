/*
 * Needs a target on a straight line from the unit; otherwise it ends unannounced. The ray starts
 * from the target's cell and runs in the strike's direction, hitting enemies only.
 */
namespace Cairnway.Game.Abilities;

/// <summary>Its strike runs on through the two cells behind the target.</summary>
public sealed class Ability_Monster_Penetrate(MapUnit unit, AbilityConfig config) : AbilityBase(unit, config)
{
    private const int Depth = 2;

    private readonly float ratio = config.Float(0);

    public override void OnAbilityTrigger(MapUnit? target)
    {
        if (target is null || originUnit.LineTo(target) is not { } step) return;
        OnAbilityEffect();
        var behind = target.CurrentGrid.Ray(step, Depth);
        foreach (var victim in behind.Units(originUnit.GetEnemyFaction())) CauseCalcuDamage(victim, ratio);
    }
}
