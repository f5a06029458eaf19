/*
 * Plays the smoke on the owner's cell, then rolls separately for each enemy in the square of range
 * 2 around it.
 */
namespace Cairnway.Game.Abilities;

/// <summary>A cloud that may put a buff on each enemy around the owner.</summary>
public sealed class Ability_GF_LethargySmoke(MapUnit unit, AbilityConfig config) : AbilityBase(unit, config)
{
    private const string SmokeEffect = "Effect_Smoke";
    private const int Range = 2;

    private readonly float chance = config.Float(0);
    private readonly long buffID = config.Long(1);

    public override void OnAbilityTrigger(MapUnit? target)
    {
        // The effect and the smoke come even when no enemy is near or every roll fails.
        OnAbilityEffect();
        Effects.Play(SmokeEffect, 2, originUnit.CurrentGrid);
        foreach (var enemy in originUnit.EnemiesInSquare(Range))
        {
            if (Chance(chance)) enemy.AddBuffItem(buffID);
        }
    }
}
