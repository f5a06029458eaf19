/*
 * On a completed cast, handles each enemy in range in turn: damage, then the frost effect, then
 * the buff. A strengthened cast raises neither range nor buff, only swapping in strongDamage.
 */
namespace Cairnway.Game.Abilities;

/// <summary>A completed cast hurts the enemies in range and leaves a buff on the survivors.</summary>
public sealed class Ability_GF_Winter(MapUnit unit, AbilityConfig config) : AbilityBase(unit, config)
{
    private const string FrostEffect = "Effect_FrostBurst";

    private readonly int damage = config.Int(0);
    private readonly int strongDamage = config.Int(1);
    private readonly int buffID = config.Int(2);
    private readonly int range = config.Int(3);

    private Ability_Base_Cast? Cast => Mechanic<Ability_Base_Cast>();

    public override void OnAbilityTrigger(MapUnit? target)
    {
        if (Cast is not { IsComplete: true } cast) return;
        OnAbilityEffect();
        foreach (var enemy in originUnit.EnemiesInDiamond(range))
        {
            CauseFixedDamage(enemy, cast.isStrength ? strongDamage : damage);
            Effects.Play(FrostEffect, 1, enemy.CurrentGrid);
            // Added after the damage, so this buff plays no part in the blow that precedes it.
            enemy.AddBuffItem(buffID);
        }
    }
}
