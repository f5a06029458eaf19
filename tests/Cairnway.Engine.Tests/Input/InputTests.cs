/*
 * Queues keys and pointer moves on the host, runs frames with Step and checks what the keyboard,
 * the gestures and the widgets made of them.
 */
namespace Cairnway.Engine.Tests;

public sealed class InputTests : BareGame
{
    [Fact]
    public void AKeyPressIsConsumedOnceAndLastsOneFrame()
    {
        Host.Input.PressKey(Key.Escape);
        Host.Input.PressKey(Key.Space);
        Step();
        // The tuple is evaluated left to right, so the first call takes the press and the second
        // finds it gone.
        Assert.Equal((true, false), (Keyboard.Consume(Key.Escape), Keyboard.Consume(Key.Escape)));

        Step();
        Assert.False(Keyboard.Consume(Key.Space));
    }

    [Theory]
    [InlineData(3, "widget, tap")]
    [InlineData(90, "pan from 100, widget, pan to 190")]
    public void APressIsATapOrAPanAndWidgetsHearItFirst(float strayed, string expected)
    {
        Loop.Root.Add<TapGesture>().Tapped.Add(_ => Trace.Add("tap"));
        var pan = Loop.Root.Add<PanGesture>();
        pan.Began.Add(at => Trace.Add($"pan from {at.X}"));
        pan.Ended.Add(at => Trace.Add($"pan to {at.X}"));
        Pointer.ForWidgets.Add(happened => Trace.AddRange(happened.Action == PointerAction.Up ? ["widget"] : []));

        // One frame handles all four events. A pan begins at the press, not where it was
        // recognised: 90 strayed gives 100 to 190.
        Host.Input.MovePointer(new Vector2(100, 100));
        Host.Input.PressPointer();
        Host.Input.MovePointer(new Vector2(100 + strayed, 100));
        Host.Input.ReleasePointer();
        Step();

        Assert.Equal(expected, string.Join(", ", Trace));
    }
}
