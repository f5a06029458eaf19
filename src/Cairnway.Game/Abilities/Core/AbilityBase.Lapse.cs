using static Cairnway.Game.Foundation.UnitBehaviorTrigger;

namespace Cairnway.Game.Abilities;

public abstract partial class AbilityBase
{
    private static readonly (UnitBehaviorTrigger Before, UnitBehaviorTrigger After)[] StrikeEvents =
        [(BEFORE_ATTACK, AFTER_ATTACK), (BEFORE_ATTACKED, AFTER_ATTACKED), (BEFORE_COUNTER, AFTER_COUNTER)];

    /// <summary>
    /// Ends what was granted for a strike that was never made, and so never fired the event that takes it back. Like that
    /// event, this waits while the ability is silenced or cooling down.
    /// </summary>
    public void LapseStrikeBonus()
    {
        if (HasGranted && !IsSuspended && StrikeEvents.Any(pair => PositionOf(pair.Before) >= 0 && PositionOf(pair.After) >= 0))
            OnStrikeCalledOff();
    }

    /// <summary>Override it to reset a flag that goes with the bonus.</summary>
    protected virtual void OnStrikeCalledOff() => TakeBack();
}
