namespace Cairnway.Game.Travel;

/// <summary>Slides a repeating strip of landscape to the left while it is enabled, so that the party seems to walk.</summary>
public sealed class ScrollingScenery : Component
{
    /// <summary>Design units a second.</summary>
    public float Speed { get; set; }

    /// <summary>The width after which the strip repeats.</summary>
    public float Period { get; set; } = 1920;

    protected override void OnUpdate()
    {
        var strip = Node.AsUi();
        strip.AnchoredPosition = strip.AnchoredPosition with { X = (strip.AnchoredPosition.X - Speed * Clock.Delta) % Period };
    }
}
