/*
 * Fills one panel for either of two event places, chosen by the node's event id. The spring offers
 * a single option that revives the party. The sanctum offers acceptance or refusal, each behind
 * confirmations, and both lead to Decide, which records the ending before it closes the panel and
 * reports completion.
 */
namespace Cairnway.Game.Variants;

/// <summary>
/// The final chapter's two quiet places: the spring that revives for free, and the sanctum that decides the ending.
/// </summary>
public sealed class FinallyEventPanel : NodePanel
{
    private const long SpringStoryText = 910126;
    private const long SanctumStoryText = 910128;
    private const long ReviveText = 910129;
    private const long AcceptText = 910130;
    private const long RefuseText = 910131;
    private const long ConfirmRefusalText = 70100579;

    private static readonly long[] ConfirmAcceptanceTexts = [70100555, 70100556, 70100557];

    protected override string MusicPath => "";

    public static FinallyEventPanel CreateUI(Node parent, TravelNodeData nodeInfo, Action? complete) =>
        Open<FinallyEventPanel>(parent, nodeInfo, complete);

    protected override void InitData()
    {
        if (nodeInfo.eventID == (long)FinallyTravelCore.FinalEvent.Revive) ShowSpring();
        else ShowSanctum();
    }

    private void ShowSpring()
    {
        ShowPictures("12", "96");
        ShowTitle(Lang.Text(FinallyMapElement.SpringText));
        text_description.Text = Lang.Text(SpringStoryText);
        ShowStoryOnPaper();
        SetOption(1, Lang.Text(ReviveText), () =>
        {
            if (Deals.TryReviveAll()) SetOptionUnEnable(1, Lang.Text(PanelTexts.NobodyInjured));
        });
    }

    private void ShowSanctum()
    {
        // With the close button hidden, the way on is through one of the two options.
        btn_close.Node.Active = false;
        ShowPictures("4", "97");
        ShowTitle(Lang.Text(FinallyMapElement.SanctumText));
        text_description.Text = Lang.Text(SanctumStoryText);
        SetOption(1, Lang.Text(AcceptText), () => AskToAccept(0));
        SetOption(2, Lang.Text(RefuseText), () => Deals.Confirm(Lang.Text(ConfirmRefusalText), () => Decide(endA: false)));
    }

    private void AskToAccept(int timesConfirmed)
    {
        // The count is also the index of the next question: 0, 1 and 2 ask, and 3 equals the
        // array's length and decides. Accepting thus takes three confirmations, refusing one.
        if (timesConfirmed == ConfirmAcceptanceTexts.Length) Decide(endA: true);
        else Deals.Confirm(Lang.Text(ConfirmAcceptanceTexts[timesConfirmed]), () => AskToAccept(timesConfirmed + 1));
    }

    private void Decide(bool endA)
    {
        // Must be set before the callback, since FinallyUI reads it there to choose what follows
        // and saves it with the run.
        FinallyTravelCore.Current.isEndA = endA;
        Deals.Screen?.RefreshHero();
        OnCloseTween();
        complete?.Invoke();
    }
}
