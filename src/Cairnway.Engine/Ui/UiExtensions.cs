namespace Cairnway.Engine.Ui;

/// <summary>Short ways from a node to its widgets.</summary>
public static class UiExtensions
{
    public static UiNode AsUi(this Node node) =>
        node as UiNode ?? throw new InvalidOperationException($"{node.Path} has no rectangle.");

    /// <summary>A component of a named descendant that the template must have.</summary>
    public static T Widget<T>(this Node node, string name) where T : class => node.Require(name).Require<T>();

    public static PointerArea Pointer(this Node node) => node.GetOrAdd<PointerArea>();

    /// <summary>The place in fractions of a rectangle, y up.</summary>
    public static Vector2 Point(this Alignment alignment) => new((int)alignment % 3 / 2f, 1 - (int)alignment / 3 / 2f);

    internal static bool Covers(this Fit fit, int axis) => (fit & (axis == 0 ? Fit.Width : Fit.Height)) != 0;
}
