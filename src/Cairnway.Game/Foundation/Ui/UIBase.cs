namespace Cairnway.Game.Foundation;

/// <summary>The life cycle of screens and their widgets. The node is pooled; each use of it gets a new component.</summary>
public abstract class UIBase : Component
{
    private const int ItemCacheCount = 20;

    public Timeline? startTweeners;
    public Timeline? closeTweeners;

    /// <summary>How many instances of its template the pool may keep.</summary>
    public int MaxCacheCount;

    private readonly List<UIBase> needRecycledUIBase = [];
    private readonly List<Loan> needRecycledGo = [];
    private readonly List<SpecialEffectBase> needRecycledEffect = [];
    private readonly List<Action> extraCloseEvent = [];
    private bool closing;

    public UiNode Rect => Node.AsUi();

    public string GetClassName() => GetType().Name;

    public virtual void Init()
    {
        OnInit();
        InitData();
    }

    public virtual void SetSortingOrder(int newOrder)
    {
    }

    public virtual void Hide(float delay = 0)
    {
        OnHide();
        Node.Active = false;
    }

    public virtual void Show(float delay = 0, params object[] parameters)
    {
        Node.Active = true;
        OnShow(parameters);
    }

    /// <summary>Cleans up, returns the node to the pool and destroys this component. Only the first call counts.</summary>
    public virtual void Close(float delay = 0, bool isDestroyCache = false) => End(OnClose, MaxCacheCount, isDestroyCache);

    /// <summary>Destroys the node instead of pooling it.</summary>
    public virtual void Delete() => End(OnDelete, 0, true);

    public void AddObj2NeedRecycledUIBase(UIBase obj)
    {
        needRecycledUIBase.RemoveAll(static widget => !widget.IsAlive);
        needRecycledUIBase.Add(obj);
    }

    public void AddObj2NeedRecycledGo(Node obj) => needRecycledGo.Add(obj.GetOrAdd<Loan>());

    public void AddObj2NeedRecycledEffect(SpecialEffectBase obj) => needRecycledEffect.Add(obj);

    public void AddExtraCloseEvent(Action closeEvent) => extraCloseEvent.Add(closeEvent);

    public void RemoveNeedRecycledEffect(SpecialEffectBase? obj)
    {
        if (obj is null) return;
        needRecycledEffect.Remove(obj);
        obj.IfLive()?.Remove();
    }

    protected virtual void OnInit()
    {
    }

    protected virtual void InitData()
    {
    }

    protected virtual void OnHide()
    {
    }

    protected virtual void OnShow(object[] parameters)
    {
    }

    protected virtual void OnClose()
    {
        foreach (var widget in needRecycledUIBase.ToArray()) widget.IfLive()?.Close();
        foreach (var loan in needRecycledGo.ToArray())
        {
            if (loan.IsOutstanding) ResourceManager.Current.RecyclePrefab(loan.Node, ItemCacheCount, false);
        }

        foreach (var effect in needRecycledEffect.ToArray()) effect.IfLive()?.Remove();
        RunExtraCloseEvents();
    }

    protected virtual void OnDelete() => RunExtraCloseEvents();

    private void RunExtraCloseEvents()
    {
        foreach (var closeEvent in extraCloseEvent.ToArray()) closeEvent();
    }

    private void End(Action cleanUp, int maxCacheCount, bool destroyCache)
    {
        // By a second call the node may be serving another screen.
        if (closing || !IsAlive) return;
        closing = true;
        Guard.Run(cleanUp);
        if (IsAlive) ResourceManager.Current.RecyclePrefab(Node, maxCacheCount, destroyCache);
        DestroyNow();
    }

    /// <summary>Marks one use of a pooled node: it dies when the pool hands the node to somebody else.</summary>
    private sealed class Loan : Component
    {
        public bool IsOutstanding => IsAlive && !ObjectManager.Instance.IsParked(Node);
    }
}
