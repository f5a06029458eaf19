namespace Cairnway.Engine.Tests.Ui;

public sealed class FadeTests : UiTest
{
    /// <summary>The red of the screen's middle, where a green square lies on a red one in a group faded to half.</summary>
    [Theory]
    [InlineData(false, 0.5f * 0.5f)]
    [InlineData(true, 0)]
    public void A_group_that_fades_whole_shows_none_of_its_parts_through_the_others(bool whole, float redThrough)
    {
        Show($"""
            <UiGroup alpha="0.5" fadesWhole="{whole}" fill="0">
              <Picture flat="true" fill="0" color="#ff0000"/>
              <Picture flat="true" size="200 200" color="#00ff00"/>
            </UiGroup>
            """);
        using var picture = Renderer.Capture();
        var middle = picture.Pixel((int)Host.ScreenSize.X / 2, (int)Host.ScreenSize.Y / 2);

        // Under the group lies the screen's clear colour.
        var ground = Rgba.FromBytes(29, 23, 18);
        Assert.Equal(redThrough + (ground.R * (whole ? 0.5f : 0.25f)), middle.R, 0.01f);
        Assert.Equal(0.5f + (ground.G * 0.5f * (whole ? 1 : 0.5f)), middle.G, 0.01f);
    }
}
