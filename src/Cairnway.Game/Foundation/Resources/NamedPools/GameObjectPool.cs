/*
 * Hands out copies of one template and takes them back, so that frequent use need not instantiate
 * each time. The constructor fills the stack, NextAvailableObject tops it up before popping, and
 * ReturnObjectToPool pushes back what bears this pool's name. Each object's isPooled flag and the
 * count objectsInUse have to change in step with the stack.
 */
namespace Cairnway.Game.Foundation;

/// <summary>A stack of parked instances of one template that grows by a rule and always keeps one in reserve.</summary>
public sealed class GameObjectPool
{
    private readonly Stack<PoolObject> availableObjStack = new();
    private readonly string poolName;
    private readonly Template template;
    private readonly Node root;
    private readonly PoolInflationType inflationType;
    private int objectsInUse;

    public GameObjectPool(string poolName, Template template, Node parent, int initialCount, PoolInflationType inflationType)
    {
        this.poolName = poolName;
        this.template = template;
        this.inflationType = inflationType;
        root = new Node(poolName + "Pool", parent);
        // At least two are made, since a take refills whenever fewer than two are parked.
        populatePool(1 + Math.Max(initialCount, 1));
    }

    public int ParkedCount => availableObjStack.Count;

    public Node? NextAvailableObject(bool autoActive)
    {
        if (ParkedCount < 2)
        {
            int size = Math.Max(objectsInUse, 0) + ParkedCount;
            // With 3 in use and 1 parked the size is 4: DOUBLE adds 4, HALF adds 2, INCREMENT adds
            // 1.
            populatePool(inflationType switch { PoolInflationType.DOUBLE => size, PoolInflationType.HALF => size / 2, _ => 1 });
        }

        if (!availableObjStack.TryPop(out var po) || !po.IsAlive) return null;
        objectsInUse++;
        po.isPooled = false;
        if (autoActive) po.Node.Active = true;
        return po.Node;
    }

    public void ReturnObjectToPool(PoolObject po)
    {
        if (po.poolName != poolName)
        {
            Log.Error($"Trying to add object to incorrect pool {po.poolName} {poolName}");
        }
        else if (!po.isPooled)
        {
            // Reached only by an object that is out, so a second return neither skews the count
            // nor parks it twice.
            objectsInUse--;
            AddObjectToPool(po);
        }
    }

    private void populatePool(int count)
    {
        for (int i = 0; i < count; i++)
        {
            var po = template.Instantiate(root).GetOrAdd<PoolObject>();
            po.poolName = poolName;
            AddObjectToPool(po);
        }
    }

    private void AddObjectToPool(PoolObject po)
    {
        po.Node.Active = false;
        availableObjStack.Push(po);
        po.isPooled = true;
        po.Node.SetParent(root);
    }
}
