/*
 * Remembers its own summons in sUnits and counts those still on the map before adding another.
 */
namespace Cairnway.Game.Abilities;

/// <summary>Summons a unit, as long as few enough of its earlier summons are left.</summary>
public sealed class Ability_Basic_SummonLimit(MapUnit unit, AbilityConfig config) : AbilityBase(unit, config)
{
    private readonly long summon = config.Long(0);
    private readonly bool inherits = config.Bool(1);
    private readonly int lifetime = config.Int(2);
    private readonly int limit = config.Int(3);

    private readonly List<MapUnit> sUnits = [];

    public override void OnAbilityTrigger(MapUnit? target)
    {
        // Units off the map must go first: with a limit of 2, two listed and one gone, the count
        // is 1 and a summon is allowed.
        sUnits.RemoveAll(summoned => !summoned.IsOnMap);
        if (sUnits.Count >= limit) return;
        OnAbilityEffect();
        if (SummonUnit(summon, originUnit.CurrentGrid.NearestFree(), inherits, lifetime) is { } summoned) sUnits.Add(summoned);
    }
}
