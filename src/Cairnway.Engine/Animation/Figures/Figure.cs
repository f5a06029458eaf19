namespace Cairnway.Engine.Animation;

/// <summary>
/// A jointed puppet, in the world or on a screen. It remembers only which clip began when: the pose is worked out
/// when it is drawn, so a figure that nobody looks at costs nothing.
/// </summary>
public sealed class Figure : WorldView
{
    private const string MoveClip = "move";
    private const string DieClip = "die";

    /// <summary>Seconds by which one figure's breathing is set off from the next, so that a crowd does not move as one.</summary>
    private const float BreathOffset = 0.37f;

    private FigureModel? model;
    private string clipName = FigureModel.IdleClip;
    private Playback playing;
    private Playback? previous;
    private bool moving;
    private bool returnsToRest;

    /// <summary>The name of the figure's recipe. Setting it starts the figure idling.</summary>
    public string Model
    {
        get;
        set
        {
            field = value;
            model = AssetLibrary.Load<FigureModel>(FigureModel.AssetPrefix + value);
            Begin(FigureModel.IdleClip, loop: true, Clock.Time - Node.Id % 8 * BreathOffset - 1);
            previous = null;
        }
    } = "";

    /// <summary>1 faces right, -1 faces left.</summary>
    public int Facing { get; set; } = 1;

    /// <summary>Any name is kept; one that the model lacks draws as the default skin.</summary>
    public string Skin { get; set; } = FigureModel.DefaultSkin;

    /// <summary>Units of the node to one world unit of the figure: 1 in the world, a few hundred on a screen.</summary>
    public float Zoom { get; set; } = 1;

    public Rgba AddColor { get; set; } = Rgba.White;

    public float AddIntensity { get; set; }

    public bool ShowShadow { get; set; } = true;

    /// <summary>The clip that a template starts the figure in, looping.</summary>
    public string Clip
    {
        get
        {
            Settle();
            return clipName;
        }
        set => Play(value, loop: true);
    }

    /// <summary>The playing clip's name with a capital: "Idle", "Move", "Attack", "Hurt", "Die", "Action1" and so on.</summary>
    public string State => char.ToUpperInvariant(Clip[0]) + Clip[1..];

    public float StateLength
    {
        get
        {
            Settle();
            return model is null ? 0 : playing.Clip.Length;
        }
    }

    /// <summary>The box round the figure standing at rest, about its node, in the node's units; empty without a model.</summary>
    public Box Extent => model is null
        ? default
        : model.Stance(model.SkinOrDefault(Skin)).Transform(Matrix3x2.CreateScale(Facing * Zoom, Zoom));

    private string RestClip => moving ? MoveClip : FigureModel.IdleClip;

    /// <summary>Plays a clip once and returns to standing or walking. A figure that has died stays down.</summary>
    public void Trigger(string name)
    {
        if (Clip == DieClip) return;
        Begin(name, loop: false, Clock.Time, thenRest: name != DieClip);
    }

    /// <summary>Sets the flag "move", which chooses between standing and walking whenever no triggered clip is playing.</summary>
    public void SetFlag(string name, bool on)
    {
        if (name != MoveClip || moving == on) return;
        Settle();
        moving = on;
        if (playing.Loop) Begin(RestClip, loop: true, Clock.Time);
    }

    /// <summary>Plays a clip whatever the figure was doing. Without a loop it holds its last pose.</summary>
    public void Play(string name, bool loop) => Begin(name, loop, Clock.Time);

    public override void Draw(Painter painter) => Draw(painter, ShowShadow);

    public void Draw(Painter painter, bool withShadow) => Draw(painter, withShadow, Color);

    /// <summary>Draws the figure in another tint, such as a flat colour under the white material.</summary>
    public void Draw(Painter painter, bool withShadow, Rgba tint)
    {
        if (model is null) return;
        Settle();
        var skin = model.SkinOrDefault(Skin);
        painter.Concat(Matrix3x2.CreateScale(Facing * Zoom, Zoom));
        if (!painter.IsVisible(FigureModel.Reach)) return;
        painter.Material = Material ?? painter.Material;
        painter.AddColor = AddColor;
        painter.AddIntensity = AddIntensity;
        model.Draw(painter, skin, playing, previous, Clock.Time, tint, withShadow);
    }

    private void Begin(string name, bool loop, double start, bool thenRest = false)
    {
        if (model is null) return;
        if (!model.Clips.TryGetValue(name, out var clip))
        {
            Log.Error($"The figure {Model} has no clip \"{name}\".");
            return;
        }
        previous = playing;
        playing = new Playback(clip, start, loop);
        clipName = name;
        returnsToRest = thenRest;
    }

    private void Settle()
    {
        if (returnsToRest && Clock.Time >= playing.End) Begin(RestClip, loop: true, playing.End);
    }
}
