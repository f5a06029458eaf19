namespace Cairnway.Playtest;

/// <summary>
/// A random source that moves on with the battle's events and not with its draws. One draw more therefore changes no later
/// one, and two battles differ only where a rule made them.
/// </summary>
internal sealed class SteadyRng(int seed) : Rng(seed)
{
    private readonly long seed = seed;
    private long moment;

    public override float Value => Source(0).Value;

    public override int Range(int min, int max) => Source(max - min).Range(min, max);

    public void MoveOn() => moment++;

    private Rng Source(int span) => new((seed << 32) + (moment << 12) + span);
}
