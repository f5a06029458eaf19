/*
 * Checks that counts stay within their ends through play, saving and loading. The situation text
 * picks a case in Play, which sets a count on the live profile or run, drives one step through the
 * game's own screens, and returns a reader together with the value expected. The test compares the
 * two straight after the step, then saves, restarts and compares again. WinChapter, WinBattle,
 * ChooseInEvent and Prompt carry out the steps, and each waits for the game to reach a known state
 * before it goes on.
 */
using static Cairnway.Game.Travel.TravelEventPanel;

namespace Cairnway.Game.Tests.Travel;

/// <summary>
/// A saved count at the end of the range that the save check allows, then one step of play, then a restart: the save loads
/// without a notice, and the count has stayed at its end.
/// </summary>
public sealed class CountsAtTheirEndTests : PanelTest
{
    /// <summary>Equipment of the warriors, a point of attack a copy; copies stack.</summary>
    private const long Hatchet = 11101;

    private const int Warriors = 1;
    private const long Battle = 1, EliteBattle = 2;
    private const long MarketShells = 501;

    /// <summary>The forge makes the third of two heroes of these kinds.</summary>
    private const long ForgedFirst = 20502, ForgedSecond = 20101, ForgedHero = 25005;

    /// <summary>A choice that sells a beast at two prices, the second for every purchase after the first.</summary>
    private const int BeastsForSale = 22002;

    /// <summary>The level of the party whose leaving adds a place in it.</summary>
    private const int RoomLevel = 2;

    /// <summary>
    /// Two upper ends are in use: the tallies of a run's collection and the profile's wood and
    /// stone go up to the largest int, while the other counts stop at the limit for saved values. A
    /// case must expect the one that belongs to its field.
    /// </summary>
    private const int Most = int.MaxValue;
    private const int Limit = SavedRange.Limit;

    /// <summary>
    /// The base constructor has already started the campaign by now, so the flag is set on the live
    /// profile before the test body runs.
    /// </summary>
    public CountsAtTheirEndTests() => Profile.guideComplete = true;

    private static UserData Profile => UserDataManager.Profile;

    private static IEnumerable<HeroData> Heroes => Run.heroes;

    /// <summary>
    /// Each text must match a case label in Play letter for letter; one without a case ends in the
    /// exception of the default branch.
    /// </summary>
    [Theory]
    [InlineData("the wood gathered, and a chapter won")]
    [InlineData("the stone gathered, and a chapter won")]
    [InlineData("a campaign run easier than the first difficulty, and a chapter won")]
    [InlineData("the wood the tester's prompt gives, and a chapter won")]
    [InlineData("the ordinary battles won, and one more")]
    [InlineData("the elite battles won, and one more")]
    [InlineData("the heroes fallen, and one more in a battle won")]
    [InlineData("the heroes' battles, and one more")]
    [InlineData("the room in the party, and a level gained that adds to it")]
    [InlineData("the shells, and a battle won whose fees are more than them")]
    [InlineData("a hero's health, and an event that strengthens it")]
    [InlineData("a hero's levels to choose, and an event that has the learned ones forgotten")]
    [InlineData("a hero's levels to choose, and the forge that makes one hero of two")]
    [InlineData("a hero's level limit, and a break-through")]
    [InlineData("an item's copies, and one more from the tester's prompt")]
    [InlineData("an item's grants of stats, and one more copy")]
    [InlineData("a stat bonus of the run, and an item that adds to it")]
    [InlineData("a place's uses, and a beast bought there")]
    [InlineData("the abilities of heroes on offer, and the next map")]
    [InlineData("the camp's extra shells, and a market level bought")]
    public void ACountAtTheEndOfItsRangeStaysThereThroughAStepOfPlayAndARestart(string situation)
    {
        // The first comparison comes before the save, so a count that play itself pushed past its
        // end is told apart from one that the save or the load changed.
        var (read, end) = Play(situation);
        Assert.Equal(end, read());

        UserDataManager.Instance.SaveUserData();
        // The restart starts the game from the save just written. The reader is a delegate that
        // goes through Profile or Run at each call, so the last assertion sees the values in use
        // after the restart.
        Game.Restart(new() { StartsGame = true });
        Game.Wait(0.5f);

        // A confirm box would be the notice about the save, so its absence shows that the extreme
        // value was accepted.
        Assert.Null(Game.Shown<UIManager.ConfirmUI>());
        Assert.Empty(Game.Errors);
        Assert.Equal(end, read());
    }

    /// <summary>Puts a count at its end and takes the step; what reads the count then, and the end it should stay at.</summary>
    private (Func<long> Read, long End) Play(string situation)
    {
        // The assertions inside some cases prove that the step really happened; without them a
        // step that did nothing would leave the count at its end and pass.
        switch (situation)
        {
            case "the wood gathered, and a chapter won":
                Run.collection.woodNum = Most;
                WinChapter();
                // The finished campaign leaves a record with its own copy of the tally, so the end
                // has to hold there as well as in the profile's total.
                Assert.Equal(Most, Profile.campaignRecords.Last().collection.woodNum);
                return (() => Profile.wood, Most);
            case "the stone gathered, and a chapter won":
                Run.collection.stoneNum = Most;
                WinChapter();
                return (() => Profile.stone, Most);
            case "a campaign run easier than the first difficulty, and a chapter won":
                // Here the low end is tested: the run's difficulty lies below the first one, and
                // the record is expected to hold the lowest that it allows.
                Run.difficulty = TravelData.EasyEndless;
                WinChapter();
                return (() => Profile.campaignRecords.Last().difficulty, TravelRecord.Difficulties.Low);
            case "the wood the tester's prompt gives, and a chapter won":
                // The tester's tool is switched on before the key is pressed, as Prompt relies on
                // its input field appearing.
                GameSettings.OpenTestTool = true;
                Prompt(Key.F2, $"{(int)MoneyType.Wood},{Most}");
                WinChapter();
                return (() => Profile.wood, Most);
            case "the ordinary battles won, and one more":
                Run.collection.normalNum = Most;
                WinBattle(Battle);
                return (() => Run.collection.normalNum, Most);
            case "the elite battles won, and one more":
                Run.collection.hardNum = Most;
                WinBattle(EliteBattle);
                return (() => Run.collection.hardNum, Most);
            case "the heroes fallen, and one more in a battle won":
                Run.collection.deathCount = Most;
                WinBattle(Battle, () =>
                {
                    // Taking away exactly the health the hero has left makes one hero fall, which
                    // would carry the tally one past its end. It needs a unit on the battle map,
                    // hence the callback that runs after deployment.
                    var hero = Deployed().First();
                    hero.HpChange(-hero.Hp);
                });
                return (() => Run.collection.deathCount, Most);
            case "the heroes' battles, and one more":
                // All heroes start at the end, so it doesn't matter which of them are deployed.
                // The greatest value is read, and it would show any count that went above the
                // limit.
                foreach (var hero in Heroes) hero.playNum = Limit;
                WinBattle(Battle);
                return (() => Heroes.Max(hero => hero.playNum), Limit);
            case "the room in the party, and a level gained that adds to it":
                (Run.currentLevel, Run.teamLimit) = (RoomLevel, Limit);
                Run.levelTotalExp = ConfigDataStore.GetInt(Sheet.Level, RoomLevel, "exp");
                // One point short of the level's total, so the experience of a single battle is
                // enough to gain the level.
                Run.currentExp = Run.levelTotalExp - 1;
                WinBattle(Battle);
                // Without a level gained nothing would be added to the room in the party, and the
                // check of the limit would prove nothing.
                Assert.Equal(RoomLevel + 1, Run.currentLevel);
                return (() => Run.teamLimit, Limit);
            case "the shells, and a battle won whose fees are more than them":
                // The run holds 100 shells, so a bonus of minus 1000 would take it far below zero;
                // the count is expected to stop at 0.
                WinBattle(Battle, () => BattleControl.Current.extraShell = -1000);
                return (() => Run.shell, 0);
            case "a hero's health, and an event that strengthens it":
                foreach (var hero in Heroes) hero.maxHp = Limit;
                ChooseInEvent(OptionFunction.HeroStrength, $"{(int)AttributeType.HEALTH},5");
                return (() => Heroes.Max(hero => hero.maxHp), Limit);
            case "a hero's levels to choose, and an event that has the learned ones forgotten":
                foreach (var hero in Heroes)
                {
                    // An ability is learned first, so that the event has something to forget and
                    // levels to hand back on top of a count already at its limit. The assertion
                    // after the loop makes sure of it.
                    hero.GenerateRandomAbility(1, pick: false);
                    hero.skillPoint = Limit;
                }
                Assert.All(Heroes, hero => Assert.True(hero.ability.Count > 1));
                ChooseInEvent(OptionFunction.HeroReset);
                return (() => Heroes.Max(hero => hero.skillPoint), Limit);
            case "a hero's levels to choose, and the forge that makes one hero of two":
                var (learned, other) = (new HeroData(ForgedFirst), new HeroData(ForgedSecond));
                learned.GenerateRandomAbility(1, pick: false);
                learned.skillPoint = Limit;
                // The party is cut down to the two heroes of the recipe, so nobody else can be put
                // into the forge.
                Run.heroes = [learned, other];
                TravelForgeInstitute.CreateUI();
                Game.Step();
                Click("btn_action", "btn_action");
                Game.RunUntil(() => UIManager.Current.shieldCount == 0);
                // The new hero's kind proves that the forging took place, and being alone shows
                // that both of the old ones were used up. The levels still to choose are then read
                // from the new hero.
                Assert.Equal(ForgedHero, Assert.Single(Run.heroes).configID);
                return (() => Run.heroes[0].skillPoint, Limit);
            case "a hero's level limit, and a break-through":
                // The limit is at its high end while the break-through is still to come; a hero
                // who has had it would not be offered by this event.
                foreach (var hero in Heroes) (hero.abilityLimit, hero.abilityExpanse) = (HeroData.LevelLimits.High, false);
                ChooseInEvent(OptionFunction.HeroAwakening);
                Assert.Contains(Heroes, hero => hero.abilityExpanse);
                return (() => Heroes.Max(hero => hero.abilityLimit), HeroData.LevelLimits.High);
            case "an item's copies, and one more from the tester's prompt":
                GameSettings.OpenTestTool = true;
                Give(Hatchet);
                Run.wonders.Single(wonder => wonder.configID == Hatchet).count = Limit;
                Prompt(Key.F4, $"{Hatchet}");
                // The first copy granted its stats once. The copy that finds no room in the count
                // must not grant them again, so this stays at 1.
                Assert.Equal(1, Run.wonders.Single(wonder => wonder.configID == Hatchet).statGrants);
                return (() => Count(Hatchet), Limit);
            case "an item's grants of stats, and one more copy":
                Give(Hatchet);
                // The reverse of the case before: the copies have room and go from 1 to 2, while
                // the grants are at their limit and stay there.
                Run.wonders.Single(wonder => wonder.configID == Hatchet).statGrants = Limit;
                Give(Hatchet);
                Assert.Equal(2, Count(Hatchet));
                return (() => Run.wonders.Single(wonder => wonder.configID == Hatchet).statGrants, Limit);
            case "a stat bonus of the run, and an item that adds to it":
                // One hatchet gives warriors a point of attack, so the gift would take the bonus
                // one past the limit.
                Run.attributeAdjust[Warriors][AttributeType.ATTACK] = Limit;
                Give(Hatchet);
                return (() => (long)Run.attributeAdjust[Warriors][AttributeType.ATTACK], Limit);
            case "a place's uses, and a beast bought there":
                // A node of the run's own map is used instead of a made one, because its use count
                // has to come back from the save. The reader goes through Run for the same reason:
                // Place would still hold the node from before the restart.
                Place = Run.currNodes[0];
                (Place.options, Place.useCount) = ([BeastsForSale], Limit);
                TestNodes.Open(Game, CreateUI, Place);
                Click("btn_option1", "btn_action");
                Assert.True(IsComplete);
                return (() => Run.currNodes[0].useCount, Limit);
            case "the abilities of heroes on offer, and the next map":
                Run.abilityExpectation = Limit;
                // The map is marked as cleared and saved, so that the reload shows it finished and
                // the button to the next map can be pressed.
                Run.currentMapCompleted = true;
                UserDataManager.Instance.SaveUserData();
                TestCampaign.Reload(Game);
                Click("btn_next");
                Game.RunUntil(() => Run.currentMapIndex == 1 && UIManager.Current.shieldCount == 0);
                return (() => Run.abilityExpectation, Limit);
            case "the camp's extra shells, and a market level bought":
                (Profile.extraShell, Profile.wood) = (Limit, 100);
                // A purchase that failed would leave the extra shells untouched, so success is
                // asserted; the 100 wood set above pays for it.
                Assert.True(Buildings.TryBuy(UnlockConfig.Get(MarketShells)));
                return (() => Profile.extraShell, Limit);
            default:
                throw new ArgumentOutOfRangeException(nameof(situation), situation, "No such situation.");
        }
    }

    /// <summary>
    /// Types a command into the tester's prompt opened by the key and waits for nothing: the
    /// success label must be there right after confirming. The caller has to switch the tester's
    /// tool on first.
    /// </summary>
    private void Prompt(Key key, string command)
    {
        Game.Hand.Press(key);
        Game.Find("InputField").Require<TextField>().Text = command;
        Click("btn_confirm");
        Assert.Contains(Game.All<Label>(), label => label.Text == "success！");
    }

    /// <summary>Clears the campaign's last map, hears its ending and leaves the settlement.</summary>
    private void WinChapter()
    {
        (Run.currentMapIndex, Run.currentMapCompleted) = (TravelMapCore.Campaign.mapList.Length - 1, true);
        // The state is written and loaded again, so the game itself finds the last map completed
        // and plays the ending, instead of the test calling the settlement directly.
        UserDataManager.Instance.SaveUserData();
        TestCampaign.Reload(Game);
        TestCampaign.HearStory(Game);
        Game.RunUntil(() => Game.Shown<TravelSettlementUI>() is not null && UIManager.Current.shieldCount == 0);
        Click("btn_exit");
        // The campaign is gone from the profile once the settlement is done, so what callers read
        // afterwards has to come from the profile or its records.
        Game.RunUntil(() => Profile.campaign is null);
        Game.Wait(2);
    }

    /// <summary>Fights a battle of this event from the start's place, won on the first turn, and collects what it pays.</summary>
    private void WinBattle(long eventID, Action? beforeTheWin = null)
    {
        // The order matters here: the callback runs once heroes stand on the map and the battle
        // waits for orders, but before the win is forced. Changes to units or to the battle's
        // payment therefore count in the result.
        Open(TravelBattlePanel.CreateUI, eventID);
        Click("btn_StartBattle");
        Game.RunUntil(() => BattleControl.instance is not null && UIManager.Current.shieldCount == 0);
        var player = new BattlePlayer(Game);
        player.Deploy();
        player.Start();
        player.WaitForOrders();
        beforeTheWin?.Invoke();
        Game.Wait(2);
        BattleControl.Current.GMBattleWin();
        Game.RunUntil(() => Game.Shown<BattleVictoryUI>() is not null);
        player.CollectSpoils();
    }

    /// <summary>
    /// A hero without a unit on the map gives no MapUnit and is dropped by OfType, so those left
    /// are the heroes taking part.
    /// </summary>
    private static IEnumerable<MapUnit> Deployed() =>
        Run.heroes.Select(hero => RegionMap.Current.GetMapUnitByID(hero.dataID)).OfType<MapUnit>();

    /// <summary>
    /// Opens an event with a single free choice that cannot fail, takes it and picks the first
    /// card. It suits choices that offer cards to pick from.
    /// </summary>
    private void ChooseInEvent(OptionFunction function, string parameter = "")
    {
        OpenWith(Option(function, parameter));
        Click("btn_option1");
        Pick();
    }
}
