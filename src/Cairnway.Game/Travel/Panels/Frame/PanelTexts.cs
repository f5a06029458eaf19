/*
 * Holds ids of language texts, not the words: callers pass them to Lang or to Deals, which looks
 * them up.
 */
namespace Cairnway.Game.Travel;

/// <summary>The captions and refusals that several panels share.</summary>
public static class PanelTexts
{
    public const long Take = 900055;
    public const long Recruit = 900101;
    public const long PartyFull = 900102;
    public const long Cure = 900105;
    /// <summary>
    /// Deals.CanAfford also falls back on this for any money other than crystal and obsidian.
    /// </summary>
    public const long TooFewShells = 900118;
    public const long Dismiss = 900121;
    public const long NobodyToSpare = 900122;
    /// <summary>
    /// Deals.Dismiss passes this through Lang.Format with the hero's name.
    /// </summary>
    public const long ConfirmDismissal = 900123;
    public const long NobodyInjured = 900129;
    public const long Send = 900135;
    public const long Sell = 900141;
    public const long TooLittleObsidian = 900144;
    public const long Recruited = 900147;
    public const long Objective = 900150;
    public const long TooFewCrystalsHeld = 900161;
    public const long TooLittleCrystal = 915450;
    public const long NothingLeft = 915451;
}
