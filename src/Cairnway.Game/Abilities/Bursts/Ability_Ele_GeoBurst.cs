namespace Cairnway.Game.Abilities;

/// <summary>The ground takes a share of the target's maximum health.</summary>
public sealed class Ability_Ele_GeoBurst(MapUnit unit, AbilityConfig config) : AbilityBase(unit, config)
{
    private readonly float share = config.Float(0);
    private readonly float bossShare = config.Float(1);

    public override void OnAbilityTrigger(MapUnit? target)
    {
        if (target is null) return;
        OnAbilityEffect(target);
        Burst.Quake(target, share, bossShare);
    }
}
