/*
 * Decides which event each place of a new map gets and turns the result into the run's nodes.
 * GenerateMapElement fills one Placement step by step: the places with set events, then elites and
 * battles, which are kept apart, then the map's other fixed events, and random events on whatever
 * is left. Each step draws only on places that the earlier ones left free, so the strictest rules
 * have to come first.
 */
using Placement = System.Collections.Generic.OrderedDictionary<Cairnway.Engine.Coord, long>;

namespace Cairnway.Game.Travel;

// Which event each place of a new map gets.
public sealed partial class TravelMapCore
{
    private const int StartEvent = 0;
    private const int BattleEvent = 1;
    private const int EliteEvent = 2;
    private const int BossEvent = 3;
    private const int RecruitEvent = 4;
    private const int BlessingEvent = 6;
    private const int FillerEvent = 50;

    /// <summary>
    /// The loop over fixed events skips these, as they are placed by rules of their own. Of their
    /// entries in fixedEvents, only the counts for battles and elites are used.
    /// </summary>
    private static readonly int[] SpeciallyPlaced = [StartEvent, BattleEvent, EliteEvent, BossEvent, RecruitEvent, BlessingEvent];

    private void GenerateMapElement(MapConfig currMapConfig)
    {
        var counts = currMapConfig.fixedEvents;
        var placed = new Placement { [Start] = StartEvent, [BossPlace] = BossEvent };
        // A coin toss decides which of the two places gets the blessing; the other gets the
        // recruit, so a map has both.
        var (blessing, recruit) = Rng.Rules.Range(0, 2) == 1 ? (Coord.Up, Coord.Right) : (Coord.Right, Coord.Up);
        placed[blessing] = BlessingEvent;
        placed[recruit] = RecruitEvent;

        // Battles stay off dead ends, where nobody would fight them, and off the boss's doorstep.
        var free = nodes.FindAll(place =>
            !placed.ContainsKey(place) && place.DistanceTo(BossPlace) > 1 && Neighbours(place).Count() != 1);
        // Elites prefer the far side of the map: if LastRow were 4, (2, 3) would qualify and (2,
        // 2) would not.
        var far = free.FindAll(place => place.X + place.Y > LastRow);
        if (!PlaceApart(placed, EliteEvent, counts.GetValueOrDefault(EliteEvent), far, free))
            Log.Warning("Error: The number of free nodes is insufficient");
        // The preferred list is a copy because PlaceApart strikes neighbours from it, and those
        // must stay in free as the fallback.
        if (!PlaceApart(placed, BattleEvent, counts.GetValueOrDefault(BattleEvent), [.. free], free))
            Log.Warning("Error: The number of free nodes for battle is insufficient");

        // Taken afresh from all nodes, so the dead ends and the places beside the boss, which
        // battles avoid, are available again.
        var open = nodes.FindAll(place => !placed.ContainsKey(place));
        foreach (var (eventID, count) in counts.Where(entry => !SpeciallyPlaced.Contains(entry.Key)))
        {
            if (count > open.Count) Log.Warning("Error: The number of free nodes for fixed events is insufficient");
            for (var i = 0; i < count && open.Count > 0; i++) placed[open.TakeRandomObj()] = eventID;
        }
        if (counts.Count > placed.Count) Log.Warning($"{counts.Count - placed.Count} Items have been converted to events");
        PlaceRandomEvents(placed, open, currMapConfig.randomEventsLimit);

        // Has to come before MakeNode, which draws the boss's battle from these pools.
        ResetContentPool();
        UserDataManager.Run.currNodes =
            [.. placed.Select(entry => MakeNode(entry.Key, entry.Value)).OrderByDescending(node => node.coordY)];
    }

    /// <summary>Places events apart on preferred places, then on any free ones; false if those run out.</summary>
    private bool PlaceApart(Placement placed, int eventID, int count, List<Coord> preferred, List<Coord> free)
    {
        for (var i = 0; i < count; i++)
        {
            if (free.Count == 0) return false;
            // Neighbours of a chosen place leave the preferred list only, so events of one call
            // can touch only after that list is empty. If it yields 2 places and 3 are wanted, the
            // third comes from free and may adjoin another.
            var place = (preferred.Count > 0 ? preferred : free).TakeRandomObj();
            free.Remove(place);
            foreach (var next in Neighbours(place)) preferred.Remove(next);
            placed[place] = eventID;
        }
        return true;
    }

    private static void PlaceRandomEvents(Placement placed, List<Coord> open, Dictionary<int, int> quotas)
    {
        var race = UserDataManager.Run.selectedRace;
        var candidates =
            ConfigDataStore.GetLimitDataList<MapEventsConfig>(Sheet.MapEvents, "isRandom", cell => cell.AsBool()) ?? [];
        candidates.RemoveAll(row => row.raceLimit != UnitRace.NONE && row.raceLimit != race);
        while (open.Count > 0)
        {
            // A limit type drops out once its quota is used up: with a quota of 2, its rows are
            // gone before the draw that follows the second. Types without a quota stay in.
            candidates.RemoveAll(row => quotas.TryGetValue(row.limitType, out var left) && left <= 0);
            var drawn = candidates.GetRandomObj();
            // When no candidate is left the place gets the filler, so no open place remains
            // without an event.
            placed[open.TakeRandomObj()] = drawn?.configID ?? FillerEvent;
            if (drawn is null) continue;
            if (quotas.TryGetValue(drawn.limitType, out var quota)) quotas[drawn.limitType] = quota - 1;
            else Log.Warning("Error：Event limit exceeded");
        }
    }

    /// <summary>
    /// Nodes other than the boss leave here without content, which GenerateNodeContent has to add
    /// later.
    /// </summary>
    private TravelNodeData MakeNode(Coord place, long eventID)
    {
        var row = MapEventsConfig.Get(eventID);
        var position = PositionOf(place);
        var node = new TravelNodeData
        {
            eventID = eventID,
            type = row.type,
            options = GameBasicUtils.StringToIntArray(row.options, ','),
            coordX = place.X,
            coordY = place.Y,
            positionX = position.X,
            positionY = position.Y,
        };

        // The map shows the boss from the start.
        if (eventID == BossEvent) GenerateNodeContent(node);
        return node;
    }
}
