/*
 * Tests what the travel core generates: whole maps, the numbering of paths, and the offers and
 * bosses drawn for single nodes. No panels are used; each test calls the core directly and reads
 * the result from the run or the node. The run is placed in the profile when the test class is
 * built, so the core and the assertions work on the same object. Map generation is repeated over a
 * thousand seeds, because its rules have to hold for any draw.
 */
namespace Cairnway.Game.Tests.Travel;

public sealed class MapGenerationTests : IDisposable
{
    /// <summary>
    /// Initializers run from top to bottom, and the order is needed: the game is booted before the
    /// core is created and before the campaign's settings are read for the run.
    /// </summary>
    private readonly GameSession game = GameSession.Boot();
    private readonly TravelMapCore core = TravelMapCore.CreateInstance();
    private readonly TravelData run = UserDataManager.Profile.campaign = new TravelData(CampaignConfig.Get(1), 0);

    private static readonly Coord[] Sides = [Coord.Right, Coord.Up, Coord.Left, Coord.Down];

    /// <summary>The thirty places of a map before the holes are cut: rows of 4, 5, 6, 6, 5 and 4.</summary>
    private static readonly Coord[] Grid =
        [.. Enumerable.Range(0, 6).SelectMany(y => Enumerable.Range(0, 6).Where(x => Math.Abs(x - y) <= 3).Select(x => new Coord(x, y)))];

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Diagonal neighbours count as touching, and so does a place with itself, which is why the
    /// caller leaves the hole itself out.
    /// </summary>
    private static bool Touch(Coord one, Coord other) => Math.Abs(one.X - other.X) <= 1 && Math.Abs(one.Y - other.Y) <= 1;

    [Fact]
    public void EveryMapIsConnectedAndHoldsWhatItsRowAsksFor()
    {
        var maps = ConfigDataStore.GetAllData<MapConfig>(Sheet.Map) ?? [];
        for (var seed = 0; seed < 1000; seed++)
        {
            // A fixed seed makes a failing map repeatable, and the remainder walks through the
            // maps of the sheet in turn.
            Rng.Seed(seed);
            var map = maps[seed % maps.Count];

            core.GenerateMap(MapConfig.Get(map.configID));

            var places = run.currNodes.ToDictionary(node => node.Coord);
            // A single area that holds as many places as the map has means that none is cut off by
            // the holes.
            Assert.Equal(places.Count, Assert.Single(core.CalculateAreaFilling()).Count);
            Assert.Equal((0, 3), (places[new(0, 0)].eventID, places[new(5, 5)].eventID));
            // The two neighbours of the start hold events 4 and 6 in either order, hence the
            // sorting.
            Assert.Equal([4L, 6], new[] { places[new(0, 1)].eventID, places[new(1, 0)].eventID }.Order());
            Assert.All(
                map.fixedEvents, wanted => Assert.Equal(wanted.Value, places.Values.Count(node => node.eventID == wanted.Key)));
            // Looking only up and right from each place counts a neighbouring pair once. Paths
            // that lead into a hole are left out on the other side, so the two numbers can be
            // compared.
            Assert.Equal(
                places.Keys.Sum(place => new[] { Coord.Up, Coord.Right }.Count(step => places.ContainsKey(place + step))),
                run.currPaths.Count(path => places.ContainsKey(path.StartCoord) && places.ContainsKey(path.EndCoord)));
            var holes = Grid.Where(place => !places.ContainsKey(place)).ToList();
            Assert.InRange(holes.Count, 0, 8);
            Assert.All(holes, hole => Assert.DoesNotContain(holes, other => other != hole && Touch(hole, other)));
            Assert.All(
                places.Values.Where(node => node.eventID is 1 or 2).Select(node => node.Coord),
                battle => Assert.False(
                    battle.DistanceTo(new(5, 5)) <= 1 || Sides.Count(step => places.ContainsKey(battle + step)) == 1,
                    $"A battle at {battle} stands by the boss or in a dead end."));
            // Groups come only from events that were drawn, so the lower bound of 1 holds by
            // itself; the check that matters is the map's limit for each kind.
            var drawn = places.Values.Where(node => ConfigDataStore.GetBool(Sheet.MapEvents, node.eventID, "isRandom"));
            Assert.All(
                drawn.CountBy(node => MapEventsConfig.Get(node.eventID).limitType),
                group => Assert.InRange(group.Value, 1, map.randomEventsLimit[group.Key]));
        }
    }

    /// <summary>
    /// Paths along the rows come first: 3 + 4 + 5 + 5 + 4 + 3 = 24 of them, numbered 0 to 23. Those
    /// between rows follow from 24 to 47. The direction doesn't matter, and places that don't share
    /// a side give -1.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 1, 0, 0)]
    [InlineData(0, 1, 0, 0, 24)]
    [InlineData(5, 5, 4, 5, 23)]
    [InlineData(5, 4, 5, 5, 47)]
    [InlineData(0, 0, 1, 1, -1)]
    public void PathsAreNumberedRowByRow(int x, int y, int toX, int toY, int index) =>
        Assert.Equal(index, TravelMapCore.GetPathIndexBy2Node(new(x, y), new(toX, toY)));

    [Fact]
    public void APoolThatRunsDryShortensTheOffer()
    {
        run.totalPool = new TravelContentPool { totalHeroIDs = [10101, 10102], totalWonderIDs = [7] };
        StageEventType[] kinds = [StageEventType.Mercenary, StageEventType.Blessing, StageEventType.EquipShop];
        var nodes = Array.ConvertAll(kinds, kind => new TravelNodeData { type = kind });

        foreach (var node in nodes) core.GenerateNodeContent(node);

        // The offers shrink to what the pool has, two heroes and one wonder. With no equipment
        // left the shop gets an empty list, not null.
        Assert.Equal((2, 1, 0), (nodes[0].heroes?.Count, nodes[1].WonderIDs?.Count, nodes[2].WonderIDs?.Count));
    }

    [Theory]
    [InlineData(new long[] { 31002 }, new long[] { 31006 })]
    [InlineData(new long[] { 31002, 31006 }, new long[] { 31002, 31006 })]
    public void TheLastBossOfALastChapterIsOneWhoseKeyIsMissing(long[] keys, long[] bosses)
    {
        ConfigDataStore.PutRow(
            Sheet.Map,
                """{"configID": 1, "fixedEvents": "1,0", "randomEventsLimit": "1,0", "bossStageConfigID": "31002,31006"}""");
        run.config = new CampaignConfig("1", null, null, null, null) { difficulty = 7 };
        UserDataManager.Profile.collectFinalKey = [.. keys];

        var drawn = Enumerable.Range(0, 30).Select(_ =>
        {
            var node = new TravelNodeData { type = StageEventType.Boss };
            // The pool is filled again before each draw, so a boss drawn earlier can come up again
            // and doesn't skew which ones are seen in thirty draws.
            core.ResetContentPool();
            core.GenerateNodeContent(node);
            return node.randomStageID;
        });

        Assert.Equal(bosses, drawn.Distinct().Order());
    }
}
