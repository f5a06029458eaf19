/*
 * Repairs run in two calls tied by isActive: the first raises the flag and puts repairBuff on the
 * unit, the second lowers it, takes the buff off and heals by the configured amount.
 */
namespace Cairnway.Game.Abilities;

/// <summary>Opens itself up for repairs, and is healed when they are done.</summary>
public sealed class Ability_Boss31_Repair : AbilityBase
{
    private readonly long repairBuff;
    private readonly int healing;

    public Ability_Boss31_Repair(MapUnit unit, AbilityConfig config) : base(unit, config)
    {
        (repairBuff, healing) = (config.Long(0), config.Int(1));
        ResetCoolDown();
    }

    public override void OnAbilityTrigger(MapUnit? target)
    {
        if (isActive) return;
        isActive = true;
        originUnit.unitInfo.ShowMessage(abilityConfig.Name);
        originUnit.logicControl.SetActionTrigger("action1");
        originUnit.AddBuffItem(repairBuff);
    }

    public override void OnAbilityTriggerII(MapUnit? target)
    {
        // A closing call with no repair under way must not heal.
        if (!isActive) return;
        isActive = false;
        OnAbilityEffect();
        originUnit.TryRemoveBuff(repairBuff);
        originUnit.UnitCure(healing);
    }
}
