/*
 * Sends pointer, wheel and key input through the headless host and checks which controls react,
 * and in what order. Positions are in UI space, whose origin is the middle of the screen, where a
 * node without an "at" lies too, so a stroke at (0, 0) hits it. Handlers write into one shared
 * list, and comparing the whole list also proves that nothing else was heard.
 */
namespace Cairnway.Engine.Tests.Ui;

public sealed class PointerTests : UiTest
{
    /// <summary>
    /// Starts empty for each case, since xUnit creates a new instance of the class for every one.
    /// </summary>
    private readonly List<string> heard = [];

    /// <summary>
    /// A picture that is not solid lets the pointer through, while a veil takes it unless the
    /// button's layer has a higher order; at equal order the later layer wins. A disabled button
    /// still counts as UI under the pointer. One that is clipped away, scaled to 0 or in a group
    /// that does not block the pointer does not.
    /// </summary>
    [Theory]
    [InlineData("""<Button name="x"><Picture flat="true" solid="true"/></Button>""", true, true)]
    [InlineData("""<Button name="x"><PointerArea/></Button>""", true, true)]
    [InlineData("""<Button name="x"/><Picture flat="true"/>""", true, true)]
    [InlineData("""<Button name="x"/><Veil/>""", false, true)]
    [InlineData("""<UiLayer order="5"><Button name="x"/></UiLayer><Veil/>""", true, true)]
    [InlineData("""<UiLayer order="5"><Button name="x"/></UiLayer><UiLayer order="5"><Veil/></UiLayer>""", false, true)]
    [InlineData("""<Button name="x" interactable="false"/>""", false, true)]
    [InlineData("""<Button name="x" enabled="false"/>""", false, true)]
    [InlineData("""<UiGroup interactable="false"><Button name="x"/></UiGroup>""", false, true)]
    [InlineData("""<UiGroup blocksPointer="false"><Button name="x"/></UiGroup>""", false, false)]
    [InlineData("""<Clip at="500 0"><Button name="x" at="-500 0"/></Clip>""", false, false)]
    [InlineData("""<Button name="x" scale="0"/>""", false, false)]
    public void The_probe_and_a_real_click_agree_on_what_can_be_reached(string tags, bool clicks, bool isOverUi)
    {
        var button = Show(tags).Widget<Button>("x");
        button.Clicked.Add(() => heard.Add("click"));
        Stroke((0, 0));
        Assert.Equal(clicks, heard.Count == 1);
        Assert.Equal(clicks, UiProbe.Clickable().Exists(found => found.Widget == button));
        Assert.Equal(isOverUi, PointerRouter.IsPointerOverUi);
    }

    [Fact]
    public void A_button_hears_its_click_before_the_map_hears_the_tap_and_not_when_let_go_outside()
    {
        // The map subscribes first, so hearing the click first is due to the routing and not to
        // the order of subscription.
        new Node("Map").Add<TapGesture>().Tapped.Add(_ => heard.Add("tap"));
        Show("""<Button name="x"/>""").Widget<Button>("x").Clicked.Add(() => heard.Add("click"));
        Stroke((0, 0));
        // Pressed on the button and let go 300 to the right, outside it: this stroke adds neither
        // a click nor a tap.
        Stroke((0, 0), (300, 0));
        Assert.Equal(["click", "tap"], heard);
    }

    [Fact]
    public void Hover_follows_what_appears_and_vanishes_under_a_resting_pointer()
    {
        Show("""<Group name="x" hidden="true"/>""");
        Rect("x").Pointer().Entered.Add(_ => heard.Add("enter"));
        Rect("x").Pointer().Exited.Add(_ => heard.Add("exit"));
        // The pointer does not move again after this. The two steps below must find the change
        // under it by themselves.
        MoveTo(0, 0);
        Rect("x").Active = true;
        Step();
        Rect("x").Active = false;
        Step();
        Assert.Equal(["enter", "exit"], heard);
    }

    [Fact]
    public void A_list_scrolls_within_its_range_and_a_drag_is_no_click()
    {
        var list = Show("""
            <List name="list" size="400 300" gap="0" pad="0"><Button repeat="10" name="row{i}" size="* 100"/></List>
            """)
            .Widget<ScrollView>("list");
        foreach (var row in list.Content.GetAllInChildren<Button>()) row.Clicked.Add(() => heard.Add(row.Node.Name));

        // Ten rows of 100 in a view of 300 leave a range of 0 to 700. Dragging up by 200 scrolls
        // to 200, and the button under the press hears no click. The view then shows 200 to 500,
        // so its middle at 350 lies in row3, counted from row0.
        Stroke((0, -100), (0, 100));
        Assert.Equal(200, list.Offset);
        Stroke((0, 0));
        Assert.Equal(["row3"], heard);

        // Far more than the range holds, so the offset stops at its end, 1000 - 300 = 700.
        Host.Input.TurnWheel(-50);
        Step();
        Assert.Equal(700, list.Offset);
        list.ScrollTo(Rect("row1"));
        Assert.Equal(100, list.Offset);
        // Two rows of 100 are left, less than the view of 300, so the offset has to fall back to
        // 0.
        for (var i = 2; i < 10; i++) Rect($"row{i}").Active = false;
        Step();
        Assert.Equal(0, list.Offset);
    }

    [Fact]
    public void A_row_shows_a_step_button_on_each_side_that_has_more_and_steps_by_most_of_its_view()
    {
        var row = Show("""
            <ScrollView name="row" size="400 120" horizontal="true" content="cards" back="back" forward="forward">
              <RowLayout name="cards" at="left" size="0 *" fit="width"><Group repeat="10" size="100 *"/></RowLayout>
              <Button name="back" at="left" pivot="0.5 0.5" size="40" hidden="true"/>
              <Button name="forward" at="right" pivot="0.5 0.5" size="40" hidden="true"/>
            </ScrollView>
            """)
            .Widget<ScrollView>("row");
        var steps = () => (Rect("back").Active, Rect("forward").Active);
        Assert.Equal((false, true), steps());

        // The forward button is centred on the view's right edge, at x 200. One step is three
        // quarters of the view, 400 * 0.75 = 300, and the second ends exactly at the range's end,
        // 1000 - 400 = 600, where the forward button goes away.
        Stroke((200, 0));
        Assert.Equal((300, (true, true)), (row.Offset, steps()));
        Stroke((200, 0));
        Assert.Equal((600, (true, false)), (row.Offset, steps()));
        Stroke((-200, 0));
        Assert.Equal(300, row.Offset);

        // Four cards of 100 just fill the view, so there is nothing left to scroll to on either
        // side.
        foreach (var card in row.Content.Children.Skip(4)) card.Active = false;
        Step();
        Assert.Equal((0, (false, false)), (row.Offset, steps()));
    }

    [Fact]
    public void Tabs_go_off_before_the_next_goes_on_and_the_open_one_stays_open()
    {
        var screen = Show("""<Tabs size="440 64" gap="0"><Tab name="a" isOn="true"/><Tab name="b"/></Tabs>""");
        foreach (var tab in screen.GetAllInChildren<Toggle>()) tab.Changed.Add(on => heard.Add($"{tab.Node.Name} {on}"));
        // The tabs share 440 about the middle, so x 100 lies on b. The second stroke and the
        // assignment below find b already on and must raise no Changed.
        Stroke((100, 0));
        Stroke((100, 0));
        screen.Widget<Toggle>("b").IsOn = true;
        Assert.Equal(["a False", "b True"], heard);
        Assert.False(Rect("a").Require("tab_on").Active);
    }

    [Fact]
    public void A_slider_follows_the_pointer_and_a_field_the_keys()
    {
        var screen = Show("""<SliderBar name="slider" size="436 40" max="8" whole="true"/><Field name="field" at="0 200"/>""");
        var slider = screen.Widget<Slider>("slider");
        slider.Changed.Add(value => heard.Add($"{value}"));
        // The middle gives 4 of 8, and 95 to the right is nearest to 6. The last point lies far
        // off the bar, yet the drag still holds the slider and takes it to its maximum. Moves that
        // leave the value as it was raise no event.
        Stroke((0, 0), (95, 0), (900, 300));
        Assert.Equal(["4", "6", "8"], heard);

        // The field gets these keys without having been clicked. Left puts the caret before the n,
        // "rx" makes it "cairxn", and Backspace takes the x away again.
        Host.Input.Type("cain");
        Host.Input.PressKey(Key.Left);
        Step();
        Host.Input.Type("rx");
        Host.Input.PressKey(Key.Backspace);
        Step();
        Assert.Equal("cairn", screen.Widget<TextField>("field").Text);
    }
}
