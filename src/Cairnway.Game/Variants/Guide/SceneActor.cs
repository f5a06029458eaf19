namespace Cairnway.Game.Variants;

/// <summary>A figure on the stage of the guided run's opening scene, with the directions it can be given.</summary>
internal sealed class SceneActor(UiNode place)
{
    private readonly Figure figure = place.Widget<Figure>("figure");
    private CharacterDialog? bubble;

    public SceneActor Plays(string clip) => Play(clip, loop: true);

    public SceneActor PlaysOnce(string clip) => Play(clip, loop: false);

    public SceneActor Faces(int direction)
    {
        figure.Facing = direction;
        return this;
    }

    public SceneActor Goes(float x, float seconds, Ease ease = Ease.OutQuad)
    {
        place.SlideXTo(x, seconds).WithEase(ease);
        return this;
    }

    /// <summary>Shows a line over the figure's head, in place of the last if that is still up.</summary>
    public SceneActor Says(long text, float emphasis = 1)
    {
        bubble.IfLive()?.RemoveSelf();
        bubble = CharacterDialog.CreateUI(place.Require("voice"), Lang.Text(text));
        bubble.Node.Scale = new Vector2(emphasis);
        return this;
    }

    private SceneActor Play(string clip, bool loop)
    {
        figure.Play(clip, loop);
        return this;
    }
}
