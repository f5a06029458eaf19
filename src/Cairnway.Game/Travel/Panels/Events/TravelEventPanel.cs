/*
 * Drives a story event from option to option. InitData fills the slots from the node's saved
 * options, and a click starts the option's function, takes its cost, rolls for success and shows
 * the text and options that follow. Functions that need a hero or an item only show cards at the
 * click; their callbacks run after the roll and read isLastOption to learn whether the tree has
 * ended. Completion goes through Complete, which tells the owner and then saves.
 */
namespace Cairnway.Game.Travel;

/// <summary>A short story with a tree of choices, each of which may be locked, cost money, do something and go wrong.</summary>
public sealed partial class TravelEventPanel : NodePanel
{
    private const string FailureSound = "event:/Sound/Scene_Travel/OptionResult_Failed";
    private const float ExitShownX = 60;
    private const float ExitHiddenX = 440;

    /// <summary>A success has ended the tree.</summary>
    private bool isLastOption;

    /// <summary>
    /// What an option asks for: 1 to 3 money, 4 an item, 5 a party level, 6 to 10 heroes of a category, 11 and 12 a hero
    /// with the beast to match.
    /// </summary>
    public enum OptionCondition
    {
        /// <summary>
        /// The option sheet's number is cast straight to this enum and IsOpen calculates with the
        /// members, so their order must stay.
        /// </summary>
        CONDITION0,
        CONDITION1,
        CONDITION2,
        CONDITION3,
        CONDITION4,
        CONDITION5,
        CONDITION6,
        CONDITION7,
        CONDITION8,
        CONDITION9,
        CONDITION10,
        CONDITION11,
        CONDITION12,
    }

    /// <summary>What an option does.</summary>
    public enum OptionFunction
    {
        /// <summary>
        /// Starts nothing and lets the click go on to the cost and the roll. These numbers too are
        /// cast from the sheet.
        /// </summary>
        SubOptions = 0,
        GetResource = 1,
        Dispatch = 2,
        DeadDispatch = 3,
        HeroStrength = 4,
        HeroAwakening = 5,
        HeroLevelUp = 6,
        HeroTransfer = 7,
        HeroReset = 8,
        PurchaseUnit = 9,
        CopyEquipment = 10,
        GetCategoryEquipment = 11,
        GetRandomEquipment = 12,
        SellEquipment = 13,
        GetWonder = 14,
        GetWonderPreset = 15,
        ExchangeWonder = 16,
        ReviveAll = 17,
        ShowMap = 18,
        GetAbility = 19,
        Restaurant = 20,
        HeroTransfer2 = 21,
        Tavern = 22,
    }

    /// <summary>The options in the slots.</summary>
    public IReadOnlyList<EventOption> ShownOptions { get; private set; } = [];

    public static TravelEventPanel CreateUI(Node parent, TravelNodeData nodeInfo, Action? complete) =>
        Open<TravelEventPanel>(parent, nodeInfo, complete);

    /// <summary>A choice cannot be taken back, so there is no way from its cards to the options.</summary>
    public override void OnClickBtnClose() => OnCloseTween();

    protected override void InitData()
    {
        base.InitData();
        text_description.Color = Rgba.White;
        // A success stores the options that follow on the node, so a reopened event goes on from
        // there. Null leaves the slots empty.
        RefreshOption(nodeInfo.options ?? []);
    }

    /// <summary>
    /// Judged when the slots are filled and not again at the click, where only the cost is checked.
    /// </summary>
    private static bool IsOpen(EventOption option)
    {
        // These functions work on the campaign screen, so without one the option is locked
        // whatever its condition says.
        if (option.Function is OptionFunction.Dispatch or OptionFunction.DeadDispatch or OptionFunction.ShowMap
            && Deals.CampaignScreen is null)
            return false;

        var wanted = option.ConditionParameter;
        return option.Condition switch
        {
            OptionCondition.CONDITION1 => CurrentRun.shell >= wanted,
            OptionCondition.CONDITION2 => CurrentRun.crystal >= wanted,
            OptionCondition.CONDITION3 => CurrentRun.obsidian >= wanted,
            OptionCondition.CONDITION4 => Deals.Owns(wanted),
            OptionCondition.CONDITION5 => CurrentRun.currentLevel >= wanted,
            >= OptionCondition.CONDITION6 and <= OptionCondition.CONDITION10 and var kind =>
                CurrentRun.heroes.Count(hero => hero.category == kind - OptionCondition.CONDITION5) >= wanted,
            OptionCondition.CONDITION11 => BeastBond.Beasts.Candidates().Count > 0,
            OptionCondition.CONDITION12 => BeastBond.Insects.Candidates().Count > 0,
            _ => true,
        };
    }

    /// <summary>Fills the slots in order. Of more options than slots, the last takes the third.</summary>
    private void RefreshOption(int[] options)
    {
        HideOptions();
        // With three slots, options a, b, c, d and e are shown as a, b and e, so the last one of
        // the list can always be reached.
        int[] shown = options.Length > SlotCount ? [.. options[..(SlotCount - 1)], options[^1]] : options;
        ShownOptions = Array.ConvertAll(shown, id => new EventOption(id));
        foreach (var (slot, option) in ShownOptions.Index())
        {
            if (IsOpen(option)) SetOption(slot + 1, option.Description, () => OnClickBtnOption(option));
            else SetOptionUnEnable(slot + 1, option.Description);
        }
    }

    /// <summary>The function starts before the roll, which decides only how the story goes on.</summary>
    private void OnClickBtnOption(EventOption option)
    {
        // The cost is checked before the function starts but taken after it, so a refusal costs
        // nothing and a function never runs for a player who cannot pay.
        if (option.Cost is { } price && !Deals.CanAfford(price.Money, price.Amount)) return;
        if (!StartFunction(option)) return;
        if (option.Cost is var (money, amount)) UserDataManager.Instance.ChangeMoney(money, -amount, refresh: true);

        // A probability of 30 in the sheet is a chance of 0.3, so a roll of 0.29 succeeds and one
        // of 0.3 fails.
        var success = Rng.Rules.Value < option.Chance;
        var next = option.NextOptions(success);
        ContinueStory(option.Result(success));
        if (next.Length > 0) RefreshOption(next);

        // Only a success moves the saved story on. After a failure the next options are shown, but
        // the node keeps its earlier ones and isLastOption is not set.
        if (!success) AudioUtils.PlayOneShot(FailureSound);
        else if (next.Length > 0) nodeInfo.options = next;
        else isLastOption = true;

        // These have paid out and saved already, so the cost must reach the save as well.
        if (option.Function is OptionFunction.GetResource or OptionFunction.ReviveAll or OptionFunction.ShowMap) Deals.Save();
    }

    /// <summary>
    /// True lets the click go on to the cost and the roll, and an unknown function counts as true.
    /// Parameters are read by position, so the sheet must give as many as the function uses.
    /// </summary>
    private bool StartFunction(EventOption option)
    {
        var values = option.Parameters;
        return option.Function switch
        {
            OptionFunction.GetResource => OnClickGetResource((MoneyType)values[0], values[1]),
            OptionFunction.Dispatch => OnClickDispatch(values[0], cancelable: option.Cost is null),
            OptionFunction.DeadDispatch => OnClickDeadDispatch(values[0]),
            OptionFunction.HeroStrength => OnClickStrengthHero((AttributeType)values[0], values[1]),
            OptionFunction.HeroAwakening => OnClickBreakThrough(),
            OptionFunction.HeroLevelUp => OnClickLevelup(),
            OptionFunction.HeroTransfer => OnClickTransferHero(),
            OptionFunction.HeroReset => OnClickResetHero(),
            OptionFunction.PurchaseUnit => OnClickPurchaseUnit(values[0], values[1..]),
            OptionFunction.CopyEquipment => OnClickCopyEquipment(values[0]),
            OptionFunction.GetCategoryEquipment => OnClickGetRandomEquipment(values[0]),
            OptionFunction.GetRandomEquipment => OnClickGetRandomEquipment(0),
            OptionFunction.SellEquipment => OnClickSell(),
            OptionFunction.GetWonder => OnClickGetWonder(values[0]),
            OptionFunction.GetWonderPreset => OnClickGetWonderPreset([.. values]),
            OptionFunction.ExchangeWonder => OnClickExchangeEquipment(),
            OptionFunction.ReviveAll => OnClickAllCure(),
            OptionFunction.ShowMap => OnClickShowMap(),
            OptionFunction.GetAbility => OnClickGetPresetAbility(values),
            OptionFunction.Restaurant => OnClickPurchaseItem(values),
            OptionFunction.HeroTransfer2 => OnClickTransferHero2(),
            OptionFunction.Tavern => OnClickTavern(values),
            _ => true,
        };
    }

    /// <summary>
    /// SetComplete empties the slots, but OnClickBtnOption fills them again afterwards if the story
    /// has further options.
    /// </summary>
    private bool OnClickGetResource(MoneyType money, int amount)
    {
        UserDataManager.Instance.ChangeMoney(money, amount, refresh: false);
        Deals.Screen?.ShowResourceGetAni(money, Slot(1).Node.Position);
        SetComplete();
        return true;
    }

    private bool OnClickShowMap()
    {
        Deals.CampaignScreen?.SetAllNodeActived();
        SetComplete();
        return true;
    }

    private void HideExitBtn()
    {
        // Switched off before the slide, so the button cannot be pressed while it is still moving
        // out.
        btn_close.Interactable = false;
        btn_close.Rect.SlideXTo(ExitHiddenX, 0.3f).WithEase(Ease.InBack);
    }

    private void ShowExitBtn()
    {
        btn_close.Interactable = true;
        btn_close.Rect.SlideXTo(ExitShownX, 0.3f).WithEase(Ease.OutBack);
    }

    /// <summary>
    /// Leaves the cards for the options view and then empties its slots, so nothing is left to
    /// choose.
    /// </summary>
    private void SetComplete()
    {
        ShowOptions();
        HideOptions();
        Complete();
    }

    private void Complete()
    {
        // The callback runs before the save, so that what it changes is saved too.
        complete?.Invoke();
        Deals.Save();
    }

    /// <summary>
    /// For picks made after the roll: the node completes only if a success left no further options.
    /// Otherwise the change to the hero is saved and the node stays open.
    /// </summary>
    private void CompleteIfLast()
    {
        if (isLastOption) Complete();
        else Deals.Save();
    }
}
