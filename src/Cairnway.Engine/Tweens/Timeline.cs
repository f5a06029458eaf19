namespace Cairnway.Engine.Tweens;

/// <summary>Tweens and calls laid out in time and played as one.</summary>
public sealed class Timeline(IMortal target) : Tween(target, 0)
{
    // In order of time, and of adding where times are equal.
    private readonly List<Cue> cues = [];
    private float lastAppended;
    private bool hasPlayed;

    /// <summary>Plays a tween after everything added so far.</summary>
    public Timeline Append(Tween tween) => Insert(lastAppended = Duration, tween);

    /// <summary>Plays a tween together with the one appended last.</summary>
    public Timeline Join(Tween tween) => Insert(lastAppended, tween);

    public Timeline Insert(float time, Tween tween)
    {
        tween.IsNested = true;
        if (tween.Loops == Forever) tween.Loops = 1;
        return Add(new Cue(time > 0 ? time : 0, tween, null));
    }

    public Timeline Pause(float seconds)
    {
        lastAppended = Duration;
        if (seconds > 0) Duration += seconds;
        return this;
    }

    /// <summary>Calls an action after everything added so far.</summary>
    public Timeline Call(Action action) => CallAt(lastAppended = Duration, action);

    public Timeline CallAt(float time, Action action) => Add(new Cue(time > 0 ? time : 0, null, action));

    protected override void BeginRound()
    {
        if (hasPlayed) Pose(-1);
        hasPlayed = true;
        foreach (var cue in cues) cue.IsDone = false;
    }

    protected override void Apply(float time)
    {
        for (var i = 0; i < cues.Count && IsPlaying && cues[i].Start <= time + Clock.Tolerance; i++)
        {
            var cue = cues[i];
            if (cue.IsDone) continue;
            cue.IsDone = true;
            if (cue.Tween is { } tween) cue.IsDone = tween.PlayTo(time >= Duration ? tween.Span : time - cue.Start);
            else Guard.Run(cue.Action);
        }
    }

    protected override void Pose(float time)
    {
        // Tweens still ahead return to their start, last first; then those reached show their moment.
        for (var i = cues.Count - 1; i >= 0 && cues[i].Start > time; i--) cues[i].Tween?.PoseAt(0);
        for (var i = 0; i < cues.Count && cues[i].Start <= time; i++) cues[i].Tween?.PoseAt(time - cues[i].Start);
    }

    protected override void Release()
    {
        if (IsPlaying) return;
        foreach (var cue in cues) cue.Tween?.Kill();
    }

    private Timeline Add(Cue cue)
    {
        cues.Insert(cues.FindLastIndex(other => other.Start <= cue.Start) + 1, cue);
        Duration = Math.Max(Duration, cue.Start + (cue.Tween?.Span ?? 0));
        return this;
    }

    private sealed record Cue(float Start, Tween? Tween, Action? Action)
    {
        public bool IsDone { get; set; }
    }
}
