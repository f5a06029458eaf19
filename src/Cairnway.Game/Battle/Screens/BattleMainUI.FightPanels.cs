namespace Cairnway.Game.Battle;

// The two panels that set a unit and its target side by side.
public sealed partial class BattleMainUI
{
    private static readonly FightPanel.Style LeftStyle =
        new("left", -960, Rgba.FromBytes(156, 185, 229), Rgba.FromBytes(30, 68, 128), Rgba.FromBytes(156, 185, 229));

    private static readonly FightPanel.Style RightStyle =
        new("right", 960, Rgba.FromBytes(212, 155, 79), Rgba.FromBytes(212, 155, 89), Rgba.FromBytes(109, 80, 46));

    private UiNode abilityDescription = null!;
    private UiNode area_comment = null!;
    private Label text_abilityName = null!;
    private Label text_abilityDesc = null!;
    private Picture previewIcon = null!;

    private FightPanel Left => field ??= new FightPanel(this, LeftStyle);

    private FightPanel Right => field ??= new FightPanel(this, RightStyle);

    /// <summary>The damage of a strike with no bonuses, no miss and no critical hit.</summary>
    public static int PlainStrike(UnitData by, UnitData at) =>
        Math.Max(0, by.lastAttack - Math.Max(0, at.lastArmor - by.armorPenetration));

    /// <summary>The health that each would have left after an exchange of plain strikes.</summary>
    public static (int Attacker, int Defender) PreviewExchange(MapUnit atkUnit, MapUnit defUnit)
    {
        var (attacker, defender) = (atkUnit.unitData, defUnit.unitData);
        var rest = defender.curHealth - PlainStrike(attacker, defender);
        var reach = MapUtils.FindAttackGridByRangeAndType(
            defUnit.tempCoordX, defUnit.tempCoordY, defender.lastAttackRange, defender.attackRangeType);
        var strikesBack = rest > 0 && defender.counterTimes >= 1 && reach.Contains(atkUnit.CurrentGrid);
        return (Math.Max(0, attacker.curHealth - (strikesBack ? PlainStrike(defender, attacker) : 0)), Math.Max(0, rest));
    }

    public void ShowLeftInfoPanel(MapUnit unit) => Open(Left, unit);

    public void ShowRightInfoPanel(MapUnit unit) => Open(Right, unit);

    public void HideLeftInfoPanel()
    {
        Left.Hide();
        HideDescription();
    }

    public void HideRightInfoPanel()
    {
        Right.Hide();
        previewIcon.Node.Active = false;

        // While the enemy acts the commands stay hidden: a strike of its own must not bring them back early.
        if (TurnManager.Current.GetTurnPhase() != TurnPhase.ENEMYACTION) ShowOptionUI();
    }

    /// <summary>Shows both fighters of an exchange that is starting; a monster's strike comes from the right.</summary>
    public void CheckAndShowFightPanel(MapUnit atkUnit, MapUnit defUnit)
    {
        if (Left.Data is not null && Right.Data is not null)
        {
            HideUnitHpPrevChange();
            return;
        }

        var (left, right) = atkUnit.unitData.factionTag == FactionTag.MONSTER ? (defUnit, atkUnit) : (atkUnit, defUnit);
        ShowLeftInfoPanel(left);
        ShowRightInfoPanel(right);
    }

    public void ShowUnitHpPrevChange(MapUnit atkUnit, MapUnit defUnit)
    {
        var (attackerHealth, defenderHealth) = PreviewExchange(atkUnit, defUnit);
        Left.ShowPreview(attackerHealth);
        Right.ShowPreview(defenderHealth);
        previewIcon.Node.Active = true;
    }

    /// <summary>Ends the preview: each panel goes back to the health of the unit it shows.</summary>
    public void HideUnitHpPrevChange()
    {
        Left.EndPreview();
        Right.EndPreview();
        previewIcon.Node.Active = false;
    }

    public void ShowUnitHpChange(UnitData unit)
    {
        if (!IsAlive) return;
        if (unit == Left.Data) Left.ShowHealthChange();
        else if (unit == Right.Data) Right.ShowHealthChange();
    }

    /// <summary>Opens the pop-up that explains a buff or an ability, above the panel of its icon.</summary>
    internal void ShowDescription(Node icon, string name, string description, IEnumerable<string> comments)
    {
        const float PanelCentre = 520;
        abilityDescription.Active = true;
        abilityDescription.AnchoredPosition =
            abilityDescription.AnchoredPosition with { X = MathF.CopySign(PanelCentre, icon.Position.X) };
        text_abilityName.Text = name;
        text_abilityDesc.Text = description;
        GameBasicUtils.RemoveAllChild(area_comment, FightPanel.IconCacheLimit);
        AbilityWording.AddLines(AbilityWording.CommentTemplate, area_comment, comments);
    }

    internal void HideDescription() => abilityDescription.Active = false;

    private void Open(FightPanel panel, MapUnit unit)
    {
        panel.Show(unit);
        HideOptionUI();
    }
}
