namespace Cairnway.Engine.Tweens;

/// <summary>Names the value of its target that a tween writes; <paramref name="Axes"/> tells parts of one value apart.</summary>
public readonly record struct TweenChannel(string Name, int Axes = TweenChannel.X | TweenChannel.Y)
{
    public const int X = 1;
    public const int Y = 2;

    public bool Covers(TweenChannel other) => Name == other.Name && (other.Axes & ~Axes) == 0;
}
