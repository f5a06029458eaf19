/*
 * Draws what the hero knows, before and after a pick. RefreshHero fills the portrait and the
 * ability icons when the screen opens; after a pick, OnPick calls RefreshHeroAbility for the icons
 * and ShowGrown for the result view. Both read hero.ability as it stands, so the new ability must
 * be added first. The trained field, set by Train, decides whether the training plate shows.
 */
namespace Cairnway.Game.Travel;

// The hero's side of the screen: portrait, stats and the abilities known so far.
public sealed partial class TravelPickAbilityUI
{
    private const string KnownAbilityTemplate = "LearnedAbility";

    /// <summary>
    /// Runs parallel to TrainingTexts: the place of a stat here picks its text there, so ARMOR at
    /// index 2 shows 915458. A stat that Train can choose must be in both, or IndexOf gives -1 and
    /// the lookup throws.
    /// </summary>
    private static readonly AttributeType[] TrainedStats =
        [AttributeType.HEALTH, AttributeType.ATTACK, AttributeType.ARMOR, AttributeType.ATTACKRANGE, AttributeType.MOVEPOINT];

    private static readonly long[] TrainingTexts = [915456, 915457, 915458, 915459, 915460];

    private Picture img_grown = null!;
    private UiNode trainedPlate = null!;
    private Label text_trained = null!;
    private UiNode knownContent = null!;
    private UiNode abilityContent = null!;
    private UiNode AbilityItem = null!;
    private Picture ability_icon = null!;
    private Label ability_name = null!;
    private Label ability_desc = null!;

    protected override void OnClose()
    {
        GameBasicUtils.RemoveAllChild(abilityContent, 99);
        GameBasicUtils.RemoveAllChild(knownContent, 99);
        base.OnClose();
    }

    private void RefreshHero()
    {
        ShowHero(hero);
        RefreshHeroAbility();
    }

    /// <summary>One icon an ability, which explains itself while it is pressed, then empty frames up to the limit.</summary>
    private void RefreshHeroAbility()
    {
        // Cleared first, since the method runs again after a pick and would otherwise add a second
        // set.
        GameBasicUtils.RemoveAllChild(abilityContent, 99);
        foreach (var id in hero.ability)
        {
            var press = FighterLooks.AddAbilityIcon(abilityContent, id).Require<UIPressComponent>();
            press.onBeginPressEvent = _ => Explain(id);
            press.onEndPressEvent = (_, _) => AbilityItem.Active = false;
        }
        // With 2 abilities and a limit of 4 this adds two empty frames; at or above the limit it
        // adds none.
        for (var slot = hero.ability.Count; slot < hero.abilityLimit; slot++) FighterLooks.AddAbilityIcon(abilityContent, null);
    }

    /// <summary>After the pick: the hero at full size, what training gave, and every ability known now, the new one marked.</summary>
    private void ShowGrown(long learned)
    {
        img_grown.Sprite = avater.Sprite;
        trainedPlate.Active = trained is not null;
        if (trained is { } stat) text_trained.Text = Lang.Text(TrainingTexts[Array.IndexOf(TrainedStats, stat)]);

        GameBasicUtils.RemoveAllChild(knownContent, 99);
        foreach (var id in hero.ability)
        {
            var row = ResourceManager.Current.Spawn(KnownAbilityTemplate, knownContent);
            row.Require("img_new").Active = id == learned;
            row.Require("img_icon").Require<Picture>().Sprite = UISprieLoader.GetAbilitySprite(id);
            row.Require("text_name").Require<Label>().Text = ConfigDataStore.GetLanguageTrans(Sheet.Ability, id, "name");
            row.Require("text_free").Active = false;
        }
        for (var slot = hero.ability.Count; slot < hero.abilityLimit; slot++) ResourceManager.Current.Spawn(KnownAbilityTemplate, knownContent);
    }

    private void Explain(long abilityID)
    {
        AbilityItem.Active = true;
        AbilityWording.Describe(abilityID, ability_icon, ability_name, ability_desc);
    }
}
