/*
 * Builds a hero's figure for the party row on a travel screen and wires its click, chatter and
 * level-up signal. CreateUI stores the hero before Init, because OnInit loads the model by the
 * hero's prefab. A walking figure then starts the endless ShowDialog loop and, if the hero holds a
 * skill point, blinks under a bouncing tag until HideLevelUpEffect is called.
 */
namespace Cairnway.Game.Travel;

/// <summary>A hero's figure in the party: it chats on the road, and blinks while an ability waits to be picked.</summary>
public sealed class TravelHeroItem : TravelFigureItem
{
    private const string ItemTemplate = "TravelHeroItem";
    private const string BlinkMaterial = "FigureBlink";
    private const float SpeechChance = 0.3f;
    private const int RoadLines = 100;
    private const int LevelUpLines = 500;

    private Picture levelUpTag = null!;
    private Action<TravelHeroItem>? actionEnter;
    private Tween? bounce;

    public HeroData hero { get => field ?? throw new InvalidOperationException("The item has no hero yet."); private set; }

    protected override string ModelName => HeroConfig.Get(hero.configID).prefab;

    protected override string WalkClip => "walk";

    /// <summary>
    /// With 3 fightable heroes this is 140 * 3 + 660 = 1080, which equals RunInDistance, so
    /// ShowRunInAni takes 2 seconds; a larger party starts farther out and slides longer.
    /// </summary>
    protected override float RunInStart => 140 * UserDataManager.Run.heroes.Count(other => other.fightable) + 660;

    /// <summary>The party walks so close together that two bubbles would cover one another.</summary>
    private bool IsAnyoneSpeaking => Node.Parent?.GetInChildren<CharacterDialog>() is not null;

    public static TravelHeroItem CreateUI(Node parent, HeroData hero, Action<TravelHeroItem>? actionEnter, bool isStation)
    {
        var item = UIManager.Current.MakeComponent<TravelHeroItem>(ItemTemplate, parent, 10);
        (item.hero, item.actionEnter, item.isStation) = (hero, actionEnter, isStation);
        item.Init();
        return item;
    }

    public override void HideLevelUpEffect()
    {
        base.HideLevelUpEffect();
        levelUpTag.Node.Active = false;
        bounce?.Kill();
    }

    protected override void OnClickBtnSelf() => actionEnter?.Invoke(this);

    protected override void OnInit()
    {
        // The base goes first: it loads the model in which SetMaterial below looks for the figure.
        base.OnInit();
        if (isStation) return;
        Run(ShowDialog());
        if (hero.skillPoint <= 0) return;

        levelUpTag.Node.Active = true;
        SetMaterial(BlinkMaterial);
        bounce = new Timeline(this)
            .Append(levelUpTag.Rect.SlideYTo(-20, 0.9f).WithEase(Ease.Linear))
            .Append(levelUpTag.Rect.SlideYTo(-60, 0.3f).WithEase(Ease.OutQuad))
            .Looping();
    }

    private IEnumerator<Wait> ShowDialog()
    {
        while (true)
        {
            yield return Wait.Seconds(Rng.Cosmetic.Range(3, 21));
            if (Rng.Cosmetic.Value >= SpeechChance || IsAnyoneSpeaking) continue;
            // The points are read anew for each line, so the talk changes once they are spent. A
            // race value of 2 starts from 2000 + 500 with points left and from 2000 + 100 without,
            // plus the random offset.
            var canLevelUp = hero.skillPoint > 0;
            var row = (int)hero.race * 1000 + (canLevelUp ? LevelUpLines : RoadLines) + Rng.Cosmetic.Range(1, 11);
            var line = ConfigDataStore.GetLanguageTrans(Sheet.RandomDialogue, row, "text");
            CharacterDialog.CreateUI(aniNode.Require("speechNode"), line, canLevelUp);
        }
    }
}
