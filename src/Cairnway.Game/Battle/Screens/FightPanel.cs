/*
 * Fills and animates one unit panel of the battle screen, finding its widgets by the side's name
 * from Style. Show binds a unit and redraws everything, ShowPreview and EndPreview bracket a
 * forecast of its health, ShowHealthChange plays a change that has happened, and Hide unbinds the
 * unit. Health is drawn with two bars: previewBar takes a new value at once, while bar keeps the
 * old width until it is resized. Data says whether a unit is bound, and the health methods write
 * nothing without one.
 */
namespace Cairnway.Game.Battle;

/// <summary>One of the battle screen's two panels that show a unit's health, numbers, buffs and abilities.</summary>
internal sealed class FightPanel(BattleMainUI screen, FightPanel.Style style)
{
    public const int IconCacheLimit = 99;

    private const string AbilityIconTemplate = "AbilityIcon";
    private const float RestingY = 107;

    /// <summary>Abilities with higher ids work behind the scenes and have no icon.</summary>
    private const long LastVisibleAbility = 99999;

    private static readonly Vector2 FullBar = new(910, 52);
    private static readonly Rgba CoolingDown = new(0.3515625f, 0.3515625f, 0.3515625f, 1);

    private readonly UiNode panel = screen.Node.Require($"{style.Side}Node").AsUi();
    private readonly Picture avatar = screen.Node.Widget<Picture>($"{style.Side}_avatar");
    private readonly Picture bar = screen.Node.Widget<Picture>($"slider_{style.Side}Bar");
    private readonly Picture previewBar = screen.Node.Widget<Picture>($"slider_{style.Side}BarPre");
    private readonly UiNode abilityRow = screen.Node.Widget<RowLayout>($"{style.Side}Ability").Rect;
    private readonly UiNode buffRow = screen.Node.Widget<RowLayout>($"{style.Side}BuffContent").Rect;

    private Timeline? signal;
    private Timeline? healthChange;

    /// <summary>The unit shown, or null while the panel is closed.</summary>
    public UnitData? Data { get; private set; }

    public void Show(MapUnit unit)
    {
        // Set before anything else, because EndPreview further down reads Data to write the health
        // text and size previewBar for the new unit.
        var data = Data = unit.unitData;
        avatar.Sprite = FighterLooks.Head(data.unitPrefab);
        Write("Name", data.unitName);
        Write("Atk", $"{data.lastAttack}");
        Write("Def", $"{data.lastArmor}");
        Write("Crit", Percent(data.critCorrection));
        Write("Pci", Percent(data.accurateCorrection));
        Write("Dge", Percent(data.missCorrection));
        Write("Reduce", $"{data.fixedReduce}");
        Write("Addition", $"{data.fixedAddition}");

        // A resize still running for the previous unit would overwrite the width set next.
        // Completing it rather than killing it also brings the jolt to its end, where the offset
        // is 0, so the content is not left displaced.
        healthChange?.Complete();
        bar.Rect.Size = BarSize(data, data.curHealth);
        EndPreview();
        FillBuffs(unit);
        FillAbilities(unit);

        panel.Active = true;
        panel.AnchoredPosition = new Vector2(style.ParkedX, RestingY);
        panel.SlideXTo(0, 0.3f).WithEase(Ease.OutQuad);
    }

    public void Hide()
    {
        // Cleared before EndPreview, which then stops the pulse and restores the colour but writes
        // no health.
        Data = null;
        EndPreview();
        panel.Active = false;
    }

    /// <summary>Shows the health the unit would be left with; the part of the bar that is at stake pulses.</summary>
    public void ShowPreview(int health)
    {
        // Moves only the text and previewBar. The main bar keeps its width, so the stretch between
        // the two is the health at stake.
        ShowHealth(health);
        signal?.Kill();
        signal = new Timeline(screen)
            .Append(bar.ColorTo(style.PulseOut, 0.7f).WithEase(Ease.InOutQuad))
            .Append(bar.ColorTo(style.PulseBack, 0.7f).WithEase(Ease.InOutQuad));
        // The pulse has no end of its own; EndPreview has to kill it and put the resting colour
        // back, since it may stop at any shade.
        signal.Looping(Tween.Forever, LoopMode.Restart);
    }

    public void EndPreview()
    {
        signal?.Kill();
        bar.Color = style.Resting;
        if (Data is not null) ShowHealth(Data.curHealth);
    }

    public void ShowHealthChange()
    {
        if (Data is null) return;

        // The number and previewBar jump to the new health at once; the main bar follows after 0.2
        // seconds and shrinks or grows for 0.5, so the loss can be seen.
        ShowHealth(Data.curHealth);
        healthChange?.Kill();
        healthChange = new Timeline(screen)
            .Insert(0, Tween.Progress(screen, 0.3f, Jolt))
            .Insert(0.2f, bar.Rect.ResizeTo(BarSize(Data, Data.curHealth), 0.5f).WithEase(Ease.OutQuart));
    }

    /// <summary>
    /// Cuts the fraction off instead of rounding: 0.256 is shown as 25%.
    /// </summary>
    private static string Percent(float share) => $"{(int)(share * 100)}%";

    /// <summary>
    /// The cast keeps the division from being an integer one: 30 of 120 gives 0.25 * 910 = 227.5.
    /// The clamp keeps health below zero or above lastHealth within the frame.
    /// </summary>
    private static Vector2 BarSize(UnitData data, int health) =>
        FullBar with { X = Maths.Clamp01((float)health / data.lastHealth) * FullBar.X };

    /// <summary>Shakes the panel's content from side to side, so that a slide of the panel itself is not disturbed.</summary>
    private void Jolt(float progress) =>
        panel.Children[0].AsUi().AnchoredPosition = new Vector2(80 * (1 - progress) * MathF.Sin(3 * MathF.PI * progress), 0);

    private void Write(string stat, string text) => panel.Widget<Label>($"text_{style.Side}{stat}").Text = text;

    private void ShowHealth(int health)
    {
        if (Data is null) return;
        Write("Hp", $"{Math.Max(0, health)}/{Data.lastHealth}");
        previewBar.Rect.Size = BarSize(Data, health);
    }

    private void FillBuffs(MapUnit unit)
    {
        GameBasicUtils.RemoveAllChild(buffRow, IconCacheLimit);
        foreach (var buff in unit.buffList)
        {
            // A buff for which no icon comes back is left out of the row.
            if (BuffIcon.Create(buffRow, buff) is { } icon)
                DescribeOnPress(icon, buff.buffConfig.Name, buff.buffConfig.Description, []);
        }
    }

    private void FillAbilities(MapUnit unit)
    {
        GameBasicUtils.RemoveAllChild(abilityRow, IconCacheLimit);
        foreach (var ability in unit.abilities.Where(ability => ability.abilityConfig.configID <= LastVisibleAbility))
        {
            if (ResourceManager.Current.LoadPrefab(AbilityIconTemplate, abilityRow) is not { } icon) continue;

            var config = ability.abilityConfig;
            var picture = icon.Require<Picture>();
            picture.Sprite = UISprieLoader.GetAbilitySprite(config.configID);
            // Only an ability still cooling down is tinted and shows its remaining count.
            if (ability.coolDown > 0)
            {
                picture.Color = CoolingDown;
                var turnsLeft = icon.Widget<Label>("text_cd");
                turnsLeft.Text = $"{ability.coolDown}";
                turnsLeft.Node.Active = true;
            }

            DescribeOnPress(icon, config.Name, config.Description, AbilityWording.Comments(config.configID));
        }
    }

    private void DescribeOnPress(Node icon, string name, string description, IEnumerable<string> comments)
    {
        // Reuses a press component the icon already has, and assigns the handlers instead of
        // adding to them, so one press opens one description, that of the latest buff or ability.
        var press = icon.Get<UIPressComponent>() ?? icon.Add<UIPressComponent>();
        press.onBeginPressEvent = _ => screen.ShowDescription(icon, name, description, comments);
        press.onEndPressEvent = (_, _) => screen.HideDescription();
    }

    /// <summary>
    /// What sets the two panels apart: the word in their widgets' names, where they slide in from, and their colours.
    /// </summary>
    internal sealed record Style(string Side, float ParkedX, Rgba Resting, Rgba PulseOut, Rgba PulseBack);
}
