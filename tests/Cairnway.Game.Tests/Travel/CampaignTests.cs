/*
 * Plays campaigns through the map, the settlement and the dialogue, and checks that visits, offers
 * and rewards come out right, often across a reload. A session is booted in a field and disposed
 * at the end; xUnit makes a new instance for each test case, so no state passes between them.
 * TestCampaign starts and reloads the run, and ClearMapAndReload brings a test to a completed map.
 */
using static Cairnway.Game.Foundation.TravelNodeData;

namespace Cairnway.Game.Tests.Travel;

public sealed class CampaignTests : IDisposable
{
    private readonly GameSession game = GameSession.Boot();

    /// <summary>
    /// Looked up at each use, so after a reload it gives the run just loaded. A reference kept from
    /// before would show the old one.
    /// </summary>
    private static TravelData Run => UserDataManager.Run;

    private static UserData Profile => UserDataManager.Profile;

    public void Dispose() => game.Dispose();

    [Fact]
    public void AVisitOpensTheNeighboursAndSurvivesARestart()
    {
        TestCampaign.Start(game);
        var recruit = game.All<TravelMapElement>().Single(element => element.node.type == StageEventType.Recruit);
        Assert.Equal(3, Run.currNodes.Count(node => node.status == NodeStatus.ENABLE));

        game.Hand.Click(recruit);
        // Copied as plain values before the reload, to be compared with the nodes loaded
        // afterwards.
        var (offered, states) = (recruit.node.heroes?[0].configID, Run.currNodes.ConvertAll(node => node.status));
        TestCampaign.Reload(game);

        // Found again by Coord, since the loaded nodes are other objects than the one clicked.
        Assert.Equal(offered, Run.currNodes.Single(node => node.Coord == recruit.node.Coord).heroes?[0].configID);
        Assert.Equal(states, Run.currNodes.Select(node => node.status));
        Assert.All(Run.currNodes.Where(node => node.Coord.DistanceTo(recruit.node.Coord) == 1),
            node => Assert.Equal(NodeStatus.ENABLE, node.status));
    }

    [Fact]
    public void AFreeWonderNotYetChosenIsOfferedAgainWhenTheRunIsContinued()
    {
        // Set before the start, because this leader is what brings the free choice.
        Profile.currentLeader = TravelUI.FreeWonderLeader;
        TestCampaign.Start(game);
        game.RunUntil(() => UIManager.Current.GetTopUICanvas() is SelfSelectWonderUI, "the free choice");

        TestCampaign.Reload(game);
        Assert.IsType<SelfSelectWonderUI>(UIManager.Current.GetTopUICanvas());
        // The run may already hold wonders, so the choice is checked as one more than this count.
        var (chosen, held) = (game.All<IllustrationsItem>()[0], Run.wonders.Sum(wonder => wonder.count));
        game.Hand.Click(chosen);
        game.Hand.Click(game.All<InfoCard>()[0].Node.Require("btn_action"));

        TestCampaign.Reload(game);
        Assert.IsNotType<SelfSelectWonderUI>(UIManager.Current.GetTopUICanvas());
        Assert.Equal(held + 1, Run.wonders.Sum(wonder => wonder.count));
        Assert.Contains(Run.wonders, wonder => wonder.configID == chosen.itemID);
    }

    [Fact]
    public void AClearedMapStillLeadsOnAfterARestart()
    {
        TestCampaign.Start(game, campaignID: 3);
        ClearMapAndReload();

        game.Hand.Click("btn_next");
        // The next map counts as open only when the index has moved and no shield blocks the hand.
        game.RunUntil(() => Run.currentMapIndex == 1 && UIManager.Current.shieldCount == 0);

        // The completed mark must be cleared on the new map, or btn_next would lead on again at
        // once.
        Assert.Equal((1, false), (Run.abilityExpectation, Run.currentMapCompleted));
        Assert.Equal(Run.currNodes.Count, game.All<TravelMapElement>().Count);
        Assert.False(game.Hand.CanClick("btn_next"));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheRewardOfAVictoryIsPaidOnceHoweverOftenTheSettlementOpens(bool wonBefore)
    {
        TestCampaign.Start(game, difficulty: 2);
        (Run.currentMapIndex, Run.collection.woodNum) = (TravelMapCore.Campaign.mapList.Length - 1, 4);
        if (wonBefore) Profile.completedCampaigns.Add(1);
        // Fills the records up, so that the victory has to push out the oldest: the count stays 30
        // and the last one is the victory.
        for (var i = 0; i < 30; i++)
            Profile.campaignRecords.Enqueue(new TravelRecord { campaignID = 1, leader = Profile.currentLeader });
        ClearMapAndReload();
        // The story is told only on a first victory, so its dialogue is absent exactly when the
        // campaign was won before.
        Assert.Equal(wonBefore, game.Shown<TravelDialogueUI>() is null);
        TestCampaign.HearStory(game);
        // Opens the settlement a second time, which must not pay the reward again.
        ClearMapAndReload();
        TestCampaign.HearStory(game);

        game.Hand.Click("btn_exit");
        game.Wait(2);
        game.Restart();

        var reward = GameBasicUtils.StringToIntArray(CampaignConfig.Get(1).reward, ',');
        // At difficulty 2 the reward is tripled, while the 4 wood gathered are added once as they
        // are.
        Assert.Equal((4 + 3 * reward[0], 3 * reward[1], null), (Profile.wood, Profile.stone, Profile.campaign));
        Assert.Equal((30, true), (Profile.campaignRecords.Count, Profile.campaignRecords.Last().isVictory));
    }

    [Fact]
    public void GivingUpKeepsOnlyWhatWasGathered()
    {
        TestCampaign.Start(game);
        Run.collection.stoneNum = 3;
        TravelMapCore.Current.ExitTravel();
        TravelSettlementUI.CreateUI(isVictory: false);

        game.Hand.Click("btn_exit");
        game.Wait(5);

        Assert.Equal((0, 3, 0), (Profile.wood, Profile.stone, Profile.completedCampaigns.Count));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(4)]
    [InlineData(10)]
    public void TheSettlementOpensOnTheEquipmentsHeadingHoweverLargeTheParty(int heroes)
    {
        TestCampaign.Start(game);
        Run.heroes = [.. Enumerable.Range(0, heroes).Select(_ => new HeroData(20101))];
        TravelMapCore.Current.ExitTravel();
        TravelSettlementUI.CreateUI(isVictory: false);
        // Lets the entrance play out, so the place where the view comes to rest is measured and
        // not one on the way.
        game.Wait(12);

        var (view, equipment) = (game.Find("mainContent").AsUi().Parent!.AsUi().ScreenBounds, game.Find("equipNode").AsUi().ScreenBounds);
        Assert.Equal(view.Max.Y, equipment.Max.Y, 1f);
    }

    [Fact]
    public void EveryHeadOnTheSettlementShowsOnlyWithinItsFrameWhileItComesIn()
    {
        TestCampaign.Start(game);
        Run.heroes = [.. Enumerable.Range(0, 6).Select(_ => new HeroData(20101))];
        Run.collection.bossList = [.. GameBasicUtils.StringToLongArray(UserDataManager.Tuning.bossIds, ',')[..2]];
        TravelMapCore.Current.ExitTravel();
        TravelSettlementUI.CreateUI(isVictory: true);

        var seen = 0;
        // Steps through six seconds frame by frame, since a head could leave its frame on the way
        // in and look right at the end.
        for (var frame = 0; frame < 6 / HeadlessHost.Step; frame++)
        {
            game.Step();
            foreach (var head in game.All<CharacterHead>())
            {
                var (frameBox, drawn) = (head.Node.Require("frame").AsUi().ScreenBounds, Drawn(head.Node.Require("avater").AsUi()));
                // Wholly clipped away, so there is nothing that could show outside the frame.
                if (drawn.IsEmpty) continue;
                seen++;
                Assert.True(
                    frameBox.Inflate(0.5f).Contains(drawn.Min) && frameBox.Inflate(0.5f).Contains(drawn.Max),
                    $"At frame {frame}, the head of \"{head.Node.Widget<Label>("text_name").Text}\" shows at {drawn}, out of its frame at {frameBox}.");
            }
        }

        // Without this the test would pass if no head were ever drawn.
        Assert.True(seen > 0);

        // What the clips around a node leave of its rectangle.
        static Box Drawn(UiNode node)
        {
            var box = node.ScreenBounds;
            // Starts at the parent, as only clips above the node are counted, and goes up to the
            // root because several can overlap. A disabled clip cuts nothing.
            for (var above = node.Parent; above is not null; above = above.Parent)
            {
                if (above is UiNode ui && ui.Get<Clip>() is { Enabled: true }) box = box.Intersect(ui.ScreenBounds);
            }

            return box;
        }
    }

    [Fact]
    public void ASpeakerReturnsAfterTheSceneIsClearedAndAnEmptySceneGoesStraightOn()
    {
        ConfigDataStore.PutRow(
            Sheet.Dialogue, """{"configID": 1, "name": 1000, "prefab": "Speaker_LeaderAsh", "isLeft": true}""");
        ConfigDataStore.PutRow(
            Sheet.Dialogue, """{"configID": 2, "name": 1000, "prefab": "Speaker_LeaderAsh", "isLeft": true, "restart": true}""");
        var ended = 0;
        // An empty scene calls back without a click, which makes one of the two endings counted
        // below.
        TravelDialogueUI.CreateUI([], () => ended++);
        TravelDialogueUI.CreateUI([1, 2], () => ended++);
        game.Wait(1);

        // Moves on to the second line, which clears the scene and brings the same speaker back.
        // One child means he was neither lost nor doubled.
        game.Hand.ClickAt(new Vector2(900, 100));
        Assert.Single(game.Find("avater_left").Children);
        TestCampaign.HearStory(game);

        Assert.Equal((2, 0), (ended, UIManager.Current.shieldCount));
    }

    private void ClearMapAndReload()
    {
        Run.currentMapCompleted = true;
        // Saved before the reload, which would otherwise lose the mark and whatever the test has
        // set on the run.
        UserDataManager.Instance.SaveUserData();
        TestCampaign.Reload(game);
    }
}
