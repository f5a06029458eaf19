namespace Cairnway.Game.Abilities;

/// <summary>Ice spikes the target, and its shards cut the target's adjacent allies.</summary>
public sealed class Ability_Ele_CryoBurst(MapUnit unit, AbilityConfig config) : AbilityBase(unit, config)
{
    private readonly int damage = config.Int(0);
    private readonly int shardDamage = config.Int(1);

    public override void OnAbilityTrigger(MapUnit? target)
    {
        if (target is null) return;
        OnAbilityEffect(target);
        Burst.Ice(target, damage, shardDamage);
    }
}
