namespace Cairnway.Game.Abilities;

/// <summary>Frightens an enemy that ends its action farther away than it began.</summary>
public sealed class Ability_Boss15_FearEscape(MapUnit unit, AbilityConfig config) : AbilityBase(unit, config)
{
    private readonly long fear = config.Long(0);

    public override void OnGlobalTrigger(MapUnit? source, MapUnit? target)
    {
        var lair = originUnit.Coord;
        if (!originUnit.IsEnemyOf(source) || lair.DistanceTo(source.Coord) <= lair.DistanceTo(source.CommittedCoord)) return;
        OnAbilityEffect();
        source.AddBuffItem(fear);
    }
}
