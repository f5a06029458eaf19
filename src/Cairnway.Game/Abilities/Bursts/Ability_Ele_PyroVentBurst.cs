namespace Cairnway.Game.Abilities;

/// <summary>A firestorm over the target and the allies around it.</summary>
public sealed class Ability_Ele_PyroVentBurst(MapUnit unit, AbilityConfig config) : AbilityBase(unit, config)
{
    private const string StormEffect = "Effect_FireStorm";

    private readonly int damage = config.Int(0);

    public override void OnAbilityTrigger(MapUnit? target)
    {
        if (target is null) return;
        OnAbilityEffect(target);
        Burst.Whirl(target, StormEffect, damage);
    }
}
