/*
 * Teleports the owner to a random free cell within two steps, and does nothing if there is none.
 */
namespace Cairnway.Game.Abilities;

/// <summary>Jumps to a random cell nearby.</summary>
public sealed class Ability_Monster_Blink(MapUnit unit, AbilityConfig config) : AbilityBase(unit, config)
{
    private const int Radius = 2;

    public override void OnAbilityTrigger(MapUnit? target)
    {
        // The map check comes before CurrentGrid is read.
        if (!originUnit.IsOnMap || originUnit.CurrentGrid.Diamond(Radius).Free() is not [_, ..] free) return;
        OnAbilityEffect();
        originUnit.TeleportTo(free.Pick());
    }
}
