/*
 * Edits a string at a caret, for whichever field the static focused reference names; enabling or
 * pressing a field takes that reference from the one before. Each update turns typed letters and
 * keys into calls of Edit, which sets Text and then the caret. The Text setter refreshes the label
 * and hint and raises Changed.
 */
namespace Cairnway.Engine.Ui;

/// <summary>One line of text that the player types. It takes the keyboard when it appears and when it is clicked.</summary>
public sealed class TextField : Control
{
    private static TextField? focused;

    private int caret;

    static TextField() => Statics.OnReset(() => focused = null);

    public Signal<string> Changed { get; } = new();

    /// <summary>Raised by the Enter key.</summary>
    public Signal<string> Submitted { get; } = new();

    public Label? Label { get; set; }

    /// <summary>The node that shows while the field is empty.</summary>
    public Node? Hint { get; set; }

    public int MaxLength { get; set; } = 60;

    public string Text
    {
        get;
        set
        {
            // Equal text returns before the caret moves, so Edit can shift the caret alone without
            // raising Changed.
            if (field == value) return;
            field = value;
            caret = value.Length;
            ShowText();
            Changed.Raise(value);
        }
    } = "";

    protected internal override void OnPress(UiPointer at) => (focused, caret) = (this, Text.Length);

    protected internal override void Draw(Painter painter, Box bounds, Rgba tint)
    {
        // The caret blinks: it shows for the first 0.6 of each second.
        if (focused != this || Label is null || Clock.RealTime % 1 > 0.6) return;
        var box = Label.CaretAt(caret).Transform(Label.Node.LocalMatrix);
        painter.FillBox(box with { Width = 2 }, Label.Color * tint);
    }

    protected override void OnCreate() => ShowText();

    protected override void OnEnable() => focused = this;

    protected override void OnUpdate()
    {
        if (focused != this || !IsOperable) return;
        foreach (var letter in Keyboard.Typed)
        {
            if (!char.IsControl(letter) && Text.Length < MaxLength) Edit(Text.Insert(caret, $"{letter}"), caret + 1);
        }

        // Consume runs before the caret test, so the key is used up even at the start of the text.
        if (Keyboard.Consume(Key.Backspace) && caret > 0) Edit(Text.Remove(caret - 1, 1), caret - 1);
        if (Keyboard.Consume(Key.Delete) && caret < Text.Length) Edit(Text.Remove(caret, 1), caret);
        if (Keyboard.Consume(Key.Left)) Edit(Text, caret - 1);
        if (Keyboard.Consume(Key.Right)) Edit(Text, caret + 1);
        if (Keyboard.Consume(Key.Home)) Edit(Text, 0);
        if (Keyboard.Consume(Key.End)) Edit(Text, Text.Length);
        if (Keyboard.Consume(Key.Enter)) Submitted.Raise(Text);
    }

    private void Edit(string text, int newCaret)
    {
        // The setter puts the caret at the end, so the caret must be placed afterwards. The clamp
        // turns Left at 0, which asks for -1, back into 0.
        Text = text;
        caret = Math.Clamp(newCaret, 0, Text.Length);
    }

    private void ShowText()
    {
        Label?.Text = Text;
        Hint?.Active = Text.Length == 0;
    }
}
