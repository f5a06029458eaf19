namespace Cairnway.Game.Abilities;

/// <summary>Makes the element under the owner last a turn longer.</summary>
public sealed class Ability_Engineer_FixWorks(MapUnit unit, AbilityConfig config) : AbilityBase(unit, config)
{
    private readonly long[] repairable = config.Longs(0, '|');

    public override void OnAbilityTrigger(MapUnit? target)
    {
        var grid = originUnit.CurrentGrid;
        if (!grid.IsCoveredBy(repairable)) return;
        var works = grid.elements[0];
        OnAbilityEffect();
        // A life of 0 or less is for ever, and a turn more would end it next turn: a lasting element stays lasting.
        if (works.lifecycle > 0) works.lifecycle++;
    }
}
