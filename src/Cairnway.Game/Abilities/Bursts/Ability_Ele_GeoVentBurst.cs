namespace Cairnway.Game.Abilities;

/// <summary>The ground swallows the target; a boss only loses a share of its maximum health.</summary>
public sealed class Ability_Ele_GeoVentBurst(MapUnit unit, AbilityConfig config) : AbilityBase(unit, config)
{
    private readonly float bossShare = config.Float(0);

    public override void OnAbilityTrigger(MapUnit? target)
    {
        if (target is null) return;
        OnAbilityEffect(target);
        if (target.unitData.isBoss) target.SufferDamage(target.HealthShare(bossShare));
        else target.UnitDeath(true);
        Effects.Play(Burst.QuakeEffect, 3, target.Position);
    }
}
