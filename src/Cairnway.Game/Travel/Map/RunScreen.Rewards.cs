/*
 * Animates a gained reward as a trail that flies to a button, counter or party icon and bursts
 * there. The public methods pick the goal, the sound and the refresh, and Fly does the rest. The
 * refresh runs on landing, so the screen's numbers change only when the trail arrives; the run's
 * data is not touched here.
 */
namespace Cairnway.Game.Travel;

// Rewards fly from where they were gained to the place on the screen that counts them.
public abstract partial class RunScreen
{
    private const string TrailEffect = "UI_WonderTrailing";
    private const string BurstEffect = "UI_WonderGet";
    private const float FlightSeconds = 0.5f;
    private const float EffectSeconds = 0.6f;

    private UiNode img_team = null!;

    public virtual void ShowWonderGetAni(WonderConfig config, Vector2 startPos) => ShowWonderGetAni(startPos);

    public void ShowWonderGetAni(Vector2 startPos) => Fly(startPos, btn_bag.Node, TravelSounds.GetObsidian, null);

    public virtual void ShowResourceGetAni(MoneyType type, Vector2 startPos)
    {
        // A type without a counter of its own still flies, to the shell icon.
        var (counter, sound) = type switch
        {
            MoneyType.Shell => (icon_shell, TravelSounds.GetShell),
            MoneyType.Crystal => (icon_crystal, TravelSounds.GetCrystal),
            MoneyType.Obsidian => (icon_obsidian, TravelSounds.GetObsidian),
            _ => (icon_shell, ""),
        };
        Fly(startPos, counter, sound, RefreshResourceCount);
    }

    public virtual void ShowHeroGetAni(Vector2 startPos) => Fly(startPos, img_team, TravelSounds.GetHero, RefreshHero);

    private void Fly(Vector2 start, Node goal, string sound, Action? refresh)
    {
        // The goal hangs under another parent, so its position is converted to this screen's local
        // space, in which the effects are placed and moved.
        var target = Node.ToLocal(goal.Position);
        var trail = ShowEffect(TrailEffect, start);
        // Separate easing bends the path: X advances evenly while InBack first draws Y a little
        // away from the goal and then speeds it up.
        trail.MoveLocalXTo(target.X, FlightSeconds).WithEase(Ease.Linear);
        trail.MoveLocalYTo(target.Y, FlightSeconds).WithEase(Ease.InBack);
        Tween.After(this, FlightSeconds, () =>
        {
            AudioUtils.PlayOneShot(sound);
            ShowEffect(BurstEffect, target);
            refresh?.Invoke();
        });
    }

    private Node ShowEffect(string name, Vector2 position)
    {
        var effect = SpecialEffectBase.CreateOnUI(name, Node, this, EffectSeconds, 1, null).Node;
        effect.LocalPosition = position;
        return effect;
    }
}
