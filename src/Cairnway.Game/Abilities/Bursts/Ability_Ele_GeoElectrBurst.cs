/*
 * Deals the quake first, then summons on the free cell nearest the target rather than the owner,
 * with inheritance on and no lifetime passed.
 */
namespace Cairnway.Game.Abilities;

/// <summary>A quake that raises a lasting summon beside the target.</summary>
public sealed class Ability_Ele_GeoElectrBurst(MapUnit unit, AbilityConfig config) : AbilityBase(unit, config)
{
    private readonly float share = config.Float(0);
    private readonly float bossShare = config.Float(1);
    private readonly long summon = config.Long(2);

    public override void OnAbilityTrigger(MapUnit? target)
    {
        if (target is null) return;
        OnAbilityEffect(target);
        Burst.Quake(target, share, bossShare);
        SummonUnit(summon, target.CurrentGrid.NearestFree(), isInherit: true);
    }
}
