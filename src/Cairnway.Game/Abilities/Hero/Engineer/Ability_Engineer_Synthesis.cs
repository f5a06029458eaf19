/*
 * Places products around the owner while it stands on one of the source elements.
 */
namespace Cairnway.Game.Abilities;

/// <summary>Standing on the right element, makes others on the cells around.</summary>
public sealed class Ability_Engineer_Synthesis(MapUnit unit, AbilityConfig config) : AbilityBase(unit, config)
{
    private readonly long[] sources = config.Longs(0, '|');
    private readonly int count = config.Int(1);
    private readonly long product = config.Long(2);

    public override void OnAbilityTrigger(MapUnit? target)
    {
        if (!originUnit.CurrentGrid.IsCoveredBy(sources)) return;
        OnAbilityEffect();
        // The nearest bare cell is sought anew for each product, and a product that finds none is
        // dropped.
        for (int i = 0; i < count; i++) originUnit.CurrentGrid.NearestBare()?.AddElement(product);
    }
}
