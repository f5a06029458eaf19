/*
 * Damages each enemy whose current cell is not accessible, wherever it is on the map; the test
 * reads the cell's flag and nothing about the unit, and the distance does not matter.
 */
namespace Cairnway.Game.Abilities;

/// <summary>Strikes down the enemies that hover over blocked cells.</summary>
public sealed class Ability_Boss22_StormKing(MapUnit unit, AbilityConfig config) : AbilityBase(unit, config)
{
    private const string BoltEffect = "Effect_Thunder";

    private readonly int damage = config.Int(0);

    public override void OnAbilityTrigger(MapUnit? target)
    {
        OnAbilityEffect();
        foreach (var victim in originUnit.Enemies().Where(enemy => !enemy.CurrentGrid.accessible))
        {
            CauseFixedDamage(victim, damage);
            Effects.Play(BoltEffect, 2, victim.CurrentGrid);
        }
    }
}
