namespace Cairnway.Game.Battle;

/// <summary>The phase machine of a turn. A subclass says who acts in each phase.</summary>
public class BaseLogicTurn
{
    private const string SelfTurnSound = "event:/Sound/Scene_Battle/Self_TurnStart";
    private const string EnemyTurnSound = "event:/Sound/Scene_Battle/Enemy_TurnStart";

    public TurnPhase currTurnPhase { get; set; }

    /// <summary>Called between actions, to move on if the phase has nothing left to do.</summary>
    public virtual void ExecuteNextPhase()
    {
    }

    public virtual void StartTurn() => Enter(TurnPhase.TURNSTART, "回合开始");

    public virtual void SelfTurn()
    {
        AudioUtils.PlayOneShot(SelfTurnSound);
        Enter(TurnPhase.SELFACTION, "己方回合");
    }

    public virtual void HandoverTurn()
    {
        currTurnPhase = TurnPhase.HANDOVER;
        TurnManager.Current.HandoverTurn();
    }

    public virtual void EnemyTurn()
    {
        AudioUtils.PlayOneShot(EnemyTurnSound);
        Enter(TurnPhase.ENEMYACTION, "敌方回合");
    }

    public virtual void EndTurn() => Enter(TurnPhase.TURNEND, "回合结束");

    public virtual void RemoveSelf()
    {
    }

    public void ReStartTurn() => SetTurnPhase(TurnPhase.TURNSTART);

    public void EntryNextTurnPhase() => SetTurnPhase(currTurnPhase + 1);

    /// <summary>Plays a phase, unless the battle has been decided in the meantime.</summary>
    public void SetTurnPhase(TurnPhase phase)
    {
        if (BattleControl.Current.IsOver) return;

        Action? play = phase switch
        {
            TurnPhase.TURNSTART => StartTurn,
            TurnPhase.SELFACTION => SelfTurn,
            TurnPhase.HANDOVER => HandoverTurn,
            TurnPhase.ENEMYACTION => EnemyTurn,
            TurnPhase.TURNEND => EndTurn,
            _ => null,
        };
        play?.Invoke();
    }

    private void Enter(TurnPhase phase, string title)
    {
        currTurnPhase = phase;
        Log.Filtered(TurnManager.LogFilter, $"<color=#EECC11>————————————————{title}————————————————</color>");
    }
}
