namespace Cairnway.Engine;

/// <summary>A seedable random source whose sequence is the same on every machine and runtime.</summary>
public class Rng(long seed)
{
    private const int FloatSteps = (1 << 24) - 1;

    private ulong state = (ulong)seed;

    /// <summary>Serves every draw that can change an outcome.</summary>
    public static Rng Rules { get; set; } = new(Random.Shared.NextInt64());

    /// <summary>Serves particles, shakes and the like, so that drawing never changes an outcome.</summary>
    public static Rng Cosmetic { get; set; } = new(Random.Shared.NextInt64());

    /// <summary>A number from 0 to 1, both included.</summary>
    public virtual float Value => (Next() >> 40) / (float)FloatSteps;

    public static void Seed(long seed)
    {
        Rules = new Rng(seed);
        Cosmetic = new Rng(~seed);
    }

    /// <summary>An integer from <paramref name="min"/> up to, but excluding, <paramref name="max"/>; min for an empty range.</summary>
    public virtual int Range(int min, int max) => max <= min ? min : (int)(min + (long)(Next() % (ulong)((long)max - min)));

    /// <summary>A number from <paramref name="min"/> to <paramref name="max"/>, both included.</summary>
    public float Range(float min, float max) => min + (max - min) * Value;

    // SplitMix64.
    private ulong Next()
    {
        var mixed = state += 0x9E3779B97F4A7C15;
        mixed = (mixed ^ (mixed >> 30)) * 0xBF58476D1CE4E5B9;
        mixed = (mixed ^ (mixed >> 27)) * 0x94D049BB133111EB;
        return mixed ^ (mixed >> 31);
    }
}
