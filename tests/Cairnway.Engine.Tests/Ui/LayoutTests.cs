/*
 * Builds small screens from tags in a headless engine and checks the boxes the layout gives them,
 * the way the design scales with the window, and what UiProbe reports about texts. Show
 * instantiates the tags and ticks once, so a first layout is done before anything is read. A
 * change made after that takes effect with the next Step, or at once through LayOutNow. The last
 * test measures what idle frames allocate.
 */
namespace Cairnway.Engine.Tests.Ui;

public sealed class LayoutTests : UiTest
{
    /// <summary>
    /// The screen is 1920 by 1080 with y running upwards from its bottom left. In the first case
    /// the top edge lies at 1080 - 30 = 1050 and the bottom at 1050 - 80 = 970. The four numbers of
    /// fill are the left, top, right and bottom margins. The column is 3 * 40 + 2 * 10 + 2 * 5 =
    /// 150 high. The grid fits two cells of 100 in its 250, so the fourth one starts at x 110 in
    /// the second line.
    /// </summary>
    [Theory]
    [InlineData("""<Group name="x" at="top-left 40 -30" size="300 80"/>""", 40, 970, 300, 80)]
    [InlineData("""<Group name="x" fill="10 20 30 40"/>""", 10, 40, 1880, 1020)]
    [InlineData("""<Group name="x" at="bottom 0 10" size="*-120 50"/>""", 60, 10, 1800, 50)]
    [InlineData(
        """<Row at="bottom-left" size="500 60" gap="10"><Group size="100 20"/><Group name="x" size="* *"/></Row>""",
        110, 0, 390, 60)]
    [InlineData(
        """<Row at="bottom-left" size="500 60" align="right"><Group name="x" size="40"/><Group hidden="true"/></Row>""",
        460, 10, 40, 40)]
    [InlineData(
        """<Column name="x" at="top-left" fit="both" size="0" gap="10" pad="5"><Group repeat="3" size="40"/></Column>""",
        0, 930, 50, 150)]
    [InlineData(
        """<Grid at="top-left" size="250 500" cell="100" gap="10"><Group repeat="3"/><Group name="x"/></Grid>""",
        110, 870, 100, 100)]
    public void Nodes_take_their_places(string tags, float x, float y, float width, float height)
    {
        Show(tags);
        Assert.Equal(new Box(x, y, width, height), Rect("x").ScreenBounds);
    }

    /// <summary>
    /// The smaller of the two ratios to 1920 by 1080 sets the scale, and the other side gains room.
    /// A window of 1024 by 768 has the ratios 0.533 and 0.711, so its height becomes 768 / 0.533 =
    /// 1440.
    /// </summary>
    [Theory]
    [InlineData(1024, 768, 1920, 1440)]
    [InlineData(2560, 1080, 2560, 1080)]
    [InlineData(3840, 2160, 1920, 1080)]
    public void A_resized_window_shows_the_whole_design(int pixelsWide, int pixelsHigh, float width, float height)
    {
        Show("""<Column fill="0"><Group name="x" size="* *"/></Column>""");
        Host.ScreenSize = new Vector2(pixelsWide, pixelsHigh);
        Step();
        Assert.Equal(0, Vector2.Distance(new Vector2(width, height), Rect("x").Size), 0.01f);
    }

    [Fact]
    public void A_box_follows_its_text_by_the_end_of_the_frame_or_when_asked()
    {
        var label = Show("""
            <Tooltip name="box"><Paragraph name="text" size="* 0" fit="height" text="One"/></Tooltip>
            """).Widget<Label>("text");
        var oneLine = Rect("box").Height;
        label.Text = "One\nTwo";
        Step();
        var twoLines = Rect("box").Height;
        // No frame runs after this third text, so only LayOutNow can make the box grow before it
        // is measured.
        label.Text = "One\nTwo\nThree";
        Rect("box").LayOutNow();
        Assert.True(oneLine < twoLines && twoLines < Rect("box").Height);
        Assert.Empty(UiProbe.Overflowing());
    }

    [Fact]
    public void Only_a_visible_text_that_cannot_shrink_enough_overflows()
    {
        // The first text fits once its font has shrunk, and the third is invisible at alpha 0, so
        // neither is reported.
        Show("""
            <Text name="shrinks" size="200 30" font="60" text="Cairn"/>
            <Text name="spills" size="60 30" text="Far too long for this box"/>
            <Text alpha="0" size="60 30" text="Far too long for this box"/>
            """);
        Assert.Equal(["spills"], UiProbe.Overflowing().Select(label => label.Node.Name));
    }

    [Fact]
    public void A_text_drawn_below_the_least_size_by_its_own_font_its_small_print_or_a_scale_above_is_undersized()
    {
        // The least size lies between 24 * 0.8 = 19.2, which is reported, and 26 * 0.8 = 20.8,
        // which is not. A size tag counts like the node's own font, unless it holds only a blank
        // as in the last text. The tag of 24 would pass, but its text has to shrink to fit 180.
        Show("""
            <Text name="small" size="300 40" font="16" text="Cairn"/>
            <Group size="400 100" scale="0.8"><Text name="scaled" size="300 40" font="24" text="Cairn"/></Group>
            <Group size="400 100" scale="0.8"><Text name="large" size="300 40" font="26" text="Cairn"/></Group>
            <Text name="shrinks" size="200 30" font="60" text="Cairn"/>
            <Text name="tagged" size="300 40" font="26" text="Cairn &lt;size=16&gt;way&lt;/size&gt;"/>
            <Text name="shrunk" size="180 40" font="30" text="Cairn &lt;size=24&gt;of the old road&lt;/size&gt;"/>
            <Text name="spaced" size="300 80" font="26" text="Cairn\n&lt;size=8&gt; &lt;/size&gt;\nway"/>
            """);
        Assert.Equal(["small", "scaled", "tagged", "shrunk"], UiProbe.Undersized().Select(label => label.Node.Name));
    }

    [Fact]
    public void A_text_counts_as_typed_out_only_once_its_last_letter_shows()
    {
        var label = Show("""<Text name="speech" size="400 40"/>""").Widget<Label>("speech");
        label.TypeOut("Is that it? Can we go home?", 1);
        Step(30);
        Assert.Equal(["speech"], UiProbe.TypingOut().Select(typing => typing.Node.Name));
        Step(31);
        Assert.Empty(UiProbe.TypingOut());
        Assert.Equal("Is that it? Can we go home?", label.Text);
    }

    [Fact]
    public void An_idle_tick_allocates_nothing()
    {
        // Creation, hover and five more frames come before the first reading, so their one-off
        // allocations stay out of it. The bound of 100 bytes is below one small object per tick,
        // which would come to thousands over 100 ticks.
        Show("""<List><Button repeat="30"/></List>""");
        MoveTo(0, 0);
        Step(5);
        var before = GC.GetAllocatedBytesForCurrentThread();
        Step(100);
        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, 100);
    }
}
