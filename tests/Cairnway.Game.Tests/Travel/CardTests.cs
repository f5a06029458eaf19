/*
 * Checks what the bag, the hero page, the heads and the cards show: numbers, pips, slots, prices
 * and the size of icons. The tests boot a game and put a new TravelData into the profile instead
 * of starting a campaign, since the bonuses shown come from the run. They then create the widgets
 * directly and read labels and pictures by node name.
 */
namespace Cairnway.Game.Tests.Travel;

public sealed class CardTests
{
    /// <summary>
    /// Five times 0.02 is 10%, though adding floats may end just beside 0.1, so the rate is
    /// rounded. A negative bonus brings its own sign and gets no plus. A flat 0.9 is cut to 0, not
    /// rounded up.
    /// </summary>
    [Theory]
    [InlineData(AttributeType.CRITCORRECTION, 0.02f, 5, "text_crit", "+10%")]
    [InlineData(AttributeType.ARMOR, -1f, 1, "text_def", "-1")]
    [InlineData(AttributeType.ATTACK, 0.9f, 1, "text_atk", "+0")]
    public void TheBagRoundsRatesAndPrintsOneSign(AttributeType type, float bonus, int times, string label, string shown)
    {
        using var game = GameSession.Boot();
        var run = UserDataManager.Profile.campaign = new TravelData(null, 0);
        for (int i = 0; i < times; i++) run.attributeAdjust[1][type] += bonus;

        var bag = TravelWonderUI.CreateUI();

        Assert.Equal(shown, bag.Node.Widget<Label>(label).Text);
    }

    [Fact]
    public void APageCountsTheRunsBonusesAndAReusedOneForgetsThem()
    {
        using var game = GameSession.Boot();
        var run = UserDataManager.Profile.campaign = new TravelData(null, 0);
        var hero = new HeroData(10101);
        run.attributeAdjust[1][AttributeType.FIXEDADDITION] = 3;
        run.attributeAdjust[1][AttributeType.MOVEPOINT] = 1;

        var page = HeroInfoUI.CreateUI(hero, true);
        Assert.Equal(("3", $"{hero.movePoint + 1}"), (Shown("text_add"), Shown("text_movePoint")));
        var head = CharacterHead.CreateUI(page.Node, hero);
        // Head and page are removed before the next are made, so that those can be the same ones
        // reused, with the hero's values still in them.
        head.RemoveSelf();
        page.RemoveSelf();

        // An enemy's page takes no bonus from the run: the 3 must go back to 0, and the profession
        // must be blank.
        page = HeroInfoUI.CreateUI(StageNpcConfig.Get(2101), true);
        Assert.Equal(("0", ""), (Shown("text_add"), Shown("text_profess")));
        Assert.Empty(CharacterHead.CreateUI(page.Node, 2101).Node.Require("abilityContent").Children);

        // Reads page when called, so after the assignment above it looks at the new page.
        string Shown(string label) => page.Node.Widget<Label>(label).Text;
    }

    [Fact]
    public void AHeroCardFillsItsPipsAndSlotsPricesItsAbilitiesAndShowsAGain()
    {
        using var game = GameSession.Boot();
        var run = UserDataManager.Profile.campaign = new TravelData(null, 0);
        // Of 3 experience 1 remains, so two of the three pips are filled. Two abilities under a
        // limit of 4 leave the last two slots empty.
        var hero = new HeroData(10101) { abilityLimit = 4, totalExp = 3, remianExp = 1, attack = 13 };
        hero.ability = [AbilityOfRarity(1), AbilityOfRarity(2)];
        run.attributeAdjust[hero.category][AttributeType.ATTACK] = 0;

        var card = HeroInfoPanel.CreateUI(TravelWonderUI.CreateUI().Node, hero, null);

        var pips = card.Node.Require("expContent").Children.Take(3);
        Assert.Equal([true, true, false], pips.Select(pip => pip.Active && pip.Children[0].Active));
        var slots = card.Node.Require("abilityContent").Children.Select(icon => icon.Require<Picture>().Sprite?.Name);
        Assert.Equal([false, false, true, true], slots.Select(sprite => sprite == "frame_abilityEmpty"));
        card.ShowBtnCostHero(1);
        Assert.Equal(120, card.cost);
        // The factor scales the price: 120 times 0.7 is 84.
        card.ShowBtnCostHero(0.7f);
        Assert.Equal(84, card.cost);
        card.ShowPropertyStrength(AttributeType.ATTACK, 3);
        // The attack of 13 already includes the gain, so the card shows 10 and +3.
        Assert.Equal("10 <color=#FF8D00>+3</color>", card.Node.Widget<Label>("text_atk").Text);

        // Takes the first ability of the rarity, and fails the test if the sheet has none.
        static long AbilityOfRarity(int rarity) =>
            ConfigDataStore.GetLimitConfigIDList(Sheet.Ability, "rarity", cell => cell.AsInt() == rarity)![0];
    }

    [Fact]
    public void APriceIconTakesItsMoneysOwnSizeWhichFitsTheButtonAndAnotherMoneyKeepsTheIcon()
    {
        using var game = GameSession.Boot();
        UserDataManager.Profile.campaign = new TravelData(null, 0);
        var parent = TravelWonderUI.CreateUI().Node;
        InfoCard[] cards = [HeroInfoPanel.CreateUI(parent, new HeroData(10101), null), WonderInfoPanel.CreateUI(parent, 11101, null)];
        var logs = ResourceManager.Current.LoadSprite("BasicUIAtlas", "res_wood")!;

        foreach (var card in cards)
        {
            card.ShowBtnDesc("30");
            var icon = card.Node.Widget<Picture>("icon_costType");
            foreach (var (type, sprite) in (ReadOnlySpan<(MoneyType, string)>)
                [(MoneyType.Shell, "res_qianbei"), (MoneyType.Crystal, "res_xuejing"), (MoneyType.Obsidian, "res_qidaoshi")])
            {
                card.ShowCostIcon(type);
                game.Wait(0.1f);
                Assert.Equal((sprite, icon.Sprite!.Size), (icon.Sprite.Name, icon.Rect.Size));
                Assert.True(icon.Node.IsActiveInTree);
                // The icon must be lower than its parent, the plaque it stands on.
                Assert.True(icon.Rect.Size.Y < ((UiNode)icon.Node.Parent!).Size.Y, $"{sprite} is taller than its plaque");
            }

            // For Wood the sprite set here stays in place, and the icon must still take that
            // sprite's size.
            icon.Sprite = logs;
            card.ShowCostIcon(MoneyType.Wood);
            Assert.Equal((logs, logs.Size), (icon.Sprite, icon.Rect.Size));
        }
    }

    [Fact]
    public void TheCardsPicturesAndIconsTakeTheSizeOfTheirSprites()
    {
        using var game = GameSession.Boot();
        UserDataManager.Profile.campaign = new TravelData(null, 0);
        var parent = TravelWonderUI.CreateUI().Node;

        var hero = HeroInfoPanel.CreateUI(parent, new HeroData(10101), null);
        // Pairs a value the card knows with 9, cast to the enum, for which it has no picture.
        foreach (var (name, known, unknown) in (ReadOnlySpan<(string, Action, Action)>)
        [
            ("icon_range", () => hero.SetAttackType(AttackRangeType.CROSS), () => hero.SetAttackType((AttackRangeType)9)),
            ("icon_move", () => hero.SetMoveType(MoveType.FLY), () => hero.SetMoveType((MoveType)9)),
        ])
        {
            var icon = hero.Node.Widget<Picture>(name);
            // A size no sprite is expected to have, so the check fails if the icon is not resized.
            icon.Rect.Size = new Vector2(50);
            known();
            Assert.Equal(icon.Sprite!.Size, icon.Rect.Size);
            var kept = icon.Sprite;
            icon.Rect.Size = new Vector2(50);
            unknown();
            // An unknown type keeps the last sprite, but the size is put right all the same.
            Assert.Equal((kept, kept.Size), (icon.Sprite, icon.Rect.Size));
        }

        var wonder = WonderInfoPanel.CreateUI(parent, 11101, null);
        // Needed before the price is read below: this mode sets the cost of 90 and its stone icon.
        wonder.ShowPreparePropMode(locked: false);
        var row = WonderInfoItem.CreateUI(parent, new WonderData(11101) { count = 1 });
        foreach (var picture in (Picture[])[Shown(wonder, "avater"), Shown(wonder, "bg"), Shown(wonder, "icon_costType"), Shown(row, "icon")])
            Assert.Equal(picture.Sprite!.Size, picture.Rect.Size);
        Assert.Equal(("res_stone", 90), (Shown(wonder, "icon_costType").Sprite!.Name, wonder.cost));

        static Picture Shown(UIComponent owner, string name) => owner.Node.Widget<Picture>(name);
    }
}
