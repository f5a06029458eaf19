/*
 * Tells an entry by comparing two positions of the source: the aura already holds the unit, while
 * the coordinates in its unit data still lie outside.
 */
namespace Cairnway.Game.Abilities;

/// <summary>Puts a buff on an enemy that enters the aura.</summary>
public sealed class Ability_GF_GhostWinding(MapUnit unit, AbilityConfig config) : AbilityBase(unit, config)
{
    private readonly long buffID = config.Long(0);

    private Ability_Base_Halo? Halo => Mechanic<Ability_Base_Halo>();

    public override void OnGlobalTrigger(MapUnit? source, MapUnit? target)
    {
        if (Halo is not { } halo || !halo.HoldsEnemy(source)) return;
        if (halo.IsInHalo(source.unitData.coordX, source.unitData.coordY)) return;
        OnAbilityEffect();
        source.AddBuffItem(buffID);
    }
}
