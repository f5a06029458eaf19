/*
 * The first trigger looks for the affinity marker on the owner; the second searches the four rays
 * and puts the element on the nearest enemy, twice if the marker was found.
 */
namespace Cairnway.Game.Abilities;

/// <summary>Puts an element on the nearest enemy in the owner's row or column.</summary>
public sealed class Ability_GF_ElementalForce(MapUnit unit, AbilityConfig config) : AbilityBase(unit, config)
{
    private const int Reach = 24;

    /// <summary>In the order that settles ties.</summary>
    private static readonly Coord[] Directions = [Coord.Left, Coord.Right, Coord.Up, Coord.Down];

    private readonly long elementID = config.Long(0);
    private bool doubleBuff;

    private Ability_Base_Element? Elements => Mechanic<Ability_Base_Element>();

    /// <summary>
    /// The flag is never cleared, so one sighting of the marker is enough for all later triggers.
    /// </summary>
    public override void OnAbilityTrigger(MapUnit? target) =>
        doubleBuff |= originUnit.CheckAbilityExist(nameof(Ability_GF_ElementalAffinity));

    public override void OnAbilityTriggerII(MapUnit? target)
    {
        // The rays are joined in the order of Directions and MinBy keeps the first of equals: with
        // enemies 3 cells left and 3 cells up, the left one is hit.
        var inLine = Directions.SelectMany(step => originUnit.CurrentGrid.Ray(step, Reach)).Units().Where(originUnit.IsEnemyOf);
        if (Elements is not { } elements || inLine.MinBy(originUnit.DistanceTo) is not { } nearest) return;
        OnAbilityEffect();
        elements.AddElement2Target(nearest, elementID);
        if (doubleBuff) elements.AddElement2Target(nearest, elementID);
    }
}
