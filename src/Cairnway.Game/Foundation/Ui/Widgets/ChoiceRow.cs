namespace Cairnway.Game.Foundation;

/// <summary>Buttons named "prefix1", "prefix2" and so on, of which at most one is chosen and the others are dimmed.</summary>
public sealed class ChoiceRow
{
    /// <summary>A child of this name shows only on the chosen button.</summary>
    private const string MarkName = "mark";

    private readonly List<Button> buttons = [];
    private readonly Rgba dimmed;

    /// <param name="root">The node under which the buttons lie.</param>
    /// <param name="prefix">Their name without its number.</param>
    /// <param name="clicked">Hears the number of a clicked button, and decides whether to choose it.</param>
    /// <param name="dimmed">The tint of those not chosen.</param>
    public ChoiceRow(Node root, string prefix, Action<int> clicked, Rgba dimmed)
    {
        this.dimmed = dimmed;
        while (root.Find($"{prefix}{buttons.Count + 1}")?.Get<Button>() is { } button)
        {
            buttons.Add(button);
            var number = buttons.Count;
            UIElementSetter.WireButton(button);
            button.Clicked.Add(() => clicked(number));
        }
        Draw();
    }

    /// <summary>The number of the chosen button; 0 for none.</summary>
    public int Chosen { get; private set; }

    /// <summary>False if it was chosen already.</summary>
    public bool Choose(int number)
    {
        if (number == Chosen) return false;
        Chosen = number;
        Draw();
        return true;
    }

    /// <summary>Chooses a button, or none if it was the chosen one.</summary>
    public void Flip(int number) => Choose(number == Chosen ? 0 : number);

    private void Draw()
    {
        foreach (var (index, button) in buttons.Index())
        {
            var isChosen = index + 1 == Chosen;
            button.Node.GetOrAdd<UiGroup>().Tint = isChosen ? Rgba.White : dimmed;
            button.Node.Find(MarkName)?.Active = isChosen;
        }
    }
}
