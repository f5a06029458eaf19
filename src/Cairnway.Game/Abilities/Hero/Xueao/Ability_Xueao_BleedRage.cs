namespace Cairnway.Game.Abilities;

/// <summary>Spends its one charge on a target that survives, and rages once the action is over.</summary>
public sealed class Ability_Xueao_BleedRage(MapUnit unit, AbilityConfig config) : AbilityBase(unit, config)
{
    private Ability_Xueao_Rage? Rage => Mechanic<Ability_Xueao_Rage>();

    public override void OnAbilityTrigger(MapUnit? target)
    {
        if (target is not { IsOnMap: true } || level == 0) return;
        level--;
        isActive = true;
        OnAbilityEffect();
    }

    public override void OnAbilityTriggerII(MapUnit? target) => level = 1;

    public override void OnAbilityTriggerIII(MapUnit? target)
    {
        if (!isActive) return;
        isActive = false;
        Rage?.OnEffect();
    }
}
