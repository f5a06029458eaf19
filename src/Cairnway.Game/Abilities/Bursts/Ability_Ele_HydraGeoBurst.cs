namespace Cairnway.Game.Abilities;

/// <summary>A swamp costs the target and the allies around it their action.</summary>
public sealed class Ability_Ele_HydraGeoBurst(MapUnit unit, AbilityConfig config) : AbilityBase(unit, config)
{
    private const string SwampEffect = "Effect_Swamp";

    public override void OnAbilityTrigger(MapUnit? target)
    {
        if (target is null) return;
        OnAbilityEffect(target);
        Burst.SideAround(target, 1).ForEach(victim => victim.SetActionable(false));
        Effects.Play(SwampEffect, 3, target.CurrentGrid);
    }
}
