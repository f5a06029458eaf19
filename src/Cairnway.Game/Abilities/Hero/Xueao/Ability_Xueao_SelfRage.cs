namespace Cairnway.Game.Abilities;

/// <summary>A deed done in rage, between the first event and the third, brings on another rage.</summary>
public sealed class Ability_Xueao_SelfRage(MapUnit unit, AbilityConfig config) : AbilityBase(unit, config)
{
    private bool useful;

    private Ability_Xueao_Rage? Rage => Mechanic<Ability_Xueao_Rage>();

    private bool IsRaging => Rage?.GetIsInRage() == true;

    public override void OnAbilityTrigger(MapUnit? target) => useful |= IsRaging;

    public override void OnAbilityTriggerII(MapUnit? target) => isActive |= useful && IsRaging;

    public override void OnAbilityTriggerIII(MapUnit? target) => useful = false;

    public override void OnAbilityTriggerIV(MapUnit? target)
    {
        if (!isActive) return;
        isActive = false;
        Rage?.OnEffect();
    }
}
