/*
 * Listens to global triggers during a cast and adds a fixed amount of health when the source is
 * within distance, that limit included.
 */
namespace Cairnway.Game.Abilities;

/// <summary>While casting, gains health from what befalls the units nearby.</summary>
public sealed class Ability_GF_BloodGrail(MapUnit unit, AbilityConfig config) : AbilityBase(unit, config)
{
    private readonly int health = config.Int(0);
    private readonly int distance = config.Int(1);

    private Ability_Base_Cast? Cast => Mechanic<Ability_Base_Cast>();

    public override void OnGlobalTrigger(MapUnit? source, MapUnit? target)
    {
        // A dead owner is turned away, so it gains no health.
        if (Cast is not { IsCasting: true } || source is null || originUnit.IsDead) return;
        if (originUnit.DistanceTo(source) <= distance) Adjust(AttributeType.HEALTH, health);
    }
}
