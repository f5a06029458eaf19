/*
 * Works in two steps that share Markers: the first trigger marks cells and the second strikes
 * them, so a unit that has left its cell escapes and one that has entered is hit.
 */
namespace Cairnway.Game.Abilities;

/// <summary>Marks cells near random enemies, and later strikes whoever stands on them with lightning.</summary>
public sealed class Ability_Common_Thunder(MapUnit unit, AbilityConfig config) : AbilityBase(unit, config)
{
    private readonly int bolts = config.Int(0);
    private readonly int dice = config.Int(1);
    private readonly int sides = config.Int(2);

    public override void OnAbilityTrigger(MapUnit? target)
    {
        // Drops marks still left from an earlier trigger.
        Markers.Clear();
        OnAbilityEffect();
        var enemies = originUnit.Enemies();
        for (int i = 0; i < bolts && enemies.Count > 0; i++)
        {
            // Marked cells are left out, so no two bolts share one, though the same enemy may be
            // picked again.
            var unmarked = enemies.Pick().CurrentGrid.Square(1).Except(Markers.Grids).ToList();
            if (unmarked.Count == 0) return;
            Markers.Mark(unmarked.Pick());
        }
    }

    /// <summary>
    /// The dice are rolled separately for each victim.
    /// </summary>
    public override void OnAbilityTriggerII(MapUnit? target) =>
        ThunderOnMarkers(victim => CauseFixedDamage(victim, RollDice(dice, sides)));
}
