/*
 * Both triggers cut along a ray of Length cells from the unit towards the target.
 */
namespace Cairnway.Game.Abilities;

/// <summary>Its strikes also cut the other enemies in a line of three cells.</summary>
public sealed class Ability_Boss30_GreatSword(MapUnit unit, AbilityConfig config) : AbilityBase(unit, config)
{
    private const string CleaveEffect = "Effect_Earthquake2";
    private const int Length = 3;

    public override void OnAbilityTrigger(MapUnit? target)
    {
        if (target is null) return;
        OnAbilityEffect();
        GiantSwingEffect(target);
    }

    public override void OnAbilityTriggerII(MapUnit? target) => OnAbilityTrigger(target);

    private void GiantSwingEffect(MapUnit target)
    {
        var cleave = Effects.Play(CleaveEffect, 2, originUnit.CurrentGrid);
        // Without a straight line to the target LineTo gives null. The effect has then already
        // played, unturned, and nobody else is cut.
        if (originUnit.LineTo(target) is not { } step) return;
        cleave.Turned(step);
        foreach (var victim in originUnit.CurrentGrid.Ray(step, Length).Units(originUnit.GetEnemyFaction()))
        {
            // The target takes its damage from the strike itself, so it is skipped here.
            if (victim != target) CauseCalcuDamage(victim);
        }
    }
}
