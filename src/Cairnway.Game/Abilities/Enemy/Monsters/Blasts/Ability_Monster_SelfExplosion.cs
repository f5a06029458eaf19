/*
 * Damages the enemies in the configured square, leaving the unit's own health and life untouched
 * here.
 */
namespace Cairnway.Game.Abilities;

/// <summary>Blasts every enemy in a square around it, and is not harmed itself.</summary>
public sealed class Ability_Monster_SelfExplosion(MapUnit unit, AbilityConfig config) : AbilityBase(unit, config)
{
    private const string BlastEffect = "Effect_Explore_Prod";
    private const int DrawnRange = 2;

    private readonly int damage = config.Int(0);
    private readonly int range = config.Int(1);

    public override void OnAbilityTrigger(MapUnit? target)
    {
        OnAbilityEffect();
        foreach (var victim in originUnit.EnemiesInSquare(range)) CauseFixedDamage(victim, damage);
        // The effect plays only for a range of 2; other ranges deal their damage without it.
        if (range == DrawnRange) Effects.Play(BlastEffect, 2, originUnit.CurrentGrid);
    }
}
