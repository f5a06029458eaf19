namespace Cairnway.Game.Abilities;

/// <summary>Lays a bomb on the target's cell, or near it if something lies there already.</summary>
public sealed class Ability_Beltway_BombGift(MapUnit unit, AbilityConfig config) : AbilityBase(unit, config)
{
    private Ability_Beltway_Bomb? Core => Mechanic<Ability_Beltway_Bomb>();

    public override void OnAbilityTrigger(MapUnit? target)
    {
        if (target is null || Core is not { } core) return;
        OnAbilityEffect();
        var grid = target.CurrentGrid;
        if ((grid.CheckNoElement() ? grid : grid.NearestBare()) is { } landing) core.SpawnBomb(landing.Coord);
    }
}
