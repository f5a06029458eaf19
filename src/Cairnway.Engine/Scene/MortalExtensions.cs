using System.Diagnostics.CodeAnalysis;

namespace Cairnway.Engine.Scene;

/// <summary>Tests for references that may be missing or destroyed.</summary>
public static class MortalExtensions
{
    public static bool IsLive([NotNullWhen(true)] this IMortal? mortal) => mortal is { IsAlive: true };

    /// <summary>The object while it lives and null afterwards, for use with <c>?.</c> and <c>??</c>.</summary>
    public static T? IfLive<T>(this T? mortal) where T : class, IMortal => mortal.IsLive() ? mortal : null;
}
