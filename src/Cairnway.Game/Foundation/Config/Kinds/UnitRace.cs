namespace Cairnway.Game.Foundation;

/// <summary>The three clans and the peoples they meet.</summary>
public enum UnitRace
{
    NONE = 0,
    JIUYE = 1,
    QINGTONG = 2,
    GUIFANG = 3,
    BEAST = 5,
    RAKSHASA = 6,
    WARFORGED = 7,
    GHOST = 8,
}
