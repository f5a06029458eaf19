/*
 * Keeps the list of tweens, which add themselves when made, and a table of the channel each one
 * has claimed. Advance drops the finished and nested ones, then moves the rest on. A ValueTween
 * claims its channel as it starts, asks HoldsClaim before it writes, and drops the claim on
 * release.
 */
namespace Cairnway.Engine.Tweens;

/// <summary>Advances tweens in the order they were made, and knows which of them may write which value.</summary>
internal sealed class TweenScheduler
{
    private readonly List<Tween> tweens = [];
    private readonly Dictionary<Tween, TweenChannel> claims = [];

    public int Count => tweens.Count(IsScheduled);

    public bool AnyFinite => tweens.Exists(static tween => IsScheduled(tween) && tween.Loops != Tween.Forever);

    public void Add(Tween tween) => tweens.Add(tween);

    public void Advance()
    {
        tweens.RemoveAll(static tween => !IsScheduled(tween));
        // The count is taken beforehand, so a tween made by a callback waits for the next tick.
        for (int i = 0, count = tweens.Count; i < count; i++) Guard.Run(Advance, tweens[i]);
    }

    public void EndOrphans() => Kill(static tween => !tween.Target.IsAlive);

    public void Kill(Func<Tween, bool> which)
    {
        // Killed tweens stay listed until the next Advance, so indexes hold while callbacks run.
        for (int i = 0, count = tweens.Count; i < count; i++)
        {
            if (IsScheduled(tweens[i]) && which(tweens[i])) tweens[i].Kill();
        }
    }

    public void Claim(Tween tween, TweenChannel channel)
    {
        foreach (var (rival, held) in claims)
        {
            // A rival loses its claim only if the new channel spans all its axes: a move along
            // both ousts one along X, but not the reverse.
            if (rival.Target == tween.Target && channel.Covers(held)) claims.Remove(rival);
        }

        claims[tween] = channel;
    }

    public bool HoldsClaim(Tween tween) => claims.ContainsKey(tween);

    public void DropClaim(Tween tween) => claims.Remove(tween);

    private static bool IsScheduled(Tween tween) => tween is { IsPlaying: true, IsNested: false };

    private static void Advance(Tween tween)
    {
        if (tween.Target.IsAlive) tween.Advance();
        else tween.Kill();
    }
}
