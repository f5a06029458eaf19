namespace Cairnway.Game.Abilities;

/// <summary>A gauge that starts full and refills as the owner moves. Its other abilities spend the full charge.</summary>
public sealed class Ability_Base_Offensive : AbilityBase
{
    private const string ChargedEffect = "Effect_Buff_Electric";

    /// <summary>The points of a full charge.</summary>
    public int cost;

    public int curPoint;

    /// <summary>The points for each cell moved.</summary>
    public int chargeRate = 1;

    /// <summary>The gauge never falls below this.</summary>
    public int retainVal;

    /// <summary>Charges that can be spent without emptying the gauge.</summary>
    public int freeTimes;

    private readonly BuffBase? buff;
    private SpecialEffectBase? effect;

    public Ability_Base_Offensive(MapUnit unit, AbilityConfig config) : base(unit, config)
    {
        cost = config.Int(0);
        buff = unit.AddBuffItem(config.Long(1));
        AddChargePoint(cost);
    }

    public bool ChargeComplete() => curPoint >= cost;

    public void AddChargePoint(int val)
    {
        curPoint = Math.Max(Math.Min(curPoint + val, cost), retainVal);
        if (ChargeComplete() && !effect.IsLive()) effect = Effects.Attach(ChargedEffect, originUnit);
        buff?.count = curPoint;
        originUnit.unitInfo.UpdateBuff();
    }

    public void CostOffensivePoint()
    {
        if (freeTimes > 0)
        {
            freeTimes--;
            return;
        }
        effect?.Remove();
        AddChargePoint(-Math.Min(curPoint, cost));
    }

    public override void OnAbilityTrigger(MapUnit? target)
    {
        int distance = originUnit.CalcuMoveDistance();
        if (distance > 0) AddChargePoint(distance * chargeRate);
    }
}
