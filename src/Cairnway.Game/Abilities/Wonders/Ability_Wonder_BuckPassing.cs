/*
 * Sorts the player's units by current health and, when the source is as low as the lowest,
 * teleports the target to a free cell near the healthiest.
 */
namespace Cairnway.Game.Abilities;

/// <summary>Whoever troubles the player's weakest unit is sent to the sturdiest.</summary>
public sealed class Ability_Wonder_BuckPassing(AbilityConfig config) : AbilityBase(config)
{
    private const string DepartureEffect = "Effect_Blink";
    private const string ArrivalEffect = "Effect_Burst";

    public override void OnGlobalTrigger(MapUnit? source, MapUnit? target)
    {
        if (source is not { IsPlayer: true } || target is not { IsOnMap: true }) return;
        if (Players.OrderBy(unit => unit.unitData.curHealth).ToList() is not [var weakest, ..] players) return;
        // Compares health, not identity, so units tied for lowest all qualify.
        if (source.unitData.curHealth != weakest.unitData.curHealth) return;
        OnAbilityEffect(source);
        // With no free cell the target stays put, though the effect has already been signalled.
        if (players[^1].CurrentGrid.NearestFree() is not { } landing) return;
        Effects.Play(DepartureEffect, 2, target.CurrentGrid);
        Effects.Play(ArrivalEffect, 2, landing);
        target.TeleportTo(landing);
    }
}
