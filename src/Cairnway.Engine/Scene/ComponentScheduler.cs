/*
 * Keeps a list of components whose type overrides a frame callback. Component.RefreshActivity adds
 * them through Schedule as they wake, Update drops the sleeping ones before it runs the rest, and
 * LateUpdate walks the same list.
 */
using System.Reflection;

namespace Cairnway.Engine.Scene;

/// <summary>Gives awake components their frame callbacks, in the order they woke. Those that have none cost nothing.</summary>
internal sealed class ComponentScheduler
{
    private static readonly string[] FrameCallbacks = ["OnStart", "OnUpdate", "OnLateUpdate"];
    private static readonly Dictionary<Type, bool> WantsFramesByType = [];

    private readonly List<Component> scheduled = [];

    public void Schedule(Component component)
    {
        if (component.IsScheduled || !WantsFrames(component.GetType())) return;
        component.IsScheduled = true;
        scheduled.Add(component);
    }

    public void Update()
    {
        // The predicate also clears the flag of each sleeper it drops, so that Schedule accepts it
        // again on waking.
        scheduled.RemoveAll(static component => !(component.IsScheduled = component.IsAwake));
        // The count is taken first, so a component woken during this loop waits for the next
        // Update.
        for (int i = 0, count = scheduled.Count; i < count; i++)
        {
            if (scheduled[i].IsAwake) scheduled[i].Update();
        }
    }

    public void LateUpdate()
    {
        for (int i = 0, count = scheduled.Count; i < count; i++)
        {
            if (scheduled[i].IsAwake) scheduled[i].LateUpdate();
        }
    }

    private static bool WantsFrames(Type type)
    {
        if (WantsFramesByType.TryGetValue(type, out var wants)) return wants;
        return WantsFramesByType[type] = Overrides(type);
    }

    /// <summary>
    /// The lookup finds the most derived version, so a callback that is not overridden yields
    /// Component itself.
    /// </summary>
    private static bool Overrides(Type type) => FrameCallbacks.Any(name =>
        type.GetMethod(name, BindingFlags.Instance | BindingFlags.NonPublic, Type.EmptyTypes)?.DeclaringType != typeof(Component));
}
