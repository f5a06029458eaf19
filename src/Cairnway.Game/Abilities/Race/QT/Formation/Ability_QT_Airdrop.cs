/*
 * Places a configured number of elements, picking a hero anew for each, so one hero may receive
 * several.
 */
namespace Cairnway.Game.Abilities;

/// <summary>Drops map elements beside random heroes.</summary>
public sealed class Ability_QT_Airdrop(MapUnit unit, AbilityConfig config) : AbilityBase(unit, config)
{
    private readonly int drops = config.Int(0);
    private readonly int elementID = config.Int(1);

    public override void OnAbilityTrigger(MapUnit? target)
    {
        if (Heroes is not [_, ..] heroes) return;
        OnAbilityEffect();
        // A drop that finds no bare cell is lost, not retried.
        for (int i = 0; i < drops; i++) heroes.Pick().CurrentGrid.NearestBare()?.AddElement(elementID);
    }
}
