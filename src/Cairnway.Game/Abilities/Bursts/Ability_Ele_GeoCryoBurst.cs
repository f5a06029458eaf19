namespace Cairnway.Game.Abilities;

/// <summary>A quake whose cracks run two cells each way and deal the target's allies the lesser share of its health.</summary>
public sealed class Ability_Ele_GeoCryoBurst(MapUnit unit, AbilityConfig config) : AbilityBase(unit, config)
{
    private const string CrackEffect = "Effect_EarthBurst_Lurker";

    private readonly float share = config.Float(0);
    private readonly float bossShare = config.Float(1);

    public override void OnAbilityTrigger(MapUnit? target)
    {
        if (target is null) return;
        OnAbilityEffect(target);
        Burst.Quake(target, share, bossShare, CrackEffect);
        int damage = target.HealthShare(bossShare);
        target.CurrentGrid.Cross(2).Units(target.GetMineFaction()).ForEach(ally => ally.SufferDamage(damage));
    }
}
