/*
 * Tells a departure by two positions: the aura no longer holds the enemy itself, but still covers
 * the coordinates in its unit data. Those must therefore lag behind the move.
 */
namespace Cairnway.Game.Abilities;

/// <summary>Puts a buff on an enemy that leaves the aura.</summary>
public sealed class Ability_GF_SpiritLash(MapUnit unit, AbilityConfig config) : AbilityBase(unit, config)
{
    private readonly long buffID = config.Long(0);

    private Ability_Base_Halo? Halo => Mechanic<Ability_Base_Halo>();

    public override void OnGlobalTrigger(MapUnit? source, MapUnit? target)
    {
        if (Halo is not { } halo || !originUnit.IsEnemyOf(source)) return;
        if (halo.IsInHalo(source) || !halo.IsInHalo(source.unitData.coordX, source.unitData.coordY)) return;
        OnAbilityEffect();
        source.AddBuffItem(buffID);
    }
}
