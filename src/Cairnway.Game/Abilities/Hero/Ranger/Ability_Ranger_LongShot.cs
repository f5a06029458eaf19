/*
 * Holds two kinds of bonus: the range, granted once in the constructor and kept until OnKill, and
 * the corrections for a single shot, granted by the first trigger and withdrawn by the second.
 */
namespace Cairnway.Game.Abilities;

/// <summary>Shoots farther; beyond its old range it pierces more armour but aims worse.</summary>
public sealed class Ability_Ranger_LongShot : AbilityBase
{
    private const int MostCells = 2;

    private readonly int range;
    private readonly int penetrationPerCell;
    private readonly float accuracyPerCell;
    /// <summary>
    /// Kept apart from the grants for a shot, so that their TakeBack leaves the range alone.
    /// </summary>
    private readonly Bonus reach = new();

    public Ability_Ranger_LongShot(MapUnit unit, AbilityConfig config) : base(unit, config)
    {
        (range, penetrationPerCell, accuracyPerCell) = (config.Int(0), config.Int(1), config.Float(2));
        reach.Grant(unit, AttributeType.ATTACKRANGE, range);
    }

    public override void OnAbilityTrigger(MapUnit? target)
    {
        if (target is null) return;
        // Cells beyond the old range: with range 2 and a last attack range of 7, distance 5 gives
        // 0, 6 gives 1, and 7 or more gives 2.
        int cells = Math.Clamp(originUnit.DistanceTo(target) + range - Stats.lastAttackRange, 0, MostCells);
        if (cells == 0) return;
        OnAbilityEffect();
        Grant(AttributeType.ARMORPENETRATION, cells * penetrationPerCell);
        Grant(AttributeType.ACCURATECORRECTION, -accuracyPerCell * cells);
    }

    public override void OnAbilityTriggerII(MapUnit? target) => TakeBack();

    public override void OnKill() => reach.TakeBack();
}
