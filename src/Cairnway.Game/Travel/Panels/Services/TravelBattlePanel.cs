/*
 * Runs a battle node in campaign and Endless runs. InitData may put an offer to skip or exchange
 * the battle on the refresh button, ChooseStage settles which stage is fought, and CompleteBattle
 * books the outcome. A skipped battle goes through CompleteBattle too, so it counts towards
 * missions, buffs and progress like a fought one.
 */
namespace Cairnway.Game.Travel;

/// <summary>The battles of campaign and Endless runs, which the right item can skip or exchange.</summary>
public sealed class TravelBattlePanel : BattleNodePanel
{
    private const long SkipText = 910037;
    private const long ExchangeText = 910038;
    private const long ConfirmSkipText = 900113;
    private const long ConfirmExchangeText = 900114;
    private const long NoOtherBossText = 900115;
    private const int SkipExperience = 3;

    protected override BattleControl.GameMode Mode =>
        CurrentRun.endlessData is null ? BattleControl.GameMode.DEFAULT : BattleControl.GameMode.ENDLESS;

    public static TravelBattlePanel CreateUI(Node parent, TravelNodeData nodeInfo, Action? complete) =>
        Open<TravelBattlePanel>(parent, nodeInfo, complete);

    public void SkipBattle()
    {
        OnCloseTween();
        // UseUp does not save by itself; the item's loss and the experience below are written by
        // the save that ends CompleteBattle.
        Deals.UseUp(WonderFunction.SkipBattle);
        foreach (var hero in CurrentRun.heroes.Where(hero => hero.fightable)) hero.GainExp(SkipExperience);
        UIManager.Current.SoftChangeCanvas(CompleteBattle);
    }

    public void ExchangeBattle()
    {
        var otherBosses = CurrentRun.totalPool.totalBossBattleIDs;
        // Checked before the panel closes and the item is used, so a refusal costs the player
        // nothing and leaves the panel open.
        if (!Deals.Require(otherBosses.Count > 0, NoOtherBossText)) return;
        OnCloseTween();
        UIManager.Current.SoftChangeCanvas(() =>
        {
            // The new stage is written into the node, where ChooseStage reads it.
            nodeInfo.randomStageID = otherBosses.TakeRandomObj();
            Deals.CampaignScreen?.RefreshNode(nodeInfo.Coord);
            Deals.UseUp(WonderFunction.ExchangeBoss);
        });
    }

    public override void CompleteBattle()
    {
        complete?.Invoke();
        // Each completed battle brings the missions one step nearer: 2, 1, 0, and then it stays at
        // 0, which TravelDispatchItem shows as finished.
        foreach (var mission in CurrentRun.dispatches) mission.leftTime = Math.Max(0, mission.leftTime - 1);
        Deals.SpendBuffs();
        // A live campaign map takes precedence; the Endless bookkeeping is reached only without
        // one.
        if (TravelMapCore.Instance is { } core)
        {
            core.SetActiveNextNode(nodeInfo.Coord);
            if (IsBoss) CompleteMap();
        }
        else if (CurrentRun.endlessData is { } endless)
        {
            endless.levelCompleted = true;
            endless.completedStages.Add(nodeInfo.randomStageID);
            GameRoot.GetTravelMainUI()?.SetStageOver();
        }
        GameRoot.GetTravelMainUI()?.RefreshAfterBattle();
        // Comes last so that the node, missions, buffs and map progress changed above are saved
        // together.
        Deals.Save();
    }

    protected override void InitData()
    {
        base.InitData();
        var rules = UserDataManager.Instance;
        // The button can carry one offer, so the two cases exclude each other: skipping is for
        // ordinary monsters, exchanging for bosses.
        if (nodeInfo.type == StageEventType.Monsters && rules.CheckWonderFunc(WonderFunction.SkipBattle))
            OfferInstead(SkipText, ConfirmSkipText, SkipBattle);
        else if (IsBoss && rules.CheckWonderFunc(WonderFunction.ExchangeBoss))
            OfferInstead(ExchangeText, ConfirmExchangeText, ExchangeBattle);
    }

    /// <summary>A party that carries the right wonder meets the hidden form of a campaign's boss, from then on.</summary>
    protected override long ChooseStage()
    {
        var stage = nodeInfo.randomStageID;
        // The key is checked before the row is read, so a boss without a hidden form keeps its
        // stage.
        if (IsBoss && CurrentRun.endlessData is null && ConfigDataStore.CheckKeyExist(Sheet.HidenStage, stage)
            && Deals.Owns(ConfigDataStore.GetLong(Sheet.HidenStage, stage, "requiredWonder")))
            nodeInfo.randomStageID = ConfigDataStore.GetLong(Sheet.HidenStage, stage, "newStageID");
        return nodeInfo.randomStageID;
    }

    private void OfferInstead(long caption, long question, Action replacement)
    {
        ShowRefreshButton(Lang.Text(caption));
        // Answering no does not return to the panel: it enters the battle as it stands.
        btn_refresh.Clicked.Add(() => Deals.Confirm(Lang.Text(question), replacement, EnterBattle));
    }

    private void CompleteMap()
    {
        ChallengesCore.CheckStageComplete(nodeInfo.randomStageID);
        CurrentRun.currentMapCompleted = true;
        Deals.CampaignScreen?.SetStageOver();
        // Without the rule the method ends here, so anything that every finished map needs belongs
        // above. CompleteBattle refreshes the screen and saves after the heroes are revived.
        if (!UserDataManager.Instance.CheckWonderFunc(WonderFunction.ReviveAll)) return;
        foreach (var hero in CurrentRun.heroes) hero.fightable = true;
    }
}
