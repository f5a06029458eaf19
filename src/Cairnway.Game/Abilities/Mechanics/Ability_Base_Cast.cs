namespace Cairnway.Game.Abilities;

/// <summary>Channels a spell step by step. The owner's spells act on the steps, or once on completion.</summary>
public sealed class Ability_Base_Cast(MapUnit unit, AbilityConfig config) : AbilityBase(unit, config)
{
    public CastStatus castStatus;

    /// <summary>The steps of one cast; less than 1 counts as 1.</summary>
    public int completeLevel = 3;

    public bool moveCast;

    /// <summary>The cast cannot be broken.</summary>
    public bool fightCast;

    /// <summary>Every step costs half of the current health.</summary>
    public bool simplify;

    /// <summary>The spells use their stronger numbers.</summary>
    public bool isStrength;

    private readonly long buffID = config.Long(0);

    public bool IsCasting => castStatus == CastStatus.Casting;

    public bool IsComplete => castStatus == CastStatus.Complete;

    /// <summary>One step.</summary>
    public override void OnAbilityTrigger(MapUnit? target)
    {
        if (!IsCasting)
        {
            castStatus = CastStatus.Idle;
            return;
        }
        level++;
        if (simplify) originUnit.HpChange(-(Stats.curHealth / 2));
        if (level >= completeLevel) EndCast(CastStatus.Complete);
    }

    /// <summary>The cast is broken.</summary>
    public override void OnAbilityTriggerII(MapUnit? target)
    {
        if (IsCasting && !fightCast) EndCast(CastStatus.Idle);
    }

    /// <summary>A cast begins, or goes on.</summary>
    public override void OnAbilityTriggerIII(MapUnit? target)
    {
        castStatus = CastStatus.Casting;
        originUnit.AddBuffItem(buffID);
    }

    private void EndCast(CastStatus outcome)
    {
        level = 0;
        castStatus = outcome;
        originUnit.TryRemoveBuff(buffID);
    }
}
