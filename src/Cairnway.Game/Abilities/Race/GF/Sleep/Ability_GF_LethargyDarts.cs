/*
 * Looks for the closest enemy, then takes the cost from the owner's health and gives that enemy
 * the buff.
 */
namespace Cairnway.Game.Abilities;

/// <summary>Pays health to put a buff on the nearest enemy.</summary>
public sealed class Ability_GF_LethargyDarts(MapUnit unit, AbilityConfig config) : AbilityBase(unit, config)
{
    private readonly int cost = config.Int(0);
    private readonly long buffID = config.Long(1);

    public override void OnAbilityTrigger(MapUnit? target)
    {
        // Checked before paying, so with no enemy found no health is lost.
        if (MapUtils.GetClosestEnemyGrid(originUnit)?.mapUnit is not { } enemy) return;
        OnAbilityEffect();
        originUnit.HpChange(-cost);
        enemy.AddBuffItem(buffID);
    }
}
