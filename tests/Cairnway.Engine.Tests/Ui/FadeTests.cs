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

    /// <summary>
    /// A red ground behind a clip that holds green, with an erasing picture over the clip's right half: half opaque at
    /// first, then whole. What the eraser takes from the green leaves the red behind as it is, never a shade of its own.
    /// </summary>
    [Theory]
    [InlineData(0.5f)]
    [InlineData(1f)]
    public void An_erasing_picture_takes_away_what_its_clip_holds_and_the_ground_behind_shows_through(float opacity)
    {
        Show($"""
            <Picture flat="true" fill="0" color="#ff0000"/>
            <Clip fill="0">
              <Picture flat="true" fill="0" color="#00ff00"/>
              <Picture flat="true" span="0.5 0 1 1" color="#000000 {opacity}" erases="true"/>
            </Clip>
            <Picture flat="true" span="0.75 0 1 0.25" color="#0000ff"/>
            """);
        using var picture = Renderer.Capture();
        var (width, height) = ((int)Host.ScreenSize.X, (int)Host.ScreenSize.Y);

        var kept = picture.Pixel(width / 4, height / 2);
        Assert.Equal((0, 1), (kept.R, kept.G));
        var erased = picture.Pixel(width * 5 / 8, height / 2);
        Assert.Equal(opacity, erased.R, 0.01f);
        Assert.Equal(1 - opacity, erased.G, 0.01f);
        // What is drawn after the clip is not taken away.
        Assert.Equal(1, picture.Pixel(width * 7 / 8, height / 8).B, 0.01f);
    }
}
