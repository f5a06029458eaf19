/*
 * Picks the farthest enemy, looks for a free cell by it, and teleports the owner there.
 */
namespace Cairnway.Game.Abilities;

/// <summary>Leaps to the side of the farthest enemy.</summary>
public sealed class Ability_Monster_FarStrike(MapUnit unit, AbilityConfig config) : AbilityBase(unit, config)
{
    public override void OnAbilityTrigger(MapUnit? target)
    {
        if (originUnit.Enemies().MaxBy(originUnit.DistanceTo) is not { } prey) return;
        OnAbilityEffect();
        var landing = prey.CurrentGrid.NearestFreeToward(originUnit.CurrentGrid);
        // The landing must lie closer to the prey than to the owner's present cell: 2 against 3
        // passes, 2 against 2 does not.
        if (landing is null || landing.DistanceTo(prey.CurrentGrid) >= landing.DistanceTo(originUnit.CurrentGrid)) return;
        Map.mapCamera.FocusOnAction(landing.WorldPos);
        originUnit.TeleportTo(landing);
    }
}
