/*
 * On a completed cast, summons the configured servant at the free cell nearest the owner. No
 * lifetime is passed to the summons.
 */
namespace Cairnway.Game.Abilities;

/// <summary>A completed cast calls a lasting servant.</summary>
public sealed class Ability_GF_SummonServant(MapUnit unit, AbilityConfig config) : AbilityBase(unit, config)
{
    private readonly int servantID = config.Int(0);

    private Ability_Base_Cast? Cast => Mechanic<Ability_Base_Cast>();

    public override void OnAbilityTrigger(MapUnit? target)
    {
        if (Cast is { IsComplete: true }) SummonUnit(servantID, originUnit.CurrentGrid.NearestFree(), isInherit: true);
    }
}
