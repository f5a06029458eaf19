namespace Cairnway.Engine.Storage;

/// <summary>What stands at a path, followed through its links.</summary>
public enum PathKind
{
    /// <summary>Nothing, or nothing that can be seen from here.</summary>
    None,
    File,
    Folder,
    Pipe,
    Device,
    Socket,

    /// <summary>A link that leads nowhere: to nothing, or round in a loop.</summary>
    LinkToNothing,
}
