/*
 * Summons the configured number of units on each trigger, whatever the target.
 */
namespace Cairnway.Game.Abilities;

/// <summary>Summons units around the owner.</summary>
public sealed class Ability_Basic_Summon(MapUnit unit, AbilityConfig config) : AbilityBase(unit, config)
{
    private readonly long summon = config.Long(0);
    private readonly int count = config.Int(1);
    private readonly bool inherits = config.Bool(2);
    private readonly int lifetime = config.Int(3);

    public override void OnAbilityTrigger(MapUnit? target)
    {
        OnAbilityEffect();
        // The free cell is looked up anew on each pass, since the previous summon may have taken
        // the nearest one.
        for (int i = 0; i < count; i++) SummonUnit(summon, originUnit.CurrentGrid.NearestFree(), inherits, lifetime);
    }
}
