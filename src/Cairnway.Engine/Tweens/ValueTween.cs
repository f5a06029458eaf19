namespace Cairnway.Engine.Tweens;

/// <summary>Moves one value to an end value. It reads its start value when it starts, after any delay.</summary>
public sealed class ValueTween<T>(IMortal target, Func<T> get, Action<T> set, T end, float seconds, Func<T, T, float, T> blend)
    : Tween(target, seconds) where T : struct
{
    private T? start;
    private TweenChannel? channel;
    private bool hasClaimed;

    /// <summary>Swaps the ends: the value jumps to the given one now and returns to what it was.</summary>
    public ValueTween<T> From()
    {
        (start, end) = (end, get());
        set(start.Value);
        return this;
    }

    /// <summary>Starts from a given value, to which the value jumps now.</summary>
    public ValueTween<T> From(T value)
    {
        start = value;
        set(value);
        return this;
    }

    /// <summary>
    /// Names the value. When this tween starts, earlier ones on the same value of the same target stop writing it,
    /// though they keep their time and still complete.
    /// </summary>
    public ValueTween<T> OnChannel(string name, int axes = TweenChannel.X | TweenChannel.Y)
    {
        channel = new TweenChannel(name, axes);
        return this;
    }

    protected override void BeginRound()
    {
        start ??= get();

        // A loop claims in its first round only, or it would win the value back from a later tween.
        if (channel is { } claimed && !hasClaimed) GameLoop.Current.Tweens.Claim(this, claimed);
        hasClaimed = true;
    }

    protected override void Apply(float time)
    {
        if (channel is null || GameLoop.Current.Tweens.HoldsClaim(this)) Write(time);
    }

    protected override void Pose(float time)
    {
        if (IsNested) Write(time);
        else Apply(time);
    }

    protected override void Release()
    {
        GameLoop.Current.Tweens.DropClaim(this);
        hasClaimed = false;
    }

    private void Write(float time)
    {
        if (!Target.IsAlive) return;
        start ??= get();
        Guard.Run(set, time >= Duration ? end : blend(start.Value, end, Ease.Apply(time / Duration)));
    }
}
