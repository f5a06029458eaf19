namespace Cairnway.Game.Abilities;

/// <summary>Builds a factory in two opposite corners of its arena, on each diagonal in turn.</summary>
public sealed class Ability_Boss31_Factory(MapUnit unit, AbilityConfig config) : AbilityBase(unit, config)
{
    private static readonly Coord[] FallingDiagonal = [new(1, 8), new(12, 1)];
    private static readonly Coord[] RisingDiagonal = [new(1, 1), new(12, 8)];

    private readonly long factory = config.Long(0);

    public override void OnAbilityTrigger(MapUnit? target)
    {
        isActive = !isActive;
        OnAbilityEffect();
        var sites = MapUtils.GetGrids(isActive ? FallingDiagonal : RisingDiagonal).ConvertAll(corner => corner.NearestBare());
        foreach (var site in sites) site?.AddElement(factory);
    }
}
