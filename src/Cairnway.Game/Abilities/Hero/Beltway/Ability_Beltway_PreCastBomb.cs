/*
 * Lays its bombs through the core's SpawnBomb, so they carry the same upgrades as thrown ones.
 */
namespace Cairnway.Game.Abilities;

/// <summary>Scatters bombs over the whole map.</summary>
public sealed class Ability_Beltway_PreCastBomb(MapUnit unit, AbilityConfig config) : AbilityBase(unit, config)
{
    private readonly int bombs = config.Int(0);

    private Ability_Beltway_Bomb? Core => Mechanic<Ability_Beltway_Bomb>();

    public override void OnAbilityTrigger(MapUnit? target)
    {
        if (Core is not { } core) return;
        var bare = Map.AllGrids().Free().FindAll(grid => grid.CheckNoElement());
        // Calling SpawnBomb directly leaves out the rest of a throw: no second-bomb chance is
        // spent and no move follows.
        foreach (var grid in bare.PickUpTo(bombs)) core.SpawnBomb(grid.Coord);
    }
}
