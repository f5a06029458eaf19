/*
 * Draws the track between two nodes with one of two pictures, chosen by direction, and keeps its
 * lit state in the path's record. CreateUI sets the path before Init, as OnInit reads it.
 */
namespace Cairnway.Game.Travel;

/// <summary>The track between two nodes, faint until the party can take it.</summary>
public sealed class TravelPathLine : UIComponent
{
    private const string LineTemplate = "TravelPathLine";
    private const string LineAtlas = "TravelUIAtlas";

    private TravelPathData path = new();

    /// <summary>
    /// Only a step of exactly Coord.Right counts; any other difference gets Line_V and path_up.
    /// </summary>
    private bool IsHorizontal => path.EndCoord - path.StartCoord == Coord.Right;

    private Picture pathImg => Node.Widget<Picture>(IsHorizontal ? "Line_H" : "Line_V");

    public static TravelPathLine CreateUI(Node parent, TravelPathData path)
    {
        var line = UIManager.Current.MakeComponent<TravelPathLine>(LineTemplate, parent, 0);
        line.path = path;
        line.Init();
        return line;
    }

    public void SetPathLight()
    {
        pathImg.Color = Rgba.White;
        path.passable = true;
    }

    protected override void OnInit()
    {
        pathImg.Sprite = ResourceManager.Current.LoadSprite(LineAtlas, IsHorizontal ? "path_right" : "path_up");
        pathImg.Enabled = true;
        if (path.passable) SetPathLight();
    }
}
