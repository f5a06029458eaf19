namespace Cairnway.Engine.Ui;

/// <summary>The picture that a host with a window shows for the pointer.</summary>
public static class Cursor
{
    static Cursor() => Statics.OnReset(() => Sprite = null);

    /// <summary>It points with its top left corner. Null leaves the system's arrow.</summary>
    public static Sprite? Sprite { get; set; }
}
