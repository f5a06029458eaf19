/*
 * Each tween reads and writes the rectangle through a getter and a setter, on a channel named for
 * the property it changes. Sliding sets only AnchoredPosition, which asks for no new layout, while
 * ResizeTo sets SizeDelta, which does.
 */
namespace Cairnway.Engine.Ui;

/// <summary>Tweens of a node's rectangle. Those of colour, opacity and text are on the widgets themselves.</summary>
public static class UiTweens
{
    extension(UiNode rect)
    {
        /// <summary>Moves the anchored position.</summary>
        public ValueTween<Vector2> SlideTo(Vector2 position, float seconds) =>
            Tween.To(rect, () => rect.AnchoredPosition, value => rect.AnchoredPosition = value, position, seconds)
                .OnChannel(NodeTweens.PositionChannel);

        public ValueTween<float> SlideXTo(float x, float seconds) => rect.Slide(0, x, seconds, TweenChannel.X);

        public ValueTween<float> SlideYTo(float y, float seconds) => rect.Slide(1, y, seconds, TweenChannel.Y);

        /// <summary>Changes <see cref="UiNode.SizeDelta"/>.</summary>
        public ValueTween<Vector2> ResizeTo(Vector2 size, float seconds) =>
            Tween.To(rect, () => rect.SizeDelta, value => rect.SizeDelta = value, size, seconds)
                .OnChannel(nameof(UiNode.SizeDelta));

        // Each step reads the position afresh and replaces one element, so the other axis keeps
        // whatever was set meanwhile. Axis 0 is x, 1 is y.
        private ValueTween<float> Slide(int axis, float end, float seconds, int channel) => Tween
            .To(rect, () => rect.AnchoredPosition[axis],
                at => rect.AnchoredPosition = rect.AnchoredPosition.WithElement(axis, at), end, seconds)
            .OnChannel(NodeTweens.PositionChannel, channel);
    }
}
