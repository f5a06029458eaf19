/*
 * Checks templates, the XML from which Template builds trees of nodes and components. Some tests
 * put their tags up through Show, others call Parse and Instantiate themselves. Wagon is a
 * component that only these tests know, and its OnCreate notes whether the child it refers to was
 * awake by then. The last test alters a shown screen in many ways and expects Restore to undo
 * them.
 */
using Cairnway.Engine.Tests.Ui;

namespace Cairnway.Engine.Tests.Templates;

public sealed class TemplateTests : UiTest
{
    [Fact]
    public void Styles_take_parameters_overrides_children_and_repeats()
    {
        var screen = Show("""
            <Define tag="Entry" caption="none">
              <Group size="10"><Text name="text" text="{caption} of {0}"/><Group name="inside"><Content/></Group></Group>
            </Define>
            <Entry repeat="2" name="entry{i}" caption="[b]Day {n}[/b]" size="30"><Group name="guest"/></Entry>
            """);
        // In a repeat {i} counts from 0 and {n} from 1, so entry1 is the second and reads Day 2.
        // The {0} names no parameter and stays as written.
        var second = screen.Require("entry1").AsUi();
        Assert.Equal("<b>Day 2</b> of {0}", second.Widget<Label>("text").Text);
        // The size on the tag wins over the 10 in the definition, and the tag's own child lands
        // where Content stands.
        Assert.Equal(30, second.Width);
        Assert.Equal("inside", second.Require("guest").Parent?.Name);
    }

    [Fact]
    public void Any_component_is_set_up_with_its_whole_tree_before_it_is_created()
    {
        var node = Template.Parse("Cart", """
            <Wagon pos="1 2" loads="3, 4" paint="accent 0.5" wheel="wheel"><SpriteView name="wheel"/></Wagon>
            """)
            .Instantiate();
        var wagon = node.Require<Wagon>();
        Assert.IsNotType<UiNode>(node);
        Assert.Equal(new Vector2(1, 2), node.LocalPosition);
        Assert.Equal([3, 4], wagon.loads);
        Assert.Equal(Theme.Color("accent").WithAlpha(0.5f), wagon.paint);
        // The wheel is found by its node's name and is awake before the wagon's OnCreate runs, so
        // a component may use its references there.
        Assert.True(wagon.HadWheelWhenCreated);
    }

    [Theory]
    [InlineData("<Nonsense/>", "Nonsense is no style or component")]
    [InlineData("""<Text colour="accent"/>""", "nothing called colour")]
    [InlineData("""<Text color="mauve"/>""", "no such colour")]
    [InlineData("""<Group size="wide"/>""", "its rectangle")]
    [InlineData("""<Toggle mark="tick"/>""", "no node is named tick")]
    [InlineData("""<Use template="Nothing"/>""", "no template")]
    [InlineData("""<Define tag="A"><A/></Define><A/>""", "contains itself")]
    [InlineData("<Group", "")]
    public void A_mistake_names_its_file_and_line(string tag, string complaint)
    {
        var error = Assert.Throws<TemplateException>(() => Template.Parse("Bad", $"<Group>\n{tag}</Group>").Instantiate());
        Assert.StartsWith("Bad.xml(2): ", error.Message);
        Assert.Contains(complaint, error.Message);
    }

    [Fact]
    public void A_restored_instance_is_as_new_and_deaf_to_its_last_user()
    {
        var screen = Show("""
            <Button name="go" with="Picture" flat="true" size="280 76"><Text text="March"/></Button>
            <Group name="spare" hidden="true"/>
            """).AsUi();
        using var fresh = Renderer.Capture();
        var (old, clicks) = (screen.Widget<Button>("go"), 0);
        // From here on the screen gets each kind of trace a user can leave: a listener, changed
        // properties, a lost child, an added component, a running slide and an extra child.
        old.Clicked.Add(() => clicks++);
        (old.Caption.Text, old.Interactable, screen.Scale) = ("Halt", false, new Vector2(2));
        screen.Require("spare").DestroyNow();
        screen.Add<UiGroup>().Alpha = 0;
        screen.SlideTo(new Vector2(500), 1);
        _ = new UiNode("extra", screen);

        Template.Restore(screen);
        // A slide that outlived the restore would move the screen away from zero in these frames.
        Step(10);
        using var restored = Renderer.Capture();
        Stroke((0, 0));

        Assert.Equal(fresh.Pixel(850, 540), restored.Pixel(850, 540));
        Assert.Equal(["go", "spare"], screen.Children.Select(child => child.Name));
        Assert.Equal((Vector2.Zero, Vector2.One, "March"),
            (screen.AnchoredPosition, screen.Scale, screen.Widget<Button>("go").Caption.Text));
        // The restore puts a new button in the old one's place, so the listener is gone along with
        // the old button.
        Assert.Equal((0, false), (clicks, old.IsAlive));
    }

    internal sealed class Wagon : Component
    {
        public int[] loads = [];
        public Rgba paint = Rgba.White;

        public SpriteView? Wheel { get; set; }

        public bool HadWheelWhenCreated { get; private set; }

        protected override void OnCreate() => HadWheelWhenCreated = Wheel is { IsAwake: true };
    }
}
