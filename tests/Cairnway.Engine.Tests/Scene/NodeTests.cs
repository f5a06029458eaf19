/*
 * Checks the life of nodes and their components, mostly through the calls that Diary writes to the
 * shared Trace. Each test builds a small tree, which hangs from Loop.Root where no parent is
 * given, then runs frames or destroys nodes. Placing and searching are read from the nodes
 * themselves.
 */
namespace Cairnway.Engine.Tests;

public sealed class NodeTests : BareGame
{
    [Fact]
    public void AComponentHearsFramesOnlyWhileItsNodeIsActiveInTheTree()
    {
        var pool = new Node("Pool") { Active = false };
        var node = new Node("Parked", pool);
        node.Add(new Diary(Trace));
        Step();
        node.SetParent(null);
        Step(2);
        node.SetParent(pool);
        Step();
        // The move back under the inactive pool has already disabled the component, so this adds
        // destroy and no second disable.
        pool.DestroyNow();

        Assert.Equal(["create", "enable", "start", "update", "update", "disable", "destroy"], Trace);
    }

    [Fact]
    public void ADestroyedNodeSaysSoAndStaysReadable()
    {
        var parent = new Node("Parent");
        var child = new Node("Child", parent) { LocalPosition = new Vector2(1, 2) };
        var diary = child.Add(new Diary(Trace));

        // Destroy takes effect in the next frame, so the child is still alive right after it.
        parent.Destroy();
        Assert.True(child.IsAlive);
        Step();

        Assert.False(child.IsLive() || diary.IsLive());
        Assert.Equal(("Child", new Vector2(1, 2)), (diary.Node.Name, child.LocalPosition));
        Assert.Null(Loop.Root.Find("Parent"));
    }

    [Fact]
    public void ANodeMayDestroyItsParentWhileItIsBeingDestroyed()
    {
        var parent = new Node("Parent");
        var child = new Node("Child", parent);
        // The child's end destroys the parent, which leads back to the child; its destroy must
        // still be heard once.
        child.Add(new Diary(Trace) { Destroyed = parent.DestroyNow });

        child.DestroyNow();

        Assert.False(parent.IsAlive || child.IsAlive);
        Assert.Single(Trace, "destroy");
    }

    [Theory]
    [InlineData(true, 3, 4, 0.5f)]
    [InlineData(false, 2, 6, 1)]
    public void ReparentingKeepsEitherTheWorldOrTheLocalPlace(bool keepWorld, float x, float y, float scale)
    {
        var parent = new Node("Parent") { LocalPosition = new Vector2(10, 0), Scale = new Vector2(2), Rotation = 90 };
        var node = new Node("Node") { LocalPosition = new Vector2(3, 4) };

        node.SetParent(parent, keepWorld);

        // With the local place kept, (3, 4) is doubled to (6, 8), turned to (-8, 6) and moved to
        // (2, 6). With the world place kept, the scale becomes 1 / 2.
        Assert.InRange(Vector2.Distance(new Vector2(x, y), node.Position), 0, 1e-4f);
        Assert.Equal(scale, node.Scale.X);
    }

    [Fact]
    public void SearchIsDepthFirstAndSeesInactiveNodes()
    {
        // This Twin lies one level deeper than the next one, so a breadth-first search would
        // return the other.
        var deep = new Node("Twin", new Node("First") { Active = false });
        _ = new Node("Twin");

        Assert.Same(deep, Loop.Root.Find("Twin"));
    }

    private sealed class Diary(List<string> trace) : Component
    {
        public Action? Destroyed { get; init; }

        protected override void OnCreate() => trace.Add("create");

        protected override void OnEnable() => trace.Add("enable");

        protected override void OnStart() => trace.Add("start");

        protected override void OnUpdate() => trace.Add("update");

        protected override void OnDisable() => trace.Add("disable");

        protected override void OnDestroy()
        {
            trace.Add("destroy");
            Destroyed?.Invoke();
        }
    }
}
