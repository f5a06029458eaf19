/*
 * Adds the configured element to the cell of each hero of category 3.
 */
namespace Cairnway.Game.Abilities;

/// <summary>Skirmishers start on an element of their own.</summary>
public sealed class Ability_Wonder_Hunter(AbilityConfig config) : AbilityBase(config)
{
    private const int Skirmisher = 3;

    private readonly long cover = config.Long(0);

    public override void OnGlobalTrigger(MapUnit? source, MapUnit? target)
    {
        // Triggers after turn 1 place nothing, so the cover is an opening bonus only.
        if (Turns.currentTurn != 1) return;
        foreach (var hero in Heroes.Where(hero => hero.unitData.category == Skirmisher)) hero.CurrentGrid.AddElement(cover);
    }
}
