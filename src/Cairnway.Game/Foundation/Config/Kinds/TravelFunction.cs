namespace Cairnway.Game.Foundation;

/// <summary>The function buttons that the run screen offers.</summary>
[Flags]
public enum TravelFunction
{
    None = 0,
    WoundCamp = 1,
    BeastColumn = 2,
    BeastMountain = 4,
    ForgedMecha = 8,
    BeastValley = 16,
    InsectValley = 32,
    Dismiss = 64,
}
