namespace Cairnway.Engine.Animation;

/// <summary>Plays a movie in its node's rectangle, in real time, with the whole stage in view.</summary>
public sealed class MoviePlayer : WorldView
{
    private MovieProjector? projector;
    private float length;
    private float time;

    /// <summary>Raised whenever the movie reaches its end, which a missing movie does on the next frame.</summary>
    public Signal Finished { get; } = new();

    public bool Loop { get; set; }

    public bool IsPlaying { get; private set; }

    /// <summary>Starts the movie that has the path's file name, whatever its folder and ending.</summary>
    public void Play(string path)
    {
        var movie = AssetLibrary.Find<Movie>(Path.GetFileNameWithoutExtension(path));
        if (movie is null) Log.Warning($"There is no movie for {path}.");
        projector = movie is null ? null : new MovieProjector(movie);
        length = movie?.Length ?? 0;
        time = 0;
        IsPlaying = true;
    }

    public override void Draw(Painter painter)
    {
        if (projector is null || Node is not UiNode rect) return;
        var fit = rect.Size / Movie.Stage;
        var centre = (new Vector2(0.5f) - rect.Pivot) * rect.Size;
        painter.Concat(Matrix3x2.CreateScale(Math.Min(fit.X, fit.Y)) * Matrix3x2.CreateTranslation(centre));
        using var scope = painter.Save();
        painter.Clip(Box.Around(Vector2.Zero, Movie.Stage));
        projector.Draw(painter, time);
    }

    protected override void OnUpdate()
    {
        if (!IsPlaying) return;
        time += Clock.RealDelta;
        if (time < length) return;
        IsPlaying = Loop && projector is not null;
        time = IsPlaying ? 0 : length;
        Finished.Raise();
    }
}
