/*
 * Plays the opening video on a canvas of its own, then hands over to the guided campaign. OnInit
 * starts the player and wires up the press widget. The end of the video, Escape and a two-second
 * hold all lead to MovieComplete, whose flag lets only the first of them start the change of
 * canvas.
 */
namespace Cairnway.Game.Variants;

/// <summary>The movie that opens the game. Holding the pointer down, or Escape, skips it.</summary>
public sealed class TravelGuideMovie : UICanvas
{
    private const string ScreenTemplate = "TravelGuideMovie";
    private const string MoviePath = "Video/video_0.mp4";
    private const float SecondsToSkip = 2;

    private UiNode movie = null!;
    private UiGroup tip = null!;
    private Picture ring = null!;

    private UIPressComponent? press;
    private bool complete;

    public static TravelGuideMovie CreateUI()
    {
        var screen = UIManager.Current.OpenCanvas<TravelGuideMovie>(ScreenTemplate, haveMask: true, maskAlpha: 0.5f);
        screen.Init();
        return screen;
    }

    protected override void OnInit()
    {
        UIElementSetter.SetUIElement(this, false, true);
        var player = movie.Require<MoviePlayer>();
        player.Finished.Add(MovieComplete);
        player.Play(TextAssetUtil.GetFullPath(MoviePath));

        press = Node.Widget<UIPressComponent>("press");
        press.onBeginPressEvent = _ => tip.Alpha = 1;
        press.onPressEvent = (_, seconds) => OnHeld(seconds);
        press.onEndPressEvent = (_, _) => (tip.Alpha, ring.Fill) = (0, 0);
    }

    protected override void OnUpdate()
    {
        if (Keyboard.Consume(Key.Escape)) MovieComplete();
    }

    private void OnHeld(float seconds)
    {
        // One second of holding fills half the ring (1 / 2 = 0.5); from two seconds on, the press
        // is stopped and the movie ends.
        ring.Fill = seconds / SecondsToSkip;
        if (seconds < SecondsToSkip) return;
        press?.StopPress();
        MovieComplete();
    }

    private void MovieComplete()
    {
        // Without this, Escape during the change of canvas could queue a second one and run
        // InitGuideCampaign again.
        if (complete) return;

        complete = true;
        UIManager.Current.SoftChangeCanvas(() =>
        {
            RemoveSelf();
            TravelGuideCore.Instance?.InitGuideCampaign();
        });
    }
}
