namespace Cairnway.Game.Foundation;

/// <summary>A plain service with one shared instance, made when it is first asked for.</summary>
public abstract class Singleton<T> where T : Singleton<T>, new()
{
    private static T? instance;

    static Singleton() => Statics.OnReset(() => instance = null);

    public static T Instance
    {
        get
        {
            if (instance is not null) return instance;
            var created = instance = new T();
            created.OnInit();
            return created;
        }
    }

    public static T CreateInstance() => Instance;

    public void Remove()
    {
        OnRemove();
        instance = null;
    }

    protected virtual void OnInit()
    {
    }

    protected virtual void OnRemove()
    {
    }
}
