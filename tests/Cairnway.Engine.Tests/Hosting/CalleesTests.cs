/*
 * Checks that following calls from a method also finds code reached through an interface alone:
 * Callees.Of lists what Distinct calls, and Callees.Overridden adds the methods of the classes
 * made there.
 */
using System.Reflection;

namespace Cairnway.Engine.Tests.Hosting;

public sealed class CalleesTests
{
    [Fact]
    public void The_steps_of_a_generic_class_that_code_makes_are_found_though_only_an_interface_calls_them()
    {
        var callees = Callees.Of(typeof(CalleesTests).GetMethod(nameof(Distinct), BindingFlags.NonPublic | BindingFlags.Static)!).ToList();

        var overridden = Callees.Overridden(callees).ToList();

        // Makes sure that the direct calls do not already contain the enumerator.
        Assert.DoesNotContain(callees, callee => callee.Name.EndsWith("GetEnumerator", StringComparison.Ordinal));
        Assert.Contains(overridden, method => method.DeclaringType == typeof(HashSet<Coord>)
            && method.Name.EndsWith("IEnumerable<T>.GetEnumerator", StringComparison.Ordinal));
    }

    private static int Distinct(Coord[] cells) => new HashSet<Coord>(cells).Count;
}
