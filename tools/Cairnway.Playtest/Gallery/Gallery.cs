namespace Cairnway.Playtest;

/// <summary>One screen with every widget and style of the theme, two figures and an effect.</summary>
internal static class Gallery
{
    /// <summary>Opens the gallery, or given "Shade" its still picture of what lies over a ground.</summary>
    public static Node Open(string name = nameof(Gallery))
    {
        using var stream = typeof(Gallery).Assembly.GetManifestResourceStream(typeof(Gallery), $"Gallery.{name}.xml");
        using var reader = new StreamReader(stream ?? throw new InvalidOperationException($"{name} is not embedded."));
        return Template.Parse(name, reader.ReadToEnd()).Instantiate();
    }

    [Shot]
    private static void Widgets(GameSession game, Photographer shots)
    {
        Open();
        game.Hand.Hover("btn_hovered");
        game.Wait(0.7f);
        shots.Take("gallery");
    }

    [Shot]
    private static void Shade(GameSession game, Photographer shots)
    {
        Open(nameof(Shade));
        game.Wait(0.2f);
        shots.Take("gallery-shade");
    }

    [Shot]
    private static void Messages(GameSession game, Photographer shots)
    {
        // Over the map of a march, where a player meets them.
        TestCampaign.Start(game);
        game.Wait(1);
        var messages = UIManager.Current.uiMsgControl;
        messages.AddTowPopUpData("Abandon this journey?\nThe clan will have to set out again from the first cairn.", "", "",
            null, null);
        game.Settle();
        shots.Take("dialog");
        game.Hand.Click("btn_cancel");

        // The corner toast is left out: nothing in the game raises it, and over the map it would stand on the buttons.
        messages.AddBubblingPopUp("Not enough shells");
        messages.AddBubblingPopUp("The party is full: dismiss somebody before recruiting");
        game.Wait(0.5f);
        shots.Take("toasts");

        game.Settle();
        var challenges = ConfigDataStore.GetLimitConfigIDList(Sheet.Challenge, "configID", _ => true) ?? [];
        foreach (var id in challenges.Take(2)) messages.AddAchievementPopUp(id);
        game.Wait(0.5f);
        shots.Take("toast-challenge");

        // The test keys ask for a hero by id.
        game.Settle();
        messages.AddTestPopUp("Which hero shall join?", null);
        game.Hand.Type("1001");
        shots.Take("prompt");
    }

    [Bench]
    private static void Interface(GameSession game, Benchmarks bench)
    {
        var gallery = Open();
        bench.Time("rebuilding the gallery", () => Template.Restore(gallery));
        game.Hand.Hover("btn_hovered");
        bench.Time("a thousand ticks with the gallery open", () => game.Step(1000));
        bench.Allocation("tick with the gallery open", () => game.Step(), limitBytes: 1024);
    }
}
