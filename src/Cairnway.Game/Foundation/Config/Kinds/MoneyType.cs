namespace Cairnway.Game.Foundation;

/// <summary>The three currencies of a run and the two materials gathered for the camp.</summary>
public enum MoneyType
{
    Shell = 1,
    Crystal = 2,
    Obsidian = 3,
    Wood = 4,
    Stone = 5,
}
