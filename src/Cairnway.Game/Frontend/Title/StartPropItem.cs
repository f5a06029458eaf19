/*
 * Shows either a prop's icon or an empty slot, and passes clicks on to the handlers its owner
 * gave.
 */
namespace Cairnway.Game.Frontend;

/// <summary>One slot for a start prop; the id 0 leaves it empty.</summary>
public sealed class StartPropItem : UIComponent
{
    private const string ItemTemplate = "StartPropItem";
    private const string IconAtlas = "WonderIconAtlas";

    private Picture icon = null!;
    private UiNode frame = null!;
    private Button btn_empty = null!;
    private Button btn_drop = null!;

    private long propId;

    public static StartPropItem CreateUI(Node parent, long propId, Action? clickEvent, Action<long>? dropEvent)
    {
        var slot = UIManager.Current.MakeComponent<StartPropItem>(ItemTemplate, parent, 10);
        slot.propId = propId;
        // OnInit picks the look from propId, so the id must be set first.
        slot.Init();
        // Either handler may be null; SelectPropUI gives none for this one.
        slot.btn_empty.Clicked.Add(() => clickEvent?.Invoke());
        slot.btn_drop.Clicked.Add(() => dropEvent?.Invoke(propId));
        return slot;
    }

    protected override void OnInit()
    {
        UIElementSetter.SetUIElement(this, false, true);
        frame.Active = propId != 0;
        // 0 names no prop, so the config lookup below must not be reached with it.
        if (propId == 0) return;
        icon.Sprite = ResourceManager.Current.LoadSprite(IconAtlas, $"WonderIcon_{WonderConfig.Get(propId).prefab}");
    }
}
