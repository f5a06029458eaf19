/*
 * Renders a movie at whatever time the caller passes, so playback and looping are the caller's
 * concern. Draw paints the actors in list order and then the captions over them. DrawActor reads
 * the actor's curves, finds its latest cue and hands over to the figure, effect, sprite, box or
 * text drawing, with Playing choosing a figure's clip. The one thing kept between calls is the
 * cache of text blocks.
 */
namespace Cairnway.Engine.Animation;

/// <summary>Draws any moment of a movie in the units of its stage.</summary>
public sealed class MovieProjector(Movie movie)
{
    /// <summary>Stage units to a world unit of a figure or an effect.</summary>
    private const float WorldZoom = 100;
    private const float CaptionFadeSeconds = 0.3f;
    private static readonly Box CaptionBand = new(-Movie.Stage.X / 2, -Movie.Stage.Y / 2, Movie.Stage.X, 130);
    /// <summary>
    /// Static fields are set in the order they are written, so CaptionBand must stay above this one
    /// and Ink above Lettering, or they would be read while still at their defaults.
    /// </summary>
    private static readonly Box CaptionBox = new(CaptionBand.X + 60, CaptionBand.Y, CaptionBand.Width - 120, CaptionBand.Height);
    private static readonly Rgba Ink = Rgba.Parse("#1d1712");
    private static readonly Rgba CaptionColor = Rgba.Parse("#f1e8d0");

    private static readonly TextStyle Lettering = new()
    {
        Size = 46,
        MinSize = 30,
        Face = FontFace.Serif,
        Align = TextAlign.Center,
        OutlineWidth = 3,
        OutlineColor = Ink,
    };

    private readonly Dictionary<string, TextBlock> texts = [];

    public void Draw(Painter painter, float time)
    {
        foreach (var actor in movie.Actors) DrawActor(painter, actor, time);
        foreach (var caption in movie.Captions)
        {
            // Ramps up from Start and down to End: a caption from 2 to 5 has alpha 0.5 at 2.15,
            // and outside its span the value is negative. One shorter than 0.6 seconds never
            // becomes fully opaque.
            var alpha = Math.Min(1, Math.Min(time - caption.Start, caption.End - time) / CaptionFadeSeconds);
            if (alpha <= 0) continue;
            painter.FillBox(CaptionBand, Ink with { A = 0.75f * alpha });
            TextOf(caption.Text).Draw(painter, CaptionBox, CaptionColor with { A = alpha });
        }
    }

    private void DrawActor(Painter painter, MovieActor actor, float time)
    {
        // An actor needs a curve for each channel read here, as a missing key throws.
        float Value(Channel channel) => actor.Curves[channel].Smooth(time);

        var color = Rgba.Parse(actor.Color);
        color = color with { A = color.A * Value(Channel.Alpha) };
        if (color.A <= 0) return;
        using var scope = painter.Save();
        painter.Concat(Matrix3x2.CreateScale(Value(Channel.ScaleX), Value(Channel.ScaleY))
            * Matrix3x2.CreateRotation(float.DegreesToRadians(Value(Channel.Turn)))
            * Matrix3x2.CreateTranslation(Value(Channel.X), Value(Channel.Y)));
        // Relies on cues being in order of time; it is null before the first one.
        var cue = actor.Cues.LastOrDefault(cue => cue.Time <= time);
        switch (actor.Kind)
        {
            // A missing asset fails the guard, so no case matches and the actor is left out.
            case ActorKind.Figure when AssetLibrary.Find<FigureModel>(FigureModel.AssetPrefix + actor.Source) is { } model:
                painter.Concat(Matrix3x2.CreateScale(WorldZoom));
                var skin = model.Skins[FigureModel.DefaultSkin];
                // No previous clip is passed, so clips cut over without a cross-fade.
                model.Draw(painter, skin, Playing(model, cue, time), null, time, color, shadow: true);
                break;
            case ActorKind.Effect when cue is not null:
                painter.Concat(Matrix3x2.CreateScale(WorldZoom));
                var recipe = AssetLibrary.Find<EffectRecipe>(EffectRecipe.AssetPrefix + actor.Source);
                // The fixed seed scatters the effect alike at each showing, and each new cue
                // restarts its age.
                recipe?.Draw(painter, time - cue.Time, 0, color);
                break;
            case ActorKind.Sprite when AssetLibrary.Find<Sprite>(actor.Source) is { } sprite:
                painter.DrawSliced(sprite, Box.Around(Vector2.Zero, actor.Size ?? sprite.Size), color);
                break;
            case ActorKind.Box:
                painter.FillBox(Box.Around(Vector2.Zero, actor.Size ?? Movie.Stage), color, radius: actor.Size is null ? 0 : 10);
                break;
            case ActorKind.Text:
                TextOf(actor.Source).Draw(painter, Box.Around(Vector2.Zero, actor.Size ?? Movie.Stage), color);
                break;
        }
    }

    /// <summary>
    /// A cue at 2 for a clip of 0.5 seconds plays until 2.5 and then gives way to idling, unless it
    /// loops or holds. Idling also covers a missing cue or an unknown clip, so the model must have
    /// an idle clip.
    /// </summary>
    private static Playback Playing(FigureModel model, MovieCue? cue, float time) =>
        cue is not null && model.Clips.TryGetValue(cue.Clip, out var clip)
        && (cue.Loop || cue.Holds || time < cue.Time + clip.Length)
            ? new Playback(clip, cue.Time, cue.Loop)
            : new Playback(model.Clips[FigureModel.IdleClip], 0, Loop: true);

    /// <summary>
    /// Actors and captions with equal text share one block, so box and colour are passed at each
    /// drawing.
    /// </summary>
    private TextBlock TextOf(string text)
    {
        if (!texts.TryGetValue(text, out var block)) texts[text] = block = new TextBlock { Text = text, Style = Lettering };
        return block;
    }
}
