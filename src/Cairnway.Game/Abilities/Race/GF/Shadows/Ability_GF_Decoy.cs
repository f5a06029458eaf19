namespace Cairnway.Game.Abilities;

/// <summary>Having been hidden, leaves a phantom standing on the cell it set out from.</summary>
public sealed class Ability_GF_Decoy(MapUnit unit, AbilityConfig config) : AbilityBase(unit, config)
{
    public override void OnAbilityTrigger(MapUnit? target)
    {
        if (!isActive || !originUnit.CommittedGrid.CheckIsEmpty()) return;
        OnAbilityEffect();
        if (SummonPhantom(originUnit, originUnit.CommittedGrid, 1) is not { } decoy) return;
        decoy.unitData.controllable = false;
        decoy.unitData.AImode = AIMode.STAND;
        decoy.UpdateaAIStrategy();
    }

    public override void OnAbilityTriggerII(MapUnit? target) => isActive = originUnit.Has(BuffEffectType.HIDE);
}
