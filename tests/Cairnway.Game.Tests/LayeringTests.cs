/*
 * Reads the assembly that holds each marker type and fails, naming the types at fault, if any of
 * them depends on a namespace its layer must not know.
 */
using NetArchTest.Rules;

namespace Cairnway.Game.Tests;

public sealed class LayeringTests
{
    [Theory]
    [InlineData(typeof(GameLoop), "Cairnway.Game", "Cairnway.Pack", "Cairnway.Playtest", "SDL", "Raylib_cs")]
    [InlineData(typeof(GameRoot), "SkiaSharp", "Svg", "SDL", "Raylib_cs", "Cairnway.Pack", "Cairnway.Playtest")]
    public void ALayerKnowsNothingOf(Type member, params string[] namespaces)
    {
        var result = Types.InAssembly(member.Assembly).ShouldNot().HaveDependencyOnAny(namespaces).GetResult();

        Assert.Empty(result.FailingTypeNames ?? []);
    }
}
