using static Cairnway.Game.Foundation.TravelNodeData;

namespace Cairnway.Game.Variants;

/// <summary>Runs the final chapter: six scripted places, played by the party of the current campaign run.</summary>
public sealed class FinallyTravelCore : RunCore<FinallyTravelCore>
{
    /// <summary>The map index that marks a saved run as being in the final chapter.</summary>
    public const int MapIndex = 9;

    /// <summary>What the first refusal of the hearth unlocks for later runs.</summary>
    public const long EndingBWonder = 12011;

    /// <summary>Whom the leader becomes by agreeing to keep the hearth; never on offer in the camp.</summary>
    public const long EndingALeader = 11;

    private const long EndingBStage = 90003;
    private const long EndingAStage = 90004;

    private static readonly (StageEventType Kind, long Stage)[] Places =
    [
        (StageEventType.Start, 0),
        (StageEventType.Event, 0),
        (StageEventType.Elites, 90001),
        (StageEventType.Elites, 90002),
        (StageEventType.Event, 0),
        (StageEventType.Boss, EndingBStage),
    ];

    /// <summary>The last place whose dialogue has been heard.</summary>
    public int plotPhase;

    /// <summary>The places in order; a node's event id is one of these.</summary>
    public enum FinalEvent
    {
        Start = 0,
        Revive = 1,
        Guard = 2,
        Battle = 3,
        Sanctum = 4,
        Boss = 5,
    }

    public FinallyUI? finalUI { get; private set; }

    /// <summary>How many nodes a saved run in the final chapter holds, one a place.</summary>
    public static int PlaceCount => Places.Length;

    /// <summary>The leader has agreed to keep the hearth. It is held as the boss's stage, and so is saved with the run.</summary>
    public bool isEndA
    {
        get => BossNode.randomStageID == EndingAStage;
        set => BossNode.randomStageID = value ? EndingAStage : EndingBStage;
    }

    private static TravelNodeData BossNode => UserDataManager.Run.currNodes[(int)FinalEvent.Boss];

    public void ShowIntoPlot() => TravelPlotUI.CreateUI([1, 2, 3, 4], InitCampaign);

    public void InitCampaign()
    {
        var run = UserDataManager.Run;
        while (run.dispatches is [.., var last]) UserDataManager.Instance.RemoveMission(last);

        finalUI = FinallyUI.CreateUI();
        GenerateGuideMapElement(finalUI.MapSize / (Places.Length - 1));
        finalUI.InstantiateTravelMap();
        finalUI.ShowInterlude(isFirst: true);
        run.currentMapIndex = MapIndex;
        UserDataManager.Instance.SaveUserData();
    }

    public void ContinueCampaign()
    {
        plotPhase = (int)(UserDataManager.Run.currNodes.FindLast(node => node.status == NodeStatus.COMPLETE)?.eventID ?? 0);
        finalUI = FinallyUI.CreateUI();
        finalUI.InstantiateTravelMap();
        finalUI.ShowInterlude(isFirst: false);
    }

    /// <summary>Records the ending and goes on to the run's settlement.</summary>
    public void CompleteFinalPlot(bool endA)
    {
        var profile = UserDataManager.Profile;
        if (endA)
        {
            profile.endA = true;
        }
        else if (!profile.endB)
        {
            profile.unlockWonders.Add(EndingBWonder);
            profile.endB = true;
        }
        profile.collectFinalKey?.Clear();
        ExitTravel();
        TravelSettlementUI.CreateUI(isVictory: true);
    }

    private static void GenerateGuideMapElement(Vector2 step) => UserDataManager.Run.currNodes =
    [
        .. Places.Select((place, k) => new TravelNodeData
        {
            eventID = k,
            type = place.Kind,
            randomStageID = place.Stage,
            coordX = k,
            coordY = k,
            positionX = step.X * k,
            positionY = step.Y * k,
        }),
    ];
}
