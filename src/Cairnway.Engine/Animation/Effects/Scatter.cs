namespace Cairnway.Engine.Animation;

/// <summary>A run of numbers from -1 to 1 that depends only on its seed, so that a particle needs no memory of its own.</summary>
internal struct Scatter(int seed)
{
    private uint state = (uint)seed;

    public float Next()
    {
        state += 0x9E3779B9;
        var mixed = (state ^ (state >> 16)) * 0x21F0AAAD;
        mixed = (mixed ^ (mixed >> 15)) * 0x735A2D97;
        return (mixed ^ (mixed >> 15)) / (float)uint.MaxValue * 2 - 1;
    }
}
