namespace Cairnway.Game.Travel;

// The hero's side of the screen: portrait, stats and the abilities known so far.
public sealed partial class TravelPickAbilityUI
{
    private UiNode abilityContent = null!;
    private UiNode AbilityItem = null!;
    private Picture ability_icon = null!;
    private Label ability_name = null!;
    private Label ability_desc = null!;

    protected override void OnClose()
    {
        GameBasicUtils.RemoveAllChild(abilityContent, 99);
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
        GameBasicUtils.RemoveAllChild(abilityContent, 99);
        foreach (var id in hero.ability)
        {
            var press = FighterLooks.AddAbilityIcon(abilityContent, id).Require<UIPressComponent>();
            press.onBeginPressEvent = _ => Explain(id);
            press.onEndPressEvent = (_, _) => AbilityItem.Active = false;
        }
        for (var slot = hero.ability.Count; slot < hero.abilityLimit; slot++) FighterLooks.AddAbilityIcon(abilityContent, null);
    }

    private void Explain(long abilityID)
    {
        AbilityItem.Active = true;
        AbilityWording.Describe(abilityID, ability_icon, ability_name, ability_desc);
    }
}
