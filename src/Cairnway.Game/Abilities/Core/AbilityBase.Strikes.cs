namespace Cairnway.Game.Abilities;

public abstract partial class AbilityBase
{
    private const long CoverShotText = 900012;
    private const long FollowUpText = 900013;

    /// <summary>Starts a routine at once. The turn waits for it, however it ends.</summary>
    protected static void Play(IEnumerator<Wait> routine) => Turns.RunHeld(routine);

    /// <summary>
    /// Plays a routine in its turn: ahead of the strikes while an exchange is opening, after them once they are under way,
    /// and at once when nothing else is queued.
    /// </summary>
    protected static void Queue(IEnumerator<Wait> routine)
    {
        if (Exchange is { IsOpening: true } exchange) exchange.OpeningActions.Add(routine);
        else if (Turns.IsActionRunning) Turns.actionList.Enqueue(routine);
        else Play(routine);
    }

    /// <summary>Plays a routine in place of the ordinary strike of the exchange.</summary>
    protected static void ReplaceStrike(IEnumerator<Wait> routine)
    {
        Exchange?.hasAttack = true;
        Queue(routine);
    }

    /// <summary>A routine that does one thing after a delay.</summary>
    protected static IEnumerator<Wait> After(float seconds, Action action)
    {
        yield return Wait.Seconds(seconds);
        action();
    }

    /// <summary>A full strike of the owner, with AFTER_ATTACK and AFTER_ATTACKED, whose hit is the given action.</summary>
    protected IEnumerator<Wait> Strike(MapUnit target, Action hit, string banner = Banner.Attack) =>
        Strike(target, Once(hit), banner);

    /// <summary>A full strike whose hits take time.</summary>
    protected IEnumerator<Wait> Strike(MapUnit target, IEnumerator<Wait> hits, string banner = Banner.Attack)
    {
        if (!originUnit.CanStrike(target)) yield break;
        yield return Wait.Seconds(originUnit.BeginStrike(target, banner));
        yield return Wait.For(hits);
        yield return Wait.For(originUnit.FinishStrike(target));
    }

    /// <summary>
    /// One more rolled strike, with no record and no attack events. Another unit may do the swinging; the damage is still
    /// the owner's. A follow-up or a cover shot says so over the striker.
    /// </summary>
    protected IEnumerator<Wait> FollowUpStrike(MapUnit target, float ratio, string banner = Banner.FollowUp,
        MapUnit? striker = null) => FollowUpStrike(target, () => CauseCalcuDamage(target, ratio), banner, striker);

    /// <summary>A follow-up strike whose hit is the given action.</summary>
    protected IEnumerator<Wait> FollowUpStrike(MapUnit target, Action hit, string banner = Banner.FollowUp,
        MapUnit? striker = null)
    {
        striker ??= originUnit;
        if (!striker.CanStrike(target)) yield break;
        float untilHit = striker.BeginStrike(target, banner);
        if (banner == Banner.FollowUp) striker.ShowMessage(FollowUpText);
        if (banner == Banner.CoverShot) striker.ShowMessage(CoverShotText);
        yield return Wait.Seconds(untilHit);
        hit();
        yield return Wait.Seconds(striker.RecoveryTime(target));
    }

    /// <summary>Only the owner's projectile, without a swing, and a rolled strike where it lands.</summary>
    protected IEnumerator<Wait> Shot(MapUnit target, float ratio = 1, bool fireAfterAttack = false)
    {
        yield return Wait.Seconds(originUnit.logicControl.SubAttackToGrid(target.Position));
        CauseCalcuDamage(target, ratio);
        if (fireAfterAttack) originUnit.CheckUnitBehaviorTrigger(UnitBehaviorTrigger.AFTER_ATTACK, target);
    }

    /// <summary>An exchange of the owner's own making: all the attack events, no counter-strike, and no action ended.</summary>
    protected IEnumerator<Wait> ExtraExchange(MapUnit target, int strikes = 1)
    {
        if (!originUnit.IsOnMap || !target.IsOnMap) yield break;
        Map.mapCamera.FocusOnAction(originUnit.Position);
        var outer = Exchange;
        var exchange = new BattleRecord(originUnit, target) { IsExtra = true };
        exchange.Open();
        if (exchange.defender is { IsOnMap: true } defender && originUnit.IsOnMap)
        {
            foreach (var action in exchange.OpeningActions) yield return Wait.For(action);
            for (int i = 0; i < strikes; i++) yield return Wait.For(Strike(defender, () => Hit(defender)));
        }
        if (Exchange == exchange) Turns.currBattleRecord = outer;

        void Hit(MapUnit victim)
        {
            // Several units may be striking on the same event; the handlers of this hit must read this exchange.
            Turns.currBattleRecord = exchange;
            CauseCalcuDamage(victim, needRecord: true);
        }
    }

    private static IEnumerator<Wait> Once(Action action)
    {
        action();
        yield break;
    }
}
