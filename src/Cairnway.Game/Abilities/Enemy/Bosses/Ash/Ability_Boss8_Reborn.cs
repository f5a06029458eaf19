/*
 * Ties a unit to the vessel elements on the map with one beam per cell that holds any, drawn at
 * construction and re-aimed through the map's update event. A first global trigger whose source is
 * the unit destroys one vessel and summons a unit of the same configID; the second trigger drops
 * the beams of cells that no longer hold a vessel. OnKill removes the remaining beams and
 * unsubscribes from the event.
 */
namespace Cairnway.Game.Abilities;

/// <summary>Is chained to its vessels, and spends one to rise again each time it dies.</summary>
public sealed class Ability_Boss8_Reborn : AbilityBase
{
    private const string ChainEffect = "Effect_SoulChain";
    private const long RebirthText = 900022;

    private readonly long vessel;

    /// <summary>The chains, by the cell of their vessel.</summary>
    private readonly OrderedDictionary<MapGrid, SpecialEffectBase> lineEffect = [];

    public Ability_Boss8_Reborn(MapUnit unit, AbilityConfig config) : base(unit, config)
    {
        vessel = config.Long(0);
        Map.AddUpdateEvent(UpdateEffect);
        SwapnEffect();
    }

    private IEnumerable<MapGrid> VesselCells => Map.ElementsOf(vessel).Select(element => element.Grid).Distinct();

    public override void OnGlobalTrigger(MapUnit? source, MapUnit? target)
    {
        if (source != originUnit || Map.ElementsOf(vessel) is not [var first, ..]) return;
        first.DestoryElement(null);
        // The successor is placed on the free cell nearest the spent vessel, not where the old
        // unit stood.
        if (SummonUnit(Stats.configID, first.Grid.NearestFree(), isInherit: true) is not { } reborn) return;
        Battle.RemoveUnitDeath(Stats);
        reborn.unitData.unitType = UnitType.NPC;
        reborn.FadeIn();
        originUnit.Say(RebirthText);
    }

    public override void OnGlobalTriggerII(MapUnit? source, MapUnit? target) => Unchain(lineEffect.Keys.Except(VesselCells));

    public override void OnKill()
    {
        Unchain(lineEffect.Keys);
        Map.RemoveUpdateEvent(UpdateEffect);
    }

    private void SwapnEffect()
    {
        foreach (var cell in VesselCells)
        {
            lineEffect[cell] = Effects.Beam(ChainEffect, Effects.Lasting, cell.WorldPos, originUnit.Centre);
        }
    }

    private void UpdateEffect()
    {
        foreach (var (cell, chain) in lineEffect) chain.Between(cell.WorldPos, originUnit.Centre);
    }

    private void Unchain(IEnumerable<MapGrid> cells)
    {
        // Copied first because both callers pass sequences read from lineEffect.Keys, and removing
        // entries while those are being enumerated would throw.
        foreach (var cell in cells.ToArray())
        {
            if (lineEffect.Remove(cell, out var chain)) chain.Remove();
        }
    }
}
