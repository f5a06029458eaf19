namespace Cairnway.Engine.Scene;

/// <summary>Something that can be destroyed while references to it remain. Its plain fields stay readable.</summary>
public interface IMortal
{
    bool IsAlive { get; }
}
