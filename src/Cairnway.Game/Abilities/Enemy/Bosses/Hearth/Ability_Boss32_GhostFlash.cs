/*
 * Picks one of three steps toward the middle cell at random and lets FlashSlash plan the routine.
 * If that step offers no landing cell, nothing happens and no other step is tried.
 */
namespace Cairnway.Game.Abilities;

/// <summary>Flashes toward the middle of its arena, through everyone in the way.</summary>
public sealed class Ability_Boss32_GhostFlash(MapUnit unit, AbilityConfig config) : AbilityBase(unit, config)
{
    private static readonly Coord Middle = new(7, 5);

    private readonly FlashSlash flash = new(config);

    public override void OnAbilityTrigger(MapUnit? target)
    {
        var across = originUnit.tempCoordX < Middle.X ? Coord.Right : Coord.Left;
        var along = originUnit.tempCoordY < Middle.Y ? Coord.Up : Coord.Down;
        // From (3, 8) the choices are right, down and the diagonal of both.
        Coord[] steps = [across, along, across + along];
        if (flash.Plan(this, steps.Pick(), commit: true) is not { } routine) return;
        OnAbilityEffect();
        Play(routine);
    }
}
