using System.Reflection;

namespace Cairnway.Game.Tests.Foundation;

public sealed class WarmUpTests
{
    private static readonly Dictionary<string, MethodInfo> MarkedMethods = new[] { typeof(WarmsUpAttribute), typeof(GameEntry) }
        .SelectMany(type => type.Assembly.GetTypes())
        .SelectMany(type => type.GetMethods(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
        .Where(method => method.IsDefined(typeof(WarmsUpAttribute)))
        .ToDictionary(method => $"{method.DeclaringType!.FullName}.{method.Name}");

    public static TheoryData<string> Marked() => [.. MarkedMethods.Keys];

    // The start runs them on spare cores and only logs a fault, which would leave what they serve to be compiled later.
    [Theory]
    [MemberData(nameof(Marked))]
    public void EveryWarmUpRunsToItsEnd(string name)
    {
        var fault = Record.Exception(() => MarkedMethods[name].Invoke(null, null));

        Assert.Null(fault);
    }
}
