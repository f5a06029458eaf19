namespace Cairnway.Engine.Ui;

/// <summary>A control that is clicked anywhere in its rectangle.</summary>
public class Button : Control
{
    public Signal Clicked { get; } = new();

    /// <summary>The first label at or below the button.</summary>
    public Label Caption => Node.GetInChildren<Label>() ?? throw new InvalidOperationException($"{Node.Path} has no caption.");

    protected internal override void OnClick(UiPointer at)
    {
        if (IsOperable) Clicked.Raise();
    }
}
