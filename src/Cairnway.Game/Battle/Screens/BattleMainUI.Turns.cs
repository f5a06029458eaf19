/*
 * Runs the fighting phase of the battle screen: the command buttons, the row of hero portraits and
 * the banner between turns. IniBattleModule wires the buttons and builds one portrait for each
 * hero in Battle.heroes, so the line-up must be stored there first. Later changes in a hero's
 * state or health reach the portrait by hero id through AvatarOf. The banner blocks input while it
 * plays and passes control on through its callback.
 */
namespace Cairnway.Game.Battle;

// The commands, the hero row and the turn banner.
public sealed partial class BattleMainUI
{
    private const long PlayerTurnText = 900041;
    private const long BannerTurnText = 900042;
    private const long EnemyTurnText = 900043;
    private const long TurnNumberText = 900044;
    private const string MusicParameter = "TurnStates";
    private const float HeroRowY = 100;

    private static readonly Rgba PlayerBanner = Rgba.FromBytes(72, 105, 237);
    private static readonly Rgba EnemyBanner = Rgba.FromBytes(238, 125, 70);

    private readonly List<BattleHeroAvatar> heroAvatars = [];

    private Label text_turnNum = null!;
    private Label text_tipFaction = null!;
    private Label text_tipTurn = null!;
    private Picture img_circle = null!;
    private Picture img_bar = null!;
    private UiGroup turnChangeAni = null!;
    private Button btn_skip = null!;
    private Button btn_turnOver = null!;
    private UiNode heroNode = null!;
    private UiNode firstTurnHelp = null!;

    public void IniBattleModule()
    {
        // Call this once per screen: a second call would add the handlers and the portraits again.
        btn_turnOver.Clicked.Add(Map.OnClickCompleteUnitTurn);
        btn_skip.Clicked.Add(OnClickBtnSkip);
        battleModule.Active = true;
        heroAvatars.AddRange(Battle.heroes.Values.Select(hero => BattleHeroAvatar.CreateUI(heroNode, hero)));
    }

    /// <summary>The banner that announces whose turn it is, over the field and the units' widgets while it shows.</summary>
    public Node TurnBanner => turnChangeAni.Node;

    public void SetHeroStatus(ulong id, int stutus) => AvatarOf(id)?.SetStatus(stutus);

    public void SetHeroHp(ulong id) => AvatarOf(id)?.RefreshHpSlider();

    public void RefreshTurnNum()
    {
        var turn = TurnManager.Current.currentTurn;
        text_turnNum.Text = Lang.Format(TurnNumberText, turn);
        // The help is for turn 1 only, so it disappears at the first refresh after that.
        firstTurnHelp.Active = turn == 1;
    }

    public void ShowOptionUI() => SetOptionsShown(true);

    public void HideOptionUI() => SetOptionsShown(false);

    public void ShowBtnTurnOver() => btn_turnOver.Node.Active = true;

    public void HideBtnTurnOver() => btn_turnOver.Node.Active = false;

    /// <summary>Announces whose turn it is, with input blocked until the callback has run.</summary>
    public void ShowTurnChangeAni(bool isSelfTurn, Action? callback)
    {
        turnChangeAni.Node.Active = true;
        bgm?.SetParameter(MusicParameter, isSelfTurn ? 1 : 2);
        img_circle.Color = isSelfTurn ? Rgba.White : Rgba.Black;
        img_bar.Color = isSelfTurn ? PlayerBanner : EnemyBanner;
        // A scale of (0, 1) starts the bar with no width, and the timeline widens it to full.
        img_bar.Node.Scale = Vector2.UnitY;
        text_tipFaction.Text = Lang.Text(isSelfTurn ? PlayerTurnText : EnemyTurnText);
        text_tipTurn.Text = Lang.Format(BannerTurnText, TurnManager.Current.currentTurn);
        // Both texts start 40 units below their resting places, -28 against 12 and -64 against
        // -24, and are put back here because the last banner left them raised.
        text_tipFaction.Rect.AnchoredPosition = new Vector2(0, -28);
        text_tipTurn.Rect.AnchoredPosition = new Vector2(0, -64);

        var block = Battle.BlockInput("回合阶段切换动画（开启）", "回合阶段切换动画（关闭）");
        // The fade-out starts at 1.3 and takes 0.3, so it ends together with the 1.6 turn of the
        // circle; the callback runs then.
        new Timeline(this)
            .Insert(0, turnChangeAni.FadeTo(1, 0.4f).WithEase(Ease.InQuad))
            .Insert(0, img_bar.Node.ScaleTo(Vector2.One, 0.3f).WithEase(Ease.InQuad))
            .Insert(0, img_circle.Node.RotateTo(img_circle.Node.Rotation + 180, 1.6f))
            .Insert(0.12f, text_tipFaction.Rect.SlideYTo(12, 0.2f).WithEase(Ease.OutQuad))
            .Insert(0.2f, text_tipTurn.Rect.SlideYTo(-24, 0.2f).WithEase(Ease.OutQuad))
            .Insert(1.3f, turnChangeAni.FadeTo(0, 0.3f))
            .OnComplete(() =>
            {
                callback?.Invoke();
                turnChangeAni.Node.Active = false;
            })
            .OnEnd(block.Dispose);
    }

    /// <summary>Ends the turn for every unit of the player's side; a move that was not followed through is taken back.</summary>
    public void OnClickBtnSkip()
    {
        var input = Map.mapInteractionLayer;
        if (input.curSelectedUnit is { } selected)
        {
            // The selected unit must go back before the loop below finishes its turn, or it would
            // end the turn on a cell it had only tried out.
            selected.ResetToInitialCorrd();
            input.CheckCurrSelectedGrid(null);
            input.UnSelectedUnit(true);
        }

        // The filter is evaluated as the loop goes, so a unit taken off the map by an earlier
        // FinishTurn is passed over.
        foreach (var unit in Map.GetFactionActionableUnitList(FactionTag.PLAYER).Where(unit => unit.IsOnMap)) unit.FinishTurn();
        TurnManager.Current.FlushLog();
        TurnManager.Current.UnitTurnOver();
    }

    /// <summary>
    /// Gives null once the screen is closed, or for a unit without a portrait, so late or unrelated
    /// notices are ignored by the callers.
    /// </summary>
    private BattleHeroAvatar? AvatarOf(ulong id) => IsAlive ? heroAvatars.Find(avatar => avatar.HeroID == id) : null;

    private void SetOptionsShown(bool shown)
    {
        btn_watch.Active = shown;
        btn_skip.Node.Active = shown;
        // Hiding slides the row from 100 to -100 rather than switching it off. The turn-over
        // button is not touched here; it has its own show and hide methods.
        heroNode.SlideYTo(shown ? HeroRowY : -HeroRowY, 0.2f);
    }
}
