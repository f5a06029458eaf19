namespace Cairnway.Engine.Ui;

/// <summary>
/// Makes the toggles below it exclusive: the one that was on hears it is off before the new one hears it is on.
/// </summary>
public sealed class ToggleGroup : Widget
{
    /// <summary>Whether a click on the toggle that is on switches it off.</summary>
    public bool AllowNone { get; set; }
}
