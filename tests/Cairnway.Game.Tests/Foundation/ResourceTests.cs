/*
 * Packs a small set of assets, runs a GameLoop on a HeadlessHost over them and checks loading,
 * caching, pooling and effects through the ResourceManager. Deferred work such as background loads
 * and effect lifetimes moves only when Tick drives the loop. Faults written to the log gather in a
 * list that must be empty when the test is disposed of, so a test that provokes errors has to
 * claim them with TakeErrors.
 */
using Cairnway.Game.Tests.Packing;
using BundleLayer = Cairnway.Game.Foundation.Bundles.ResourceManager;

namespace Cairnway.Game.Tests.Foundation;

public sealed class ResourceTests : IDisposable
{
    private const string Svg = """<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 8 8"/>""";
    private const string CratePath = "Assets/Crate.xml";
    private const string BarrelPath = "Assets/Barrel.xml";

    /// <summary>
    /// The two PropAtlas folders lie under different parents, yet their pictures must end up in one
    /// atlas of that name.
    /// </summary>
    private readonly TestContent content = new TestContent()
        .With("Crate.xml", """<Node><Node name="lid" pos="0 1"/></Node>""")
        .With("Barrel.xml", "<Node/>")
        .With("Flag.svg", Svg)
        .With("One/PropAtlas/Pot.svg", Svg)
        .With("Two/PropAtlas/Pan.svg", Svg)
        .With("MC_Crate.json", """{ "bulletSpeed": 3, "bulletOffset": { "x": 1, "y": 2 } }""");

    private readonly List<string> errors = [];
    private readonly HeadlessHost host;
    private readonly GameLoop loop;
    private readonly ResourceManager resources;
    private readonly Node yard;

    /// <summary>
    /// The order matters: the host needs the packed data folder, the loop needs the host, and the
    /// log is heard before the resources start so that their faults count too.
    /// </summary>
    public ResourceTests()
    {
        Assert.Empty(content.Pack());
        host = new HeadlessHost(content.DataFolder);
        loop = new GameLoop(host);
        Log.Written += Hear;
        resources = ResourceManager.CreateInstance();
        resources.Run(resources.LoadConfigAsync());
        yard = new Node("Yard");
    }

    /// <summary>
    /// Hear must come off the log, or it would go on collecting after this test. The check for
    /// errors stands last so that a failure there cannot skip the clean-up.
    /// </summary>
    public void Dispose()
    {
        Log.Written -= Hear;
        loop.Dispose();
        host.Dispose();
        content.Dispose();
        Assert.Empty(errors);
    }

    /// <summary>
    /// "123456789" is the usual check input for CRC-32/MPEG-2. That variant has no final inversion,
    /// so empty text leaves the starting value of all ones.
    /// </summary>
    [Theory]
    [InlineData("123456789", 0x0376E6E7u)]
    [InlineData("", 0xFFFFFFFFu)]
    public void KeysAreMpeg2Checksums(string text, uint key) => Assert.Equal(key, Crc32.GetCrc32(text));

    [Fact]
    public void AssetsLoadByShortName()
    {
        Assert.Same(resources.LoadAsset<Sprite>("Flag"), resources.LoadAsset<Sprite>("Flag"));
        // A known name asked for as another type gives null and, unlike an unknown name, logs
        // nothing; the same goes for a sprite missing from its atlas.
        Assert.Null(resources.LoadAsset<Template>("Flag"));
        Assert.All(["Pot", "Pan"], name => Assert.Equal(name, resources.LoadSprite("PropAtlas", name)?.Name));
        Assert.Null(resources.LoadSprite("PropAtlas", "Kettle"));
        Assert.Null(resources.LoadSprite("", "Pot"));

        resources.PreloadRes("MC_Crate");
        Assert.Equal(new Vector2(1, 2), resources.LoadAsset<UnitModelConfig>("MC_Crate")?.bulletOffset);
    }

    [Fact]
    public void AnUnknownNameIsLoggedAndGivesNothing()
    {
        Assert.Null(resources.LoadPrefab("Nope", yard));
        Assert.Null(resources.LoadAsset<Sprite>("Nope"));
        resources.PreloadGameObject("Nope", 2);
        resources.PreloadRes("Nope");

        // Each of the four calls logs exactly one error, in the order of the calls.
        TakeErrors("load prefab: Nope is nil", "load asset: Nope is nil", "load prefab: Nope is nil", "load asset: Nope is nil");
    }

    [Fact]
    public void TheNameTableSkipsNamelessRowsAndLetsTheLastRowWin()
    {
        // The last row for "A" has no path, so the empty path shows that it replaced "/1"; Single
        // shows that the nameless row left no entry.
        var table = ResourceManager.ParseTable("""
            { "AssetPathConfig": [{ "AssetName": "" }, { "AssetName": "A", "AssetPath": "/1" }, { "AssetName": "A" }] }
            """);

        Assert.Equal("", Assert.Single(table).Value.assetResourcesPath);
    }

    /// <summary>
    /// A limit of 0 keeps nothing, 1 keeps the first crate returned, and -1 sets no limit, so all
    /// three stay.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(1, 1)]
    [InlineData(-1, 3)]
    public void ThePoolKeepsTheFirstReturnedUpToTheLimit(int limit, int kept)
    {
        Node[] crates = [Crate(), Crate(), Crate()];

        foreach (var crate in crates) resources.RecyclePrefab(crate, limit);
        // A returned crate must leave its parent at once, before any tick.
        Assert.Empty(yard.Children);
        Tick();

        Assert.Equal(crates.Take(kept), crates.Where(crate => crate.IsAlive));
        Assert.All(crates, crate => Assert.False(crate.IsActiveInTree));
        // The next spawn reuses the crate returned first, or makes a new one if none was kept.
        Assert.Equal(kept > 0, Crate() == crates[0]);
    }

    [Fact]
    public void AReusedInstanceIsAsNewAndFreeOfOldTweens()
    {
        var crate = Crate();
        crate.Require("lid").Active = false;
        crate.Scale *= 2;
        _ = new Node("loot", crate);
        // The tween would run for 5 s, far past the reuse. The tick after the reuse would shift
        // the crate if the tween were still alive.
        crate.MoveLocalTo(new Vector2(9, 9), 5);
        resources.RecyclePrefab(crate, 1);

        Assert.Same(crate, Crate());
        Tick();

        Assert.Equal((Vector2.Zero, Vector2.One), (crate.LocalPosition, crate.Scale));
        // The one child left is the lid, active again; the added loot is gone.
        Assert.True(Assert.Single(crate.Children).IsActiveInTree);
    }

    [Fact]
    public void MisuseOfThePoolIsLoggedAndChangesNothing()
    {
        var crate = Crate();
        resources.RecyclePrefab(crate, 5);
        // The second return and the foreign node are each refused with an error.
        resources.RecyclePrefab(crate, 5);
        resources.RecyclePrefab(yard, 5);

        TakeErrors("该对象已经放回对象池，请检查自己是否清除引用  name :Crate", "Yard + 对象不是ObjectManager创建的！");
        // Had the crate been pooled twice, both spawns would hand out the same node.
        Assert.NotSame(Crate(), Crate());
    }

    [Fact]
    public void InstancesThatDieWithTheirParentAreForgotten()
    {
        // These crates are destroyed directly and never returned to the pool. The upper bound
        // allows some records to linger, but not 2000.
        for (int i = 0; i < 2000; i++) Crate().DestroyNow();

        Assert.InRange(ObjectManager.Instance.InstanceCount, 0, 300);
    }

    [Fact]
    public void ClearingKeepsWhatIsReferencedOrWasAskedToStay()
    {
        // The barrel is kept by bClear: false, while the crate is an ordinary pooled instance that
        // clearing may drop.
        var (kept, dropped) = (resources.LoadPrefab("Barrel", yard, bClear: false), Crate());
        resources.RecyclePrefab(kept, 1);
        resources.RecyclePrefab(dropped, 1);
        // The flag is released and so may go; MC_Crate is loaded and never released, and the atlas
        // was preloaded, so both must stay.
        resources.RecycleAsset(resources.LoadAsset<Sprite>("Flag"));
        resources.LoadAsset<UnitModelConfig>("MC_Crate");
        resources.PreloadRes("PropAtlas");

        resources.ClearCache();
        Tick();

        Assert.Equal((true, false), (kept.IsLive(), dropped.IsLive()));
        Assert.Equal([false, true, true],
            new[] { "Assets/Flag.svg", "Assets/MC_Crate.json", "Assets/PropAtlas.atlas" }.Select(IsCached));
        // A cleared asset can be loaded afresh.
        Assert.NotNull(resources.LoadAsset<Sprite>("Flag"));
    }

    [Fact]
    public void ATemplateIsDroppedWithItsLastInstance()
    {
        var (first, second) = (Crate(), Crate());

        // destroyCache drops the template only once no instance is left, so the first return
        // leaves it cached for the second crate.
        resources.RecyclePrefab(first, 0, destroyCache: true);
        Assert.True(IsCached(CratePath));
        resources.RecyclePrefab(second, 0, destroyCache: true);
        Assert.False(IsCached(CratePath));
    }

    [Fact]
    public void WashingOutDropsTheAssetsReleasedLongestAgo()
    {
        var layer = BundleLayer.Instance;
        // Each entry is released as soon as it is cached, so a lower key means an earlier release.
        for (uint key = 0; key < BundleLayer.MaxCaCheCount; key++)
        {
            var item = new Game.Foundation.Bundles.ResourceItem(new ABBase("", key, "", "", []));
            layer.CacheResource("", item, new object(), addRefCount: 0);
            layer.DestroyResourceItem(item, destroyCache: false);
        }

        layer.WashOut();

        // With 250 as the smallest key left, keys 0 to 249, the ones released first, are gone.
        Assert.Equal((250, 250u), (layer.assetDic.Count, layer.assetDic.Keys.Min()));
    }

    [Fact]
    public void BackgroundLoadsGoByPriorityAndShareALoad()
    {
        List<object?> answered = [];
        // Records the tag of a request that was answered with an object, and null for one that got
        // nothing.
        void Note(string path, object? obj, object? tag, object? second, object? third) => answered.Add(obj is null ? null : tag);

        resources.AsyncLoadResource(CratePath, Note, LoadResPriority.RES_SLOW, "first");
        // This joins the load of the crate already queued as RES_SLOW. Its own priority does not
        // bring the crate ahead of the barrel, and it is answered after the request it joined.
        resources.InstantiateObjectAsync(CratePath, Note, LoadResPriority.RES_HEIGHT, yard, "shared");
        long cancelled = resources.InstantiateObjectAsync(CratePath, Note, LoadResPriority.RES_SLOW, yard, "cancelled");
        resources.AsyncLoadResource(BarrelPath, Note, LoadResPriority.RES_MIDDLE, "urgent");
        ObjectManager.Instance.CancelLoad(cancelled);
        Assert.Empty(answered);
        Tick(3);
        // The barrel is loaded by now, so this is answered within the call, without another tick.
        resources.AsyncLoadResource(BarrelPath, Note, LoadResPriority.RES_SLOW, "cached");

        Assert.Equal(["urgent", "first", "shared", "cached"], answered);
        // Only the shared request makes a node: the cancelled one is never answered, and
        // AsyncLoadResource loads without instantiating.
        Assert.Single(yard.Children);
    }

    [Fact]
    public void ALoadWithdrawnOnceBegunMakesNothingAndKeepsNoReference()
    {
        List<string> answered = [];
        long late = 0;
        void Withdraw(string path, object? obj, object? a, object? b, object? c) => ObjectManager.Instance.CancelLoad(late);
        void Note(string path, object? obj, object? a, object? b, object? c) => answered.Add(path);

        // Both requests wait on one load. Its first answer runs Withdraw, which cancels the second
        // when the load is already done but the instance not yet made; late is captured, so
        // Withdraw sees the id assigned below.
        resources.AsyncLoadResource(CratePath, Withdraw, LoadResPriority.RES_SLOW);
        late = resources.InstantiateObjectAsync(CratePath, Note, LoadResPriority.RES_SLOW, yard);
        Tick();

        Assert.Empty(answered);
        Assert.Empty(yard.Children);
        Assert.False(ObjectManager.Instance.IsIngAsyncLoad(late));
        // The one reference left belongs to the first request; the withdrawn one must have given
        // its own back.
        Assert.Equal(1, BundleLayer.Instance.assetDic[Crc32.GetCrc32(CratePath)].RefCount);
        Assert.NotNull(Crate());
    }

    /// <summary>
    /// Four objects are out at the end, so the parked counts of 1, 4 and 2 mean 5, 8 and 6 objects
    /// in all. Asking for more than the initial three must never give null.
    /// </summary>
    [Theory]
    [InlineData(PoolInflationType.INCREMENT, 1)]
    [InlineData(PoolInflationType.DOUBLE, 4)]
    [InlineData(PoolInflationType.HALF, 2)]
    public void ANamedPoolGrowsByItsRule(PoolInflationType rule, int parked)
    {
        var pool = new GameObjectPool("Barrel", Template.Parse("Barrel", "<Node/>"), yard, initialCount: 3, rule);

        for (int i = 0; i < 4; i++) Assert.True(pool.NextAvailableObject(autoActive: true)?.IsActiveInTree);

        Assert.Equal(parked, pool.ParkedCount);
    }

    [Fact]
    public void AnEffectEndsStrictlyAfterItsLifetimeAndOnlyOnce()
    {
        int completions = 0;
        var effect = SpecialEffectBase.Create("Crate", yard, 1.5f, Vector2.One);
        var endless = SpecialEffectBase.Create("Barrel", yard, SpecialEffectBase.Endless);
        effect.OnComplete(() => completions++);

        // Six ticks of 0.25 s make exactly 1.5 s, the whole lifetime, and the effect still lives;
        // the seventh ends it.
        Tick(6);
        Assert.True(effect.IsAlive);
        Tick();
        var next = SpecialEffectBase.Create("Crate", yard, 1);
        // The ended effect's node already serves the next one, so this late Remove must neither
        // complete a second time nor put the new effect to sleep.
        effect.Remove();

        Assert.Same(effect.Node, next.Node);
        Assert.Equal((1, true, true), (completions, next.IsAwake, endless.IsAwake));
    }

    [Fact]
    public void AMissingEffectStillCompletes()
    {
        bool completed = false;
        // The callback is added after the prefab has failed to load, yet it must still run once
        // the 0.1 s are over, so that callers waiting on it can go on.
        SpecialEffectBase.Create("Nope", yard, 0.1f).OnComplete(() => completed = true);
        Tick();

        Assert.True(completed);
        TakeErrors("load prefab: Nope is nil");
    }

    /// <summary>
    /// The cache is keyed by the checksum of the full path, not by the short name.
    /// </summary>
    private static bool IsCached(string path) => BundleLayer.Instance.assetDic.ContainsKey(Crc32.GetCrc32(path));

    private Node Crate() => resources.Spawn("Crate", yard);

    /// <summary>
    /// A quarter of a second is exact in binary, so sums of ticks can meet a lifetime without
    /// rounding.
    /// </summary>
    private void Tick(int quarterSeconds = 1)
    {
        for (int i = 0; i < quarterSeconds; i++) loop.Tick(0.25f);
    }

    private void Hear(LogEntry entry)
    {
        if (entry.IsFault) errors.Add(entry.Text);
    }

    /// <summary>
    /// Compares the whole list, order included, then empties it so that the check in Dispose
    /// passes.
    /// </summary>
    private void TakeErrors(params string[] expected)
    {
        Assert.Equal(expected, errors);
        errors.Clear();
    }
}
