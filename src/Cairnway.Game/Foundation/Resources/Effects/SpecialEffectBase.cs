namespace Cairnway.Game.Foundation;

/// <summary>Makes an instance of an effect template a timed effect, which goes back to the pool when it is over.</summary>
public sealed class SpecialEffectBase : Component
{
    /// <summary>The lifetime of an effect that stays until it is removed.</summary>
    public const float Endless = -1;

    private const int ScreenPoolLimit = 20;

    public float lifeTime = Endless;
    public float timeCount;
    public bool useObjPool = true;
    public int maxObjInPool = 10;
    public Action? completeCallback;

    /// <summary>An effect in the world, at a position local to its parent.</summary>
    public static SpecialEffectBase Create(string name, Node? parentGo, float lifeTime, Vector2 pos = default)
    {
        var effect = Load(name, null, lifeTime);
        effect.Node.SetParent(parentGo, keepWorld: true);
        effect.Node.LocalPosition = pos;
        return effect;
    }

    /// <summary>An effect on a screen, sorted relative to <paramref name="uiCanvas"/> and ended by its owner's closing.</summary>
    public static SpecialEffectBase CreateOnUI(string name, Node parentGo, UICanvas? uiCanvas, float lifeTime, int orderDiff,
        UIBase? dependUI)
    {
        var effect = Load(name, parentGo, lifeTime);
        effect.maxObjInPool = ScreenPoolLimit;
        if (dependUI is { IsAlive: true }) dependUI.AddObj2NeedRecycledEffect(effect);
        if (uiCanvas is not { IsAlive: true }) return effect;

        foreach (var view in effect.Node.GetAllInChildren<WorldView>())
            (view.OwnOrder, view.Order) = (true, uiCanvas.GetSortingOrder() + orderDiff);
        return effect;
    }

    /// <summary>Sets what runs when the effect ends, which it also does by being destroyed with its parent.</summary>
    public void OnComplete(Action? action) => completeCallback = action;

    public void Remove()
    {
        // The instance of an effect that has ended may already be serving another.
        if (!IsAlive) return;
        if (!useObjPool)
        {
            Node.Destroy();
            return;
        }

        ResourceManager.Current.RecyclePrefab(Node, maxObjInPool);
        DestroyNow();
    }

    protected override void OnUpdate()
    {
        timeCount += Clock.Delta;
        if (lifeTime != Endless && timeCount > lifeTime) Remove();
    }

    protected override void OnDestroy() => completeCallback?.Invoke();

    /// <summary>A missing template is logged and gives an unseen effect, because rules wait for effects to end.</summary>
    private static SpecialEffectBase Load(string name, Node? parent, float lifeTime)
    {
        var instance = ResourceManager.Current.LoadPrefab(name, parent);
        var effect = new SpecialEffectBase { lifeTime = lifeTime, useObjPool = instance is not null };
        return (instance ?? new Node(name, parent)).Add(effect);
    }
}
