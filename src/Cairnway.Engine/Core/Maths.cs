namespace Cairnway.Engine;

/// <summary>Rule arithmetic, in single precision at every step.</summary>
public static class Maths
{
    public const float DegreesToRadians = MathF.PI / 180;
    public const float RadiansToDegrees = 180 / MathF.PI;

    /// <summary>A sum that stops at the ends of the range instead of wrapping round, so a purse never turns over.</summary>
    public static int SaturatingAdd(int value, long change) => (int)Math.Clamp(value + change, int.MinValue, int.MaxValue);

    public static int CeilToInt(float value) => (int)MathF.Ceiling(value);

    public static int FloorToInt(float value) => (int)MathF.Floor(value);

    /// <summary>The nearest integer; halves go to the even one.</summary>
    public static int RoundToInt(float value) => (int)MathF.Round(value, MidpointRounding.ToEven);

    public static float Clamp01(float value) => Math.Clamp(value, 0, 1);

    public static float Lerp(float from, float to, float share) => from + (to - from) * share;

    /// <summary>The direction of a vector in degrees, anticlockwise from the x axis.</summary>
    public static float AngleOf(Vector2 direction) => MathF.Atan2(direction.Y, direction.X) * RadiansToDegrees;
}
