namespace Cairnway.Game.Foundation;

/// <summary>What an item does: gives the side an ability, changes a hero category's stats or switches a run rule on.</summary>
public enum WonderEffectType
{
    Ability = 1,
    Property = 2,
    Function = 3,
}
