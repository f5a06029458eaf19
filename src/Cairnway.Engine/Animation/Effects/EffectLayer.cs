namespace Cairnway.Engine.Animation;

/// <summary>
/// A number of copies of one shape that are born, move and fade. Lengths are world units, angles degrees counter-clockwise,
/// and each curve runs over one copy's life.
/// </summary>
public sealed record EffectLayer
{
    private static readonly Curve One = Curve.Even(1);

    /// <summary>The shape as SVG, one unit across at size 1; none draws a plain ring.</summary>
    public string? Art { get; init; }

    /// <summary>The colour of a plain ring, as "#rrggbb".</summary>
    public string RingColor { get; init; } = "#ffffff";

    /// <summary>The thickness of a plain ring.</summary>
    public Curve Thickness { get; init; } = Curve.Even(0.16f, 0.02f);

    public int Count { get; init; } = 1;

    public float Life { get; init; } = 0.5f;

    public float Delay { get; init; }

    /// <summary>The seconds over which the births are spread.</summary>
    public float Over { get; init; }

    /// <summary>Each copy is born again as it dies, and the layer is in full flow from its first moment.</summary>
    public bool Loop { get; init; }

    public Vector2 Offset { get; init; }

    /// <summary>Half the width and height of the box in which copies are born.</summary>
    public Vector2 Area { get; init; }

    /// <summary>From the first copy's place of birth to the last one's, for shapes that march.</summary>
    public Vector2 Row { get; init; }

    /// <summary>On an effect with a line: the stretch of it (0 its start, 1 its end) along which copies are born.</summary>
    public Vector2? Along { get; init; }

    public float Direction { get; init; }

    /// <summary>The fan about <see cref="Direction"/> that the copies share out evenly.</summary>
    public float Spread { get; init; }

    /// <summary>How far a copy's direction swings round during its life.</summary>
    public float Orbit { get; init; }

    /// <summary>The height of the fan against its width: below 1 it lies on the ground.</summary>
    public float Squash { get; init; } = 1;

    public Curve Distance { get; init; } = Curve.Even(0);

    public Curve Lift { get; init; } = Curve.Even(0);

    public Curve Size { get; init; } = One;

    public Curve Wide { get; init; } = One;

    public Curve Tall { get; init; } = One;

    public Curve Alpha { get; init; } = Curve.Even(1, 1, 1, 0);

    public Curve Turn { get; init; } = Curve.Even(0);

    /// <summary>The most that a copy is turned at random, either way.</summary>
    public float Tumble { get; init; }

    /// <summary>Turns each copy to point along its direction.</summary>
    public bool Aim { get; init; }

    /// <summary>The share by which size, distance and direction differ from copy to copy.</summary>
    public float Vary { get; init; }

    /// <summary>Adds its light to what is behind it.</summary>
    public bool Glows { get; init; }

    /// <summary>Multiplies every length and size.</summary>
    public float Scale { get; init; } = 1;
}
