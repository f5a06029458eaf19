/*
 * Checks when a layer reports that its cover hides what lies beneath it.
 */
namespace Cairnway.Engine.Tests.Ui;

public sealed class CoverTests : UiTest
{
    [Theory]
    [InlineData("""<Picture name="cover" flat="true" fill="0" color="#000000"/>""", true)]
    [InlineData("""<Picture name="cover" flat="true" fill="0" color="#000000f0"/>""", false)]
    [InlineData("""<Picture name="cover" flat="true" fill="0" color="#000000" amount="0.5"/>""", false)]
    [InlineData("""<Picture name="cover" flat="true" size="1900 1080" color="#000000"/>""", false)]
    [InlineData("""<UiGroup alpha="0.5" fill="0"><Picture name="cover" flat="true" fill="0" color="#000000"/></UiGroup>""", false)]
    [InlineData("""<Group hidden="true" fill="0"><Picture name="cover" flat="true" fill="0" color="#000000"/></Group>""", false)]
    public void A_layer_hides_what_lies_below_only_while_its_cover_is_opaque_and_fills_the_screen(string tags, bool hides)
    {
        var screen = Show(tags);
        var layer = screen.Require<UiLayer>();
        layer.Cover = screen.Widget<Picture>("cover");
        // Each false row breaks one condition: an alpha of 240 out of 255, half the amount, or a
        // width short of the screen. In the last two the picture itself would do, but its parent
        // is faded or hidden.
        Assert.Equal(hides, ((IScreenLayer)layer).Hides(Host.ScreenSize));
    }
}
