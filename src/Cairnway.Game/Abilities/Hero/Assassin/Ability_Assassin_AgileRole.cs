/*
 * Grants MISS for each free cell within one step of the attacker, until the second trigger takes
 * it back.
 */
namespace Cairnway.Game.Abilities;

/// <summary>Dodges better for every free cell beside its attacker.</summary>
public sealed class Ability_Assassin_AgileRole(MapUnit unit, AbilityConfig config) : AbilityBase(unit, config)
{
    private readonly float dodgePerCell = config.Float(0);

    public override void OnAbilityTrigger(MapUnit? attacker)
    {
        // The pattern needs at least one cell, so a null attacker or a hemmed-in one ends here.
        if (attacker?.CurrentGrid.Diamond(1).Free() is not [_, ..] room) return;
        OnAbilityEffect();
        Grant(AttributeType.MISS, dodgePerCell * room.Count);
    }

    public override void OnAbilityTriggerII(MapUnit? attacker) => TakeBack();
}
