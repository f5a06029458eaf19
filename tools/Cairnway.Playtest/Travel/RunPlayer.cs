using static Cairnway.Game.Foundation.TravelNodeData;

namespace Cairnway.Playtest;

/// <summary>Plays a run on its map screen with the pointer, a step at a time. A mode says how its runs begin and end.</summary>
public abstract class RunPlayer(GameSession game, int seed, Tally tally)
{
    private const int MostSteps = 5000;
    private const int StrongHealth = 3000;

    private static readonly string[] SideButtons =
    [
        "btn_bag", "btn_injuredCamp", "btn_beastColumn", "btn_beastMountain", "btn_forgedMecha",
        "btn_beastValley", "btn_insectValley", "btn_dismiss",
    ];

    private readonly PanelPlayer panels = new(game, new Random(seed), tally);
    private readonly HashSet<ulong> heroesWithNothingToLearn = [];
    private readonly HashSet<string> visited = [];
    private int defeats;
    private bool reloads;
    private bool strengthens;

    protected GameSession Game => game;

    protected int Seed => seed;

    protected Tally Tally => tally;

    protected Random Whim { get; } = new(seed);

    protected static UICanvas? TopScreen => UIManager.Current.GetTopUICanvas();

    /// <summary>The battles that may be lost before the run is given up.</summary>
    protected virtual int Patience => 4;

    /// <summary>False while a restart would take the party back to somewhere it has been, and so round in circles.</summary>
    protected virtual bool CanReload => true;

    protected virtual bool IsOver => UserDataManager.Profile.campaign is null;

    /// <param name="reload">Quit and continue the game each time the party is back on the map.</param>
    /// <param name="strong">Make the heroes strong enough to see the end of any run.</param>
    public void Play(bool reload, bool strong = false)
    {
        (reloads, strengthens) = (reload, strong);
        UserDataManager.Profile.guideComplete = true;
        Begin();
        for (int steps = 0; steps < MostSteps; steps++)
        {
            panels.AwaitRest();
            if (IsOver)
            {
                End();
                return;
            }

            Step();
        }
        throw game.Fault($"The run does not end; the top screen is {TopScreen?.GetClassName()}.");
    }

    protected abstract void Begin();

    /// <summary>Checks what a mode without a settlement has left behind.</summary>
    protected virtual void End()
    {
    }

    /// <summary>Checks and counts the result that the settlement left in the save.</summary>
    protected abstract void CountResult(UserData saved);

    /// <summary>Counts a battle while it is still open.</summary>
    protected virtual void CountBattle(BattleOutcome outcome) => tally.Count($"battles {outcome.ToString().ToLowerInvariant()}");

    protected virtual void GiveUp()
    {
        game.Hand.Press(Key.Escape);
        game.Hand.Click("btn_giveup");
        game.Hand.Click("btn_confirm");
    }

    /// <summary>Deals with a screen of the mode's own; false leaves it to be clicked through like any panel.</summary>
    protected virtual bool HandleScreen(UICanvas screen) => false;

    /// <summary>What to do on the map when no node is worth a visit.</summary>
    protected virtual void MoveOn() => game.Hand.Click("btn_next");

    private void Step()
    {
        if (BattleControl.instance is not null) Fight();
        else if (TopScreen is TravelDialogueUI) TestCampaign.HearStory(game);
        else if (TopScreen is not { } screen) throw game.Fault("No screen is open.");
        else if (HandleScreen(screen)) return;
        else if (screen is RunSettlementUI) Settle(screen);
        else if (screen is not RunScreen) panels.Use(screen);
        else if (game.Find("eventNode").Children is [.., var panel]) panels.Use(panel.Require<UIComponent>());
        else ActOnMap();
    }

    private void Settle(UICanvas settlement)
    {
        var run = UserDataManager.Run;
        int wood = UserDataManager.Profile.wood;
        game.Wait(Whim.Next(12));
        game.Hand.Click("btn_exit");
        game.RunUntil(() => !settlement.IsAlive && TopScreen is GameStartUI, "the title screen");

        game.Restart();
        if (UserDataManager.Profile is not { campaign: null } saved || saved.wood != wood + run.collection.woodNum)
            throw game.Fault("The settlement did not end and pay the run exactly once.");
        CountResult(saved);
    }

    private void ActOnMap()
    {
        if (reloads && CanReload) RunLedger.CheckAcrossRestart(game, panels.TakeUsed());
        if (strengthens) Strengthen();
        if (defeats >= Patience) GiveUp();
        else if (game.Hand.CanClick("btn_finish")) game.Hand.Click("btn_finish");
        else if (game.All<TravelHeroItem>().Find(CanLearn) is { } learner) LevelUp(learner);
        else if (PickSideButton() is { } button) game.Hand.Click(button);
        else if (PickNode() is { } node) Visit(node);
        else MoveOn();
    }

    private void Visit(TravelMapElement element)
    {
        visited.Add(AddressOf(element));
        game.Hand.Click(element.Node.Require("btn_self"));
    }

    /// <summary>Names a node across restarts, which can forget a visit to it. A spring is new again with each injury.</summary>
    private static string AddressOf(TravelMapElement element) =>
        $"{UserDataManager.Run.currentMapIndex} {UserDataManager.Run.endlessData?.currentLevel} "
        + $"{element.Node.Path} {element.node.Coord} "
        + (element.node.type == StageEventType.Revive ? string.Join(',', Deals.Injured().Select(hero => hero.dataID)) : "");

    private static void Strengthen()
    {
        var weak = UserDataManager.Run.heroes.FindAll(hero => hero.maxHp < StrongHealth);
        foreach (var hero in weak) (hero.maxHp, hero.attack, hero.armor, hero.movePoint) = (StrongHealth, 300, 60, 7);
        if (weak.Count > 0) UserDataManager.Instance.SaveUserData();
    }

    private bool CanLearn(TravelHeroItem item) =>
        item.hero.skillPoint > 0 && !heroesWithNothingToLearn.Contains(item.hero.dataID);

    private void LevelUp(TravelHeroItem item)
    {
        var (hero, points) = (item.hero, item.hero.skillPoint);
        game.Hand.Click(item.Node.Require("btn_self"));
        game.Hand.Click("btn_levelUp");
        panels.AwaitRest();
        if (TopScreen is { } pick and not RunScreen) panels.Use(pick);
        if (hero.skillPoint == points) heroesWithNothingToLearn.Add(hero.dataID);
    }

    private string? PickSideButton() =>
        Whim.Next(6) == 0 && SideButtons[Whim.Next(SideButtons.Length)] is var name && game.Hand.CanClick(name) ? name : null;

    /// <summary>Sees every new place once, services first and the boss last; a battle that was lost is tried again.</summary>
    private TravelMapElement? PickNode() => UserDataManager.Run.currentMapCompleted
        ? null
        : game.All<TravelMapElement>()
            .Where(element => element.node is { status: NodeStatus.ENABLE, type: not StageEventType.Start })
            .Where(element => Danger(element.node) > 0 || !visited.Contains(AddressOf(element)))
            .MinBy(element => Danger(element.node) + Whim.NextDouble());

    private static int Danger(TravelNodeData node) => node.type switch
    {
        StageEventType.Monsters => 1,
        StageEventType.Elites => 2,
        StageEventType.Boss => 3,
        _ => 0,
    };

    protected virtual void Fight()
    {
        var player = new BattlePlayer(game, Whim.Next());
        if (!UserDataManager.Run.heroes.Exists(hero => hero.fightable))
        {
            defeats = Patience;
            BattleControl.Current.ExitBattle();
            return;
        }

        var outcome = player.Play();
        CountBattle(outcome);
        if (outcome == BattleOutcome.Undecided)
            tally.Count($"undecided (stage {BattleControl.Current.stageConfig.configID}, seed {seed}, turn {TurnManager.Current.currentTurn})");
        if (outcome == BattleOutcome.Won)
        {
            player.CollectSpoils();
            return;
        }

        defeats++;
        panels.NoteUsed(nameof(BattleDefeatUI));
        if (outcome == BattleOutcome.Undecided) BattleControl.Current.ExitBattle();
        else if (outcome == BattleOutcome.Outmatched) player.Retreat();
        else if (defeats % 2 == 1 && defeats < Patience && game.TryRunUntil(() => game.Hand.CanClick("btn_restart"), 3))
            player.Restart();
        else player.Leave();
    }
}
