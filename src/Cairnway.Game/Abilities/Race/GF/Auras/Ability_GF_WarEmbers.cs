namespace Cairnway.Game.Abilities;

/// <summary>Gains a share of its maximum health from what befalls an enemy in the aura.</summary>
public sealed class Ability_GF_WarEmbers(MapUnit unit, AbilityConfig config) : AbilityBase(unit, config)
{
    private readonly float share = config.Float(0);

    private Ability_Base_Halo? Halo => Mechanic<Ability_Base_Halo>();

    public override void OnGlobalTrigger(MapUnit? source, MapUnit? target)
    {
        if (Halo is not { } halo || !halo.HoldsEnemy(source)) return;
        OnAbilityEffect();
        Adjust(AttributeType.HEALTH, Maths.CeilToInt(share * Stats.lastHealth));
    }
}
