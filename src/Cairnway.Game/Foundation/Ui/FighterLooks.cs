/*
 * Builds asset names and text ids from a fighter's model name, category or enum value, and loads
 * the matching sprites and words. The category, reach and move lookups check their value first and
 * give null or an empty string for an unknown one; the methods ending in Of only compose the name
 * or id and check nothing.
 */
namespace Cairnway.Game.Foundation;

/// <summary>The pictures and words by which every screen shows a fighter. A kind that has none gives nothing.</summary>
public static class FighterLooks
{
    private const string IconAtlas = "BasicUIAtlas";
    private const string HeadAtlas = "HeroAvatarAtlas";
    private const string AbilityAtlas = "AbilityIconAtlas";
    private const string AbilityIconTemplate = "AbilityIcon";
    private const string EmptyAbilityIcon = "frame_abilityEmpty";
    private const long FirstProfessionText = 910062;

    private static ResourceManager Resources => ResourceManager.Current;

    public static Sprite? Portrait(string model) => Resources.LoadAsset<Sprite>($"Portrait_{model}");

    public static Sprite? Head(string model) => Resources.LoadSprite(HeadAtlas, $"Head_{model}");

    public static Sprite? Head(HeroData hero) => Head(HeroConfig.Get(hero.configID).prefab);

    public static string Profession(int category) => IsCalling(category) ? Lang.Text(ProfessionTextOf(category)) : "";

    /// <summary>
    /// Text ids run in category order from 1: category 1 gives 910062 and category 3 gives 910064.
    /// The caller must keep the category in range.
    /// </summary>
    public static long ProfessionTextOf(int category) => FirstProfessionText + category - 1;

    public static Sprite? CategoryIcon(int category) => IsCalling(category) ? Resources.LoadSprite(CategoryIconOf(category)) : null;

    public static Sprite? ReachIcon(AttackRangeType reach) => Enum.IsDefined(reach) ? Resources.LoadSprite(ReachIconOf(reach)) : null;

    public static Sprite? MoveIcon(MoveType gait) => Enum.IsDefined(gait) ? Resources.LoadSprite(MoveIconOf(gait)) : null;

    public static SpriteName CategoryIconOf(int category) => new(IconAtlas, $"category_{category}");

    public static SpriteName ReachIconOf(AttackRangeType reach) => new(IconAtlas, $"property_range{(int)reach}");

    /// <summary>
    /// Sprite numbers for movement start one above the enum value, so value 0 uses property_move1;
    /// the reach icons use the enum value as it is.
    /// </summary>
    public static SpriteName MoveIconOf(MoveType gait) => new(IconAtlas, $"property_move{(int)gait + 1}");

    /// <summary>Adds a pooled icon to a row: the ability's, or the frame of a free slot when there is none.</summary>
    public static UiNode AddAbilityIcon(Node row, long? abilityID)
    {
        // The icon comes from a pool and may still carry the picture of its last use, so both
        // cases below assign a sprite.
        var icon = Resources.Spawn(AbilityIconTemplate, row).AsUi();
        icon.Require<Picture>().Sprite = abilityID is { } id
            ? UISprieLoader.GetAbilitySprite(id)
            : Resources.LoadSprite(AbilityAtlas, EmptyAbilityIcon);
        return icon;
    }

    private static bool IsCalling(int category) => category is >= 1 and <= TravelData.CategoryCount;
}
