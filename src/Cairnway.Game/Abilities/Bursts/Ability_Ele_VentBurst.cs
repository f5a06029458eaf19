namespace Cairnway.Game.Abilities;

/// <summary>A whirlwind over the target and the allies around it.</summary>
public sealed class Ability_Ele_VentBurst(MapUnit unit, AbilityConfig config) : AbilityBase(unit, config)
{
    private const string WindEffect = "Effect_Wind_Origin";

    private readonly int damage = config.Int(0);

    public override void OnAbilityTrigger(MapUnit? target)
    {
        if (target is null) return;
        OnAbilityEffect(target);
        Burst.Whirl(target, WindEffect, damage);
    }
}
