namespace Cairnway.Game.Abilities;

/// <summary>Takes back some health once a battle, even when it cannot be healed.</summary>
public sealed class Ability_JY_LockSoul(MapUnit unit, AbilityConfig config) : AbilityBase(unit, config)
{
    private readonly int health = config.Int(0);

    public override void OnAbilityTrigger(MapUnit? target)
    {
        if (isActive) return;
        isActive = true;
        originUnit.HpChange(health);
        OnAbilityEffect();
    }
}
