namespace Cairnway.Game.Abilities;

/// <summary>Turns a reflection of the target against it for one action, at full strength.</summary>
public sealed class Ability_Monster_HeartReflection(MapUnit unit, AbilityConfig config) : AbilityBase(unit, config)
{
    public override void OnAbilityTrigger(MapUnit? target)
    {
        if (target is null) return;
        OnAbilityEffect();
        if (SummonPhantom(target, target.CurrentGrid.NearestFree(), 1) is not { unitData: var data } reflection) return;

        // These cancel a phantom's handicaps.
        data.PropertyAdjust(AttributeType.MULTIPLIERADDITION, 0.5f);
        data.PropertyAdjust(AttributeType.MULTIPLIERREDUCE, 1);
        data.curHealth = data.lastHealth;
        reflection.unitInfo.UpdateHpSlider();
        reflection.aiStrategy = new AIStrategy_Kill(reflection, target);
    }
}
