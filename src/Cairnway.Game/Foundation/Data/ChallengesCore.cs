/*
 * Decides when challenges are completed, from calls made at set moments of a run, a battle or an
 * attack. Some checks look up rows of the Challenge sheet by type and compare against their
 * "require" numbers; the others test a fixed condition for a fixed id. Both end in Complete, which
 * records the id in the profile and announces it. C66Success and killNum carry state between
 * calls, so their start, update and final checks must come in that order.
 */
namespace Cairnway.Game.Foundation;

/// <summary>The checks that complete challenges. Each is completed once a profile; saving is left to the callers.</summary>
public static class ChallengesCore
{
    /// <summary>
    /// The type also settles what "require" holds: a stage id, a level, or a money type followed by
    /// an amount.
    /// </summary>
    private const int StageType = 1;
    private const int EndlessType = 2;
    private const int SpendingType = 3;

    /// <summary>
    /// These ids must match rows of the Challenge sheet, since their conditions are written here
    /// and not read from it.
    /// </summary>
    private const long HeavyBlow = 30;
    private const long LostAHero = 38;
    private const long Hoard = 39;
    private const long BossUnhurt = 59;
    private const long BossAlone = 60;
    private const long FirstTurnWin = 61;
    private const long ManyKills = 62;
    private const long ManyRevived = 63;
    private const long EveryHero = 64;
    private const long FirstRun = 65;
    private const long EveryNode = 66;

    /// <summary>
    /// Each entry is judged on its own, so one party can complete several: five heroes with type 2
    /// and category 1 meet both 31 and 33.
    /// </summary>
    private static readonly (long Id, int Count, Func<HeroData, bool> Counts)[] PartyChallenges =
    [
        (31, 5, hero => hero.type == 2),
        (32, 3, hero => hero.type == 3),
        (33, 5, hero => hero.category == 1),
        (34, 5, hero => hero.category == 2),
        (35, 5, hero => hero.category == 4),
        (36, 5, hero => hero.category == 3),
        (37, 5, hero => hero.category == 5),
    ];

    private static readonly Dictionary<UnitRace, long> ClanChallenges = new()
    {
        [UnitRace.JIUYE] = 40,
        [UnitRace.QINGTONG] = 41,
        [UnitRace.GUIFANG] = 42,
    };

    /// <summary>No map of this run has been left with a node unexplored. Not saved.</summary>
    public static bool C66Success;

    /// <summary>The units killed by the current attack.</summary>
    public static int killNum;

    static ChallengesCore() => Statics.OnReset(() => (C66Success, killNum) = (false, 0));

    public static void CheckStageComplete(long stageID)
    {
        // Find gives 0 when no row matches, so 0 stands for no challenge and is passed over.
        if (RowsOfType(StageType).Find(id => Requirement(id)[0] == stageID) is var challenge and not 0) Complete(challenge);
    }

    public static void CheckEndlessLevel(int level)
    {
        // Lower levels count too: reaching 10 completes the rows that require 5 and 10, but not
        // 15.
        foreach (var id in RowsOfType(EndlessType)) CompleteIf(Requirement(id)[0] <= level, id);
    }

    public static void CheckResourceConsume(MoneyType type, int val)
    {
        var challenge = RowsOfType(SpendingType).Find(id => Requirement(id)[0] == (int)type);
        // Spending is tallied only while its challenge is open, so the profile's total stops
        // growing once it is completed.
        if (challenge == 0 || !IsOpen(challenge)) return;
        var profile = UserDataManager.Profile;
        int? spent = type switch
        {
            MoneyType.Shell => profile.consumeShell = SavedRange.Stock.Add(profile.consumeShell, val),
            MoneyType.Crystal => profile.consumeCrystal = SavedRange.Stock.Add(profile.consumeCrystal, val),
            MoneyType.Obsidian => profile.consumeObsidian = SavedRange.Stock.Add(profile.consumeObsidian, val),
            _ => null,
        };
        // The amount must be exceeded: with 500 required, 500 is not enough and 501 is. For other
        // money types spent is null and the comparison is false.
        CompleteIf(spent > Requirement(challenge)[1], challenge);
    }

    public static void CheckTravelStart()
    {
        Complete(FirstRun);
        // Starts out true and can only be lost: CheckTravelStageOver clears it, and
        // CheckTravelComplete reads what is left.
        if (IsOpen(EveryNode)) C66Success = true;
    }

    /// <summary>A map other than the last is finished.</summary>
    public static void CheckTravelStageOver()
    {
        if (IsOpen(EveryNode) && UserDataManager.Run.currNodes.Exists(node => !node.explored)) C66Success = false;
    }

    public static void CheckTravelEnd()
    {
        var run = UserDataManager.Run;
        foreach (var (id, count, counts) in PartyChallenges) CompleteIf(run.heroes.Count(counts) >= count, id);
        CompleteIf(run.collection.deathCount >= 1, LostAHero);
        CompleteIf(run.shell > 2000, Hoard);
        // A run without a config compares as false, and a clan missing from the table is skipped.
        if (run.config?.difficulty >= 6 && ClanChallenges.TryGetValue(run.selectedRace, out var clan)) Complete(clan);
    }

    public static void CheckTravelComplete() => CompleteIf(C66Success, EveryNode);

    public static void CheckBattleSuccess(int turnNum) => CompleteIf(turnNum <= 1, FirstTurnWin);

    public static void CheckBossBattleSuccess(int playoutNum, List<MapUnit> heroes)
    {
        CompleteIf(playoutNum <= 1, BossAlone);
        CompleteIf(playoutNum == heroes.Count && heroes.TrueForAll(hero => hero.unitData.HealthRatio >= 1), BossUnhurt);
    }

    public static void CheckReviveCount(int count) => CompleteIf(count > 5, ManyRevived);

    public static void CheckUnlockHero() =>
        CompleteIf(UserDataManager.Profile.activeHero.Count >= ConfigDataStore.GetDataListLength(Sheet.Hero), EveryHero);

    public static void CheckDamage(int dmg) => CompleteIf(dmg > 100, HeavyBlow);

    /// <summary>
    /// Must precede the attack's CheckKill calls, or kills of an earlier attack would count;
    /// CheckCompleteAtk then needs at least five.
    /// </summary>
    public static void CheckStartAtk() => killNum = 0;

    public static void CheckKill() => killNum++;

    public static void CheckCompleteAtk() => CompleteIf(killNum > 4, ManyKills);

    public static void AnnounceChallenge(long challengeID) => UIManager.Current.uiMsgControl.AddAchievementPopUp(challengeID);

    private static bool IsOpen(long id) => !UserDataManager.Profile.completedChallenges.Contains(id);

    private static void CompleteIf(bool met, long id)
    {
        if (met) Complete(id);
    }

    private static void Complete(long id)
    {
        // Makes repeated checks harmless: a completed id is neither added nor announced again.
        if (!IsOpen(id)) return;
        UserDataManager.Profile.completedChallenges.Add(id);
        AnnounceChallenge(id);
    }

    /// <summary>
    /// A null result becomes an empty list, so callers can search or loop without a check.
    /// </summary>
    private static List<long> RowsOfType(int type) =>
        ConfigDataStore.GetLimitConfigIDList(Sheet.Challenge, "type", cell => cell.AsInt() == type) ?? [];

    private static long[] Requirement(long id) =>
        GameBasicUtils.StringToLongArray(ConfigDataStore.GetText(Sheet.Challenge, id, "require"), ',');
}
