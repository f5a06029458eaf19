namespace Cairnway.Engine.Ui;

/// <summary>Children in cells of one size, filled in reading order.</summary>
public sealed class GridLayout : Layout
{
    /// <summary>The size given to every child; zero takes the size of the first.</summary>
    public Vector2 Cell { get; set => field = Relaid(value); }

    /// <summary>Zero for as many as there is room for.</summary>
    public int Columns { get; set => field = Relaid(value); }

    private protected override void Arrange(List<UiNode> items)
    {
        if (items.Count == 0)
        {
            FitTo(Vector2.Zero);
            return;
        }

        Vector2 cell = Cell == Vector2.Zero ? items[0].Size : Cell;
        Vector2 step = Vector2.Max(cell + Gap, Vector2.One);
        int columns = Columns > 0 ? Columns : Math.Max(1, (int)((Room.X + Gap.X + 0.01f) / step.X));
        int rows = (items.Count + columns - 1) / columns;
        Vector2 content = new Vector2(Math.Min(columns, items.Count), rows) * step - Gap;
        FitTo(content);

        Vector2 start = (Room - content) * Lead;
        for (int i = 0; i < items.Count; i++)
        {
            items[i].SizeDelta = cell;
            items[i].Arrange();
            Place(items[i], start + new Vector2(i % columns, i / columns) * step);
        }
    }
}
