/*
 * Lays children out in two passes, with the axis numbers indexing into vectors so that one code
 * serves rows and columns. Arrange first measures the children that keep their size, then splits
 * what is left among those that grow. It then fits the node to the content, and only after that
 * does PlaceAll read the room and position them.
 */
namespace Cairnway.Engine.Ui;

/// <summary>Children one after another along an axis (0 is x, 1 is y).</summary>
public abstract class LineLayout(int along) : Layout
{
    private readonly int across = 1 - along;

    private protected override void Arrange(List<UiNode> items)
    {
        float length = Gap[along] * Math.Max(0, items.Count - 1);
        int growing = 0;
        foreach (UiNode item in items)
        {
            if (item.Grows(across)) item.Grow(across, Room[across]);
            if (item.Grows(along))
            {
                growing++;
                continue;
            }
            item.Arrange();
            length += item.Size[along];
        }

        // With room for 100, a gap of 10 and three children, one of them 20 long, the two growing
        // ones get (100 - 40) / 2 = 30 each. A node fitted along the line has no spare room to
        // share.
        float share = growing == 0 || Fit.Covers(along) ? 0 : Math.Max(0, Room[along] - length) / growing;
        Vector2 content = default;
        foreach (UiNode item in items)
        {
            if (item.Grows(along))
            {
                item.Grow(along, share);
                item.Arrange();
                length += item.Size[along];
            }
            // Children that grow across take their size from the room, so they must not help
            // decide it.
            if (!item.Grows(across)) content[across] = Math.Max(content[across], item.Size[across]);
        }
        content[along] = length;
        FitTo(content);
        PlaceAll(items, length);
    }

    private void PlaceAll(List<UiNode> items, float length)
    {
        Vector2 room = Room, corner = default;
        corner[along] = (room[along] - length) * Lead[along];
        foreach (UiNode item in items)
        {
            // Fitting may have changed the room across since the first pass, so these children are
            // sized again.
            if (Fit.Covers(across) && item.Grows(across))
            {
                item.Grow(across, room[across]);
                item.Arrange();
            }
            corner[across] = (room[across] - item.Size[across]) * Lead[across];
            Place(item, corner);
            corner[along] += item.Size[along] + Gap[along];
        }
    }
}
