namespace Cairnway.Game.Abilities;

/// <summary>A whirlwind that fire has fanned to reach two cells.</summary>
public sealed class Ability_Ele_VentPyroBurst(MapUnit unit, AbilityConfig config) : AbilityBase(unit, config)
{
    private const string WindEffect = "Effect_Wind_Fire";

    private readonly int damage = config.Int(0);

    public override void OnAbilityTrigger(MapUnit? target)
    {
        if (target is null) return;
        OnAbilityEffect(target);
        Burst.Whirl(target, WindEffect, damage, range: 2);
    }
}
