/*
 * Gives each run rule its own bit, so that one value can hold several: Cook and Observer together
 * are 2 + 8 = 10.
 */
namespace Cairnway.Game.Foundation;

/// <summary>The run rules that owned items switch on.</summary>
[Flags]
public enum WonderFunction
{
    None = 0,
    MoreShell = 1,
    Cook = 2,
    MoreRaceExp = 4,
    Observer = 8,
    Commander = 16,
    Merchant = 32,
    Doctor = 64,
    MoreSelect = 128,
    Training = 256,
    RockSkin = 512,
    SkipBattle = 1024,
    MoreRewards = 2048,
    RefreshWonders = 4096,
    ReviveAll = 8192,
    ExchangeBoss = 16384,
    AncestralSpirit = 32768,
    Beastmaster = 65536,
    FireAndBlade = 131072,
}
