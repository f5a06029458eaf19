/*
 * Edits copies of the options, taken from GameSettings when the screen is made and written back by
 * ApplyAndClose. The arrow buttons are wired once, by row number, and serve all three tabs:
 * switching a tab on puts its Option array in shown, and an arrow click calls Change on the option
 * in its row and redraws the rows. Volumes and frame rate, and the speed during a battle, also
 * take effect at the click.
 */
namespace Cairnway.Game.Frontend;

/// <summary>Edits a copy of the player's options. Changes are heard and seen at once, and kept by the only way out.</summary>
public sealed class GameSettingsUI : UICanvas
{
    private const string ScreenTemplate = "GameSettingsUI";
    private const long BattleSpeedText = 900085;
    private const long DeathFocusText = 900086;
    private const long DragOverText = 900087;
    private const long OnText = 900091;
    private const long OffText = 900092;
    private const long MasterVolumeText = 900093;
    private const long MusicVolumeText = 900094;
    private const long SoundVolumeText = 900095;
    private const long FrameRateText = 900162;
    /// <summary>
    /// Must be at least the size of the longest tab, as an option beyond it would have no row.
    /// </summary>
    private const int Rows = 3;
    private const int GestureClicks = 5;

    /// <summary>
    /// How often each tab was switched on since the screen opened.
    /// </summary>
    private readonly Dictionary<Toggle, int> tabClicks = [];
    private Button btn_confirm = null!;
    private Toggle btn_play = null!;
    private Toggle btn_audio = null!;
    private Toggle btn_video = null!;

    private Option[] shown = [];
    private bool useDoubleSpeed = GameSettings.useDoubleSpeed;
    private bool useDeathFocus = GameSettings.useDeathFocus;
    private bool useDragOver = GameSettings.useDragOver;
    private float masterVolume = GameSettings.masterVolume;
    private float musicVolume = GameSettings.bgmVolume;
    private float soundVolume = GameSettings.soundVolume;
    private int targetFrameRate = GameSettings.targetFrameRate;

    public static GameSettingsUI CreateUI()
    {
        var screen = UIManager.Current.OpenCanvas<GameSettingsUI>(ScreenTemplate, true, 0.5f);
        screen.Init();
        return screen;
    }

    protected override void OnInit()
    {
        UIElementSetter.SetUIElement(this, true, true);
        btn_confirm.Clicked.Add(ApplyAndClose);
        for (var row = 1; row <= Rows; row++)
        {
            WireArrow($"lBtn_{row}", row, isLeft: true);
            WireArrow($"rBtn_{row}", row, isLeft: false);
        }

        // The second option is moot while useDoubleSpeed is on. The redraw after each click asks
        // again, so changing the first row greys or frees the second at once.
        AddTab(
            btn_play,
            new(BattleSpeedText, () => useDoubleSpeed ? "2X" : "1X", _ => SetBattleTimeScale()),
            new(DeathFocusText, () => OnOrOff(useDeathFocus), _ => useDeathFocus = !useDeathFocus, () => useDoubleSpeed),
            new(DragOverText, () => OnOrOff(useDragOver), _ => useDragOver = !useDragOver));
        // Step writes the new volume to the field by reference and also returns it, so what is
        // heard and what will be saved are the same value.
        AddTab(
            btn_audio,
            new(MasterVolumeText, () => Percent(masterVolume), down => AudioUtils.SetMasterVolume(Step(ref masterVolume, down))),
            new(MusicVolumeText, () => Percent(musicVolume), down => AudioUtils.SetBgmVolume(Step(ref musicVolume, down))),
            new(SoundVolumeText, () => Percent(soundVolume), down => AudioUtils.SetSoundVolume(Step(ref soundVolume, down))));
        AddTab(btn_video, new Option(FrameRateText, () => $"{targetFrameRate}", _ => SetFlameRate()));
        // Switching the tab on fills the rows but also counts as a click, so the count is put back
        // to 0 afterwards.
        btn_play.IsOn = true;
        tabClicks[btn_play] = 0;
    }

    private static string OnOrOff(bool isOn) => Lang.Text(isOn ? OnText : OffText);

    /// <summary>
    /// Rounds because repeated steps of 0.1f drift: a volume of 0.6999999 shows as 70, where
    /// cutting off would give 69.
    /// </summary>
    private static string Percent(float volume) => $"{Maths.RoundToInt(volume * 100)}";

    /// <summary>
    /// Moves by a tenth and stays within 0 and 1: 0.95 raised gives 1, and 0 lowered stays 0.
    /// </summary>
    private static float Step(ref float volume, bool isLeft) => volume = Maths.Clamp01(volume + (isLeft ? -0.1f : 0.1f));

    private void WireArrow(string name, int row, bool isLeft)
    {
        var arrow = Node.Widget<Button>(name);
        UIElementSetter.WireButton(arrow, true, false);
        arrow.Clicked.Add(() => OnClickOrRightBtn(row, isLeft));
    }

    private void AddTab(Toggle tab, params Option[] options)
    {
        tabClicks[tab] = 0;
        tab.Changed.Add(isOn =>
        {
            // A tab being switched off must neither count as a click nor replace the options
            // shown.
            if (!isOn) return;
            tabClicks[tab]++;
            shown = options;
            RefreshRows();
        });
    }

    private void OnClickOrRightBtn(int index, bool isLeft)
    {
        // Rows count from 1 and the array from 0. A row beyond the array gives null, and nothing
        // changes.
        shown.ElementAtOrDefault(index - 1)?.Change(isLeft);
        RefreshRows();
    }

    private void RefreshRows()
    {
        for (var row = 1; row <= Rows; row++)
        {
            var group = Node.Widget<UiGroup>($"settingItem{row}");
            group.Node.Active = row <= shown.Length;
            if (shown.ElementAtOrDefault(row - 1) is not { } option) continue;
            // An option without IsMoot gives null here, which is not true, so its row stays
            // usable.
            group.Interactable = option.IsMoot?.Invoke() != true;
            group.Alpha = group.Interactable ? 1 : 0.5f;
            Node.Widget<Label>($"title_{row}").Text = Lang.Text(option.Title);
            Node.Widget<Label>($"text_{row}").Text = option.Value();
        }
    }

    private void SetBattleTimeScale()
    {
        useDoubleSpeed = !useDoubleSpeed;
        // The clock is touched only during a battle; elsewhere just the copy changes.
        if (BattleControl.instance is not null) Clock.Scale = useDoubleSpeed ? 2 : 1;
    }

    /// <summary>
    /// Both arrows flip between 60 and 30. Any other rate is kept, as there is no counterpart to
    /// flip to.
    /// </summary>
    private void SetFlameRate() => GameLoop.Current.Host.TargetFrameRate = targetFrameRate = targetFrameRate switch
    {
        60 => 30,
        30 => 60,
        var other => other,
    };

    private void ApplyAndClose()
    {
        // Holds only if each tab was switched on exactly five times; a sixth click on one breaks
        // it. It does no more than write a log line.
        if (tabClicks.Values.All(clicks => clicks == GestureClicks)) Log.Info("开启GM");
        GameSettings.useDoubleSpeed = useDoubleSpeed;
        GameSettings.useDeathFocus = useDeathFocus;
        GameSettings.useDragOver = useDragOver;
        GameSettings.masterVolume = masterVolume;
        GameSettings.bgmVolume = musicVolume;
        GameSettings.soundVolume = soundVolume;
        GameSettings.targetFrameRate = targetFrameRate;
        // Called once all the copies are stored, so it works on the complete new set.
        GameSettings.ApplySetting();
        RemoveSelf();
    }

    /// <summary>A row of a tab. It is greyed while another option makes it moot.</summary>
    private sealed record Option(long Title, Func<string> Value, Action<bool> Change, Func<bool>? IsMoot = null);
}
