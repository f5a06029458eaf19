/*
 * Checks story events and item cards, and reports faults to Findings so that one bad row does not
 * hide the next. Events walks each event's options depth first, opens every set it reaches in the
 * real panel through ShowOnce, and tests each option with FaultOf. It gathers the options on the
 * way, to learn at the end which functions and conditions no event uses. ItemCards measures the
 * cards by themselves.
 */
using static Cairnway.Game.Travel.TravelEventPanel;

namespace Cairnway.Playtest;

/// <summary>Holds the option trees of the story events against what their panel can do.</summary>
internal static class EventChecks
{
    private const int Slots = 3;

    [Check]
    private static void Events(GameSession game, Findings findings)
    {
        TestCampaign.Start(game);
        List<EventOption> all = [];
        foreach (var row in ConfigDataStore.GetAllData<MapEventsConfig>(Sheet.MapEvents) ?? [])
        {
            if (row.type != StageEventType.Event || row.options.Length == 0) continue;
            var node = TestNodes.Make(row.configID);
            // Kept per event, so an option that two events share is tested under both.
            HashSet<int> seen = [];
            Walk(node.options ?? []);

            void Walk(int[] ids)
            {
                if (ids.Length > Slots) findings.Add($"Event {row.configID} offers more than {Slots} options at once.");
                ShowOnce(game, node, ids, findings);
                // Adding to the set as the filter runs marks an option before its followers are
                // walked, so a tree that leads back to itself still ends.
                foreach (int id in ids.Where(seen.Add))
                {
                    var option = new EventOption(id);
                    all.Add(option);
                    if (FaultOf(option) is { } fault) findings.Add($"Option {id} {fault}.");
                    // Success and failure can lead to different options, so both are followed; an
                    // empty list ends the branch.
                    if (option.NextOptions(success: true) is [_, ..] won) Walk(won);
                    if (option.NextOptions(success: false) is [_, ..] lost) Walk(lost);
                }
            }
        }

        foreach (var function in Enum.GetValues<OptionFunction>().Except(all.Select(option => option.Function)))
            findings.Add($"No event uses the function {function}.");
        foreach (var condition in Enum.GetValues<OptionCondition>().Except(all.Select(option => option.Condition)))
            findings.Add($"No event uses {condition}.");
    }

    /// <summary>Events and shops can offer any item, so every item's text must fit its card.</summary>
    [Check]
    private static void ItemCards(GameSession game, Findings findings)
    {
        var screen = TestCampaign.Start(game);
        foreach (var item in ConfigDataStore.GetAllData<WonderConfig>(Sheet.Wonder) ?? [])
        {
            var card = WonderInfoPanel.CreateUI(screen.Node, item.configID, null);
            game.Wait(0.25f);
            foreach (var label in UiProbe.Overflowing()) findings.Add($"Item {item.configID}: \"{label.Text}\" does not fit.");
            card.RemoveSelf();
        }
    }

    /// <summary>
    /// The first matching arm wins, so an option reports one fault at a time. A price needs a
    /// condition of the same number as its money and a parameter no lower than the amount: a cost
    /// of 50 behind a parameter of 40 is reported.
    /// </summary>
    private static string? FaultOf(EventOption option) => option switch
    {
        { Function: OptionFunction.SubOptions } when option.NextOptions(success: true) is [] => "leads nowhere",
        { Function: not OptionFunction.SubOptions, Chance: < 1 } => "gives its benefit even when its roll fails",
        { Cost: var (money, amount) } when (int)option.Condition != (int)money || option.ConditionParameter < amount =>
            "is not locked for those who cannot pay",
        _ => null,
    };

    private static void ShowOnce(GameSession game, TravelNodeData node, int[] options, Findings findings)
    {
        // The event's one node is reused, with its options replaced before the panel is built from
        // them. CreateUI is TravelEventPanel's, through the static using.
        node.options = options;
        var panel = TestNodes.Open(game, CreateUI, node);
        foreach (var label in UiProbe.Overflowing()) findings.Add($"Event {node.eventID}: \"{label.Text}\" does not fit.");
        panel.OnCloseTween();
    }
}
