/*
 * Opens three keyed prompts that change the run in progress. ReadKeys picks the prompt, Prompt
 * passes the typed text to one command and reports whether it worked, and the command parses the
 * text before it calls UserDataManager. The commands do not look for a run themselves; they rely
 * on the check in Prompt.
 */
namespace Cairnway.Game.Frontend;

/// <summary>A tester's prompts for money, heroes and wonders. Each command checks all of its input before it acts.</summary>
public static class GameCheat
{
    /// <summary>Called every frame by the core of a run.</summary>
    public static void ReadKeys()
    {
        // Returns before Consume, so with the tool off the keys are left for other readers.
        if (!GameSettings.OpenTestTool) return;
        if (Keyboard.Consume(Key.F2)) AddResouecePanel();
        else if (Keyboard.Consume(Key.F3)) AddHeroPanel();
        else if (Keyboard.Consume(Key.F4)) AddWonderPanel();
    }

    /// <summary>Takes "type,amount".</summary>
    public static void AddResouecePanel() => Prompt("银行", AddMoney);

    /// <summary>Takes "hero" or "hero|ability,ability".</summary>
    public static void AddHeroPanel() => Prompt("奴隶市场", AddHero);

    /// <summary>Takes a wonder's id.</summary>
    public static void AddWonderPanel() => Prompt("博物馆", AddWonder);

    private static void Prompt(string title, Func<string, bool> command)
    {
        var messages = UIManager.Current.uiMsgControl;
        messages.AddTestPopUp(title, input =>
        {
            // Checked when the input arrives, not when the prompt opens, as that is when the run
            // is needed.
            if (UserDataManager.Profile.campaign is null) return;
            var succeeded = command(input);
            messages.AddBubblingPopUp(succeeded ? "success！" : "无效指令！");
            if (!succeeded) Log.Error($"Invalid test command: \"{input}\"");
        });
    }

    private static bool AddMoney(string input)
    {
        if (input.Split(',') is not [var first, var second]) return false;
        // TryParse accepts any whole number, so IsDefined must refuse those that name no money
        // type.
        if (!int.TryParse(first, out var type) || !Enum.IsDefined((MoneyType)type)) return false;
        if (!int.TryParse(second, out var amount)) return false;
        // The game never holds less than nothing, and a save that does is refused as damaged.
        if ((long)UserDataManager.Run.GetMoney((MoneyType)type) + amount < 0) return false;
        UserDataManager.Instance.ChangeMoney((MoneyType)type, amount, refresh: true);
        return true;
    }

    private static bool AddHero(string input)
    {
        var parts = input.Split('|', 2);
        // Without a '|' there is one part and no abilities. A bad entry stays in the list as null:
        // "4|5,x" gives [5, null] if row 5 exists, and the next check then refuses the whole hero.
        List<long?> abilities = parts is [_, var listed] ? [.. listed.Split(',').Select(text => RowOf(Sheet.Ability, text))] : [];
        if (RowOf(Sheet.Hero, parts[0]) is not { } id || abilities.Contains(null)) return false;

        var hero = new HeroData(id);
        hero.ability.AddRange(abilities.OfType<long>());
        hero.RefreshExp(retainExp: false);
        UserDataManager.Instance.AddHero(hero);
        GameRoot.GetTravelMainUI()?.RefreshHero();
        return true;
    }

    private static bool AddWonder(string input)
    {
        if (RowOf(Sheet.Wonder, input) is not { } id) return false;
        UserDataManager.Instance.AddWonder(id);
        GameRoot.GetTravelMainUI()?.RefreshWonder();
        return true;
    }

    /// <summary>
    /// Null stands both for text that is no number and for an id the sheet does not have.
    /// </summary>
    private static long? RowOf(string sheet, string text) =>
        long.TryParse(text, out var id) && ConfigDataStore.CheckKeyExist(sheet, id) ? id : null;
}
