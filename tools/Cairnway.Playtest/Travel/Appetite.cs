/*
 * Scores a button for the automatic player. PanelPlayer adds a random amount from 0 up to 1 to
 * each score and clicks the highest sum. The button's node name picks the rule in For, which hands
 * cards and options on to the helpers, and these read the shells, party and team limit of the
 * current run. While a panel can be left, PanelPlayer wants a sum above 0, so -1 is refused for
 * certain and -0.9 passes about one time in ten.
 */
using static Cairnway.Game.Travel.TravelEventPanel;

namespace Cairnway.Playtest;

/// <summary>How much the automatic player wants what a panel's button offers. Below 0 it would rather leave.</summary>
internal static class Appetite
{
    private const int PartyWorthKeeping = 5;
    private const int ShellsToSpare = 250;

    private static TravelData Run => UserDataManager.Run;

    private static bool HasRoom => UserDataManager.Instance.GetHeroPopulation() < Run.teamLimit;

    /// <summary>
    /// Counts those fit to fight, so a hero is spared from six fit ones upwards.
    /// </summary>
    private static bool HasHeroToSpare => Run.heroes.Count(hero => hero.fightable) > PartyWorthKeeping;

    public static double For(UIBase panel, Node button) => button.Name switch
    {
        "btn_action" when button.GetInParents<HeroInfoPanel>() is { } card => ForHero(panel, card),
        "btn_action" when button.GetInParents<WonderInfoPanel>() is { } card => ForItem(card),
        "btn_Pick" when button.GetInParents<AbilityPickItem>() is { } item =>
            1 + ConfigDataStore.GetInt(Sheet.Ability, item.abilityID, "rarity"),
        "btn_option1" or "btn_option2" or "btn_option3" => ForOption(panel, button.Name[^1] - '1'),
        "btn_refresh" => panel switch
        {
            TravelEquipShopPanel => Run.shell > ShellsToSpare ? 0.5 : -1,
            TravelPickAbilityUI => Run.crystal > 4 ? 2.2 : -1,
            TravelBattlePanel => 1,
            _ => 2,
        },
        "btn_info" => -0.9,
        "btn_onward" => 3,
        _ => 1,
    };

    /// <summary>
    /// Slots count from 0, so btn_option1 arrives as 0. Hiring is the second panel's first slot but
    /// the parting panel's second, hence the crossed pairs.
    /// </summary>
    private static double ForOption(UIBase panel, int slot) => (panel, slot) switch
    {
        (TravelEventPanel story, _) => ForFunction(story.ShownOptions[slot].Function),
        (TravelDemobilizePanel, 0) or (TravelMercenaryPanel, 1) => HasHeroToSpare && !HasRoom ? 0 : -1,
        (TravelDemobilizePanel, 1) or (TravelRecruitPanel or TravelMercenaryPanel, 0) => HasRoom ? 3 : -1,
        _ => 2,
    };

    private static double ForFunction(OptionFunction function) => function switch
    {
        OptionFunction.Dispatch => HasHeroToSpare ? 1.5 : -1,
        OptionFunction.ReviveAll or OptionFunction.DeadDispatch => Deals.Injured() is [] ? -1 : 3,
        OptionFunction.Tavern => HasRoom && Run.shell > ShellsToSpare / 2 ? 2 : -1,
        OptionFunction.SellEquipment or OptionFunction.HeroReset => 0.5,
        OptionFunction.GetWonder or OptionFunction.HeroLevelUp or OptionFunction.HeroStrength => 1.5,
        _ => 1,
    };

    private static double ForHero(UIBase panel, HeroInfoPanel card)
    {
        if (card.cost > Run.shell || (panel is TravelForgeInstitute && !HasHeroToSpare)) return -1;
        if (card.hero is not { } hero) return Run.shell > 2 * card.cost ? 1.5 : -1;
        // With room in the team nobody is sent away; in a full one an unfit hero (2) goes before a
        // fit one (0).
        if (panel is TravelDemobilizePanel && Run.heroes.Contains(hero)) return HasRoom ? -1 : hero.fightable ? 0 : 2;
        // A fit hero of level 4 scores 3.4, an unfit one 2.
        return 3 + (hero.fightable ? 0.1 * hero.GetLevel() : -1);
    }

    /// <summary>An item is worth more the rarer it is, and a bonus to a category the more heroes it serves.</summary>
    private static double ForItem(WonderInfoPanel card)
    {
        var item = card.wonder;
        int served = item.targetType == 0 ? 1 : Run.heroes.Count(hero => hero.category == item.targetType);
        if (card.cost > Run.shell || (card.cost > 0 && served == 0)) return -1;
        // Rarity 3 serving two heroes gives 1.2 + 0.5 * 3 * 2 = 4.2. A free item that serves
        // nobody still scores 1.2.
        return 1.2 + 0.5 * item.rarity * served;
    }
}
