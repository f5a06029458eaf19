/*
 * Draws a node of the final chapter's map by its event id, which Place reads as a FinalEvent.
 * RefreshIconInfo picks the icon, name and size from it.
 */
using static Cairnway.Game.Variants.FinallyTravelCore;

namespace Cairnway.Game.Variants;

/// <summary>A place of the final chapter. Its icon and name go by the place, and even the boss shows no face.</summary>
[UsesTemplate(NodeTemplate)]
public sealed class FinallyMapElement : TravelMapElement
{
    public const long SpringText = 910125;
    public const long SanctumText = 910127;

    public FinalEvent Place => (FinalEvent)node.eventID;

    protected override bool IsBoss => false;

    protected override bool NamesItself => true;

    protected override string HoverSound => TravelSounds.HoverAward;

    public static new FinallyMapElement CreateUI(Node parent, TravelNodeData node) =>
        CreateUI<FinallyMapElement>(NodeTemplate, parent, node);

    public override void RefreshIconInfo()
    {
        // Revive and Sanctum share one node type, so a name looked up by type could not tell them
        // apart; they take their own texts below.
        var kindName = Place is FinalEvent.Revive or FinalEvent.Sanctum
            ? ""
            : ConfigDataStore.GetLanguageTrans(Sheet.MapEvents, (long)node.type, "name");
        // Start, Guard and Battle reach the default case, where the node type's number serves as
        // the icon id.
        var (iconID, title) = Place switch
        {
            FinalEvent.Revive => (59, Lang.Text(SpringText)),
            FinalEvent.Sanctum => (60, Lang.Text(SanctumText)),
            FinalEvent.Boss => (61, kindName),
            _ => ((int)node.type, kindName),
        };
        ShowIcon(iconID, title);
        Node.Scale = new Vector2(Place == FinalEvent.Boss ? 1.7f : 1.2f);
    }
}
