/*
 * Carries a placed object through its life, from set-up until its node goes back to the pool. Init
 * comes first, then SpawnObject, which hands over to CreateVisualObject; from there each Update
 * call runs the one hook that matches status. The hooks are empty here, so a derived class
 * supplies the behaviour as well as the node. DestroyObject only marks the object, while
 * DestroyVisualObject gives the node back and ends the cycle.
 */
namespace Cairnway.Game.Battle;

/// <summary>Base of what is placed on the map, units and elements: holds the scene node and the life status.</summary>
public abstract class MapObject
{
    public enum Status { Spawning, Normal, Interacting, Destroying, Destroyed }

    private const int CacheLimit = 5;

    /// <summary>The world position given at <see cref="Init"/>.</summary>
    public Vector2 position;
    public BaseObject? dataObject;
    public bool visualObjectCreated;
    public Status status;

    private readonly List<Action<MapObject>> clickCallbackList = [];
    private readonly List<Action<MapObject>> deleteCallbackList = [];
    private Node? parent;
    private Node? node;

    public Node parentGO => parent ?? throw new InvalidOperationException("The map object has not been set up.");

    public Node gameObject
    {
        get => node ?? throw new InvalidOperationException("The map object has not been spawned.");
        protected set => node = value;
    }

    /// <summary>
    /// Only stores what it is given and creates no node; parentGO throws until a parent is stored
    /// here.
    /// </summary>
    public virtual void Init(BaseObject? dataObject, Vector2 position, Node parentGO)
    {
        this.dataObject = dataObject;
        this.position = position;
        parent = parentGO;
    }

    public virtual void SpawnObject()
    {
        // Set before the call below, which moves status on to Normal; the other way round the
        // object would stay in Spawning.
        status = Status.Spawning;
        CreateVisualObject();
    }

    /// <summary>
    /// Only records that the visual exists; a derived class assigns gameObject, whose getter throws
    /// until then.
    /// </summary>
    public virtual void CreateVisualObject()
    {
        visualObjectCreated = true;
        status = Status.Normal;
    }

    public virtual bool IsVisualObjectCreated() => visualObjectCreated;

    public virtual void ShowVisualObject() => node?.Active = true;

    public virtual void HideVisualObject() => node?.Active = false;

    public virtual void ProcessSpawning() { }

    public virtual void ProcessNormal() { }

    public virtual void ProcessInteracting() { }

    public virtual void ProcessDestroy() { }

    public virtual void DestroyVisualObject()
    {
        // The node may already serve another object, so it goes back to the pool only once.
        if (visualObjectCreated && node is not null)
        {
            Log.Info(node.Name + "已销毁");
            ResourceManager.Current.RecyclePrefab(node, CacheLimit);
        }
        // The node field keeps its reference, so clearing this flag is what makes a second call
        // skip the recycling.
        visualObjectCreated = false;
        status = Status.Destroyed;
    }

    /// <summary>
    /// Recycles nothing itself: Update then calls ProcessDestroy each time until something changes
    /// status, as DestroyVisualObject does.
    /// </summary>
    public virtual void DestroyObject() => status = Status.Destroying;

    public virtual void UpdateObject(BaseObject data) { }

    public virtual void OnSelectObject()
    {
        foreach (var callback in clickCallbackList) callback(this);
    }

    /// <summary>Runs the step of the current status.</summary>
    public virtual void Update()
    {
        // Destroyed has no case, so a destroyed object runs no step.
        switch (status)
        {
            case Status.Spawning: ProcessSpawning(); break;
            case Status.Normal: ProcessNormal(); break;
            case Status.Interacting: ProcessInteracting(); break;
            case Status.Destroying: ProcessDestroy(); break;
        }
    }

    public void AddClickCallbackToList(Action<MapObject> cb) => clickCallbackList.Add(cb);

    public void AddDeleteCallbackToList(Action<MapObject> cb) => deleteCallbackList.Add(cb);

    public Node GetGameObject() => gameObject;

    public Node GetTransform() => gameObject;

    public void ChangeStatus(Status newStatus) => status = newStatus;

    public Status GetStatus() => status;
}
