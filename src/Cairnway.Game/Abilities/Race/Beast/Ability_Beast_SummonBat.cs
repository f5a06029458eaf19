/*
 * Answers a global trigger whose source is an enemy by summoning a unit on the free cell nearest
 * to that enemy, unless the limit is reached.
 */
namespace Cairnway.Game.Abilities;

/// <summary>Calls a flyer down beside an enemy, up to a number alive at once.</summary>
public sealed class Ability_Beast_SummonBat(MapUnit unit, AbilityConfig config) : AbilityBase(unit, config)
{
    private readonly long batID = config.Long(0);
    private readonly int limit = config.Int(1);
    private readonly bool inherits = config.Bool(2);
    private readonly int lifeCycle = config.Int(3);
    /// <summary>
    /// Ids of fallen bats stay listed, but stop counting once the map no longer finds them.
    /// </summary>
    private readonly List<ulong> bats = [];

    public override void OnGlobalTrigger(MapUnit? source, MapUnit? target)
    {
        if (!originUnit.IsEnemyOf(source) || bats.Count(id => Map.GetMapUnitByID(id) is not null) >= limit) return;
        OnAbilityEffect();
        if (SummonUnit(batID, source.CurrentGrid.NearestFree(), inherits, lifeCycle) is { } bat) bats.Add(bat.unitData.dataID);
    }
}
