/*
 * Pairs two global triggers around a wound: the first gives WoundWatch the target, or null if the
 * source is not charmed, and the second settles it with the charm mechanic.
 */
namespace Cairnway.Game.Abilities;

/// <summary>The wounds that charmed units deal fill their victims' gauges.</summary>
public sealed class Ability_Rose_Carnival(MapUnit unit, AbilityConfig config) : AbilityBase(unit, config)
{
    private readonly WoundWatch wound = new();

    private Ability_Rose_Charm? Charm => Mechanic<Ability_Rose_Charm>();

    public override void OnGlobalTrigger(MapUnit? source, MapUnit? target) =>
        wound.Watch(source?.IsCharmed == true ? target : null);

    public override void OnGlobalTriggerII(MapUnit? source, MapUnit? target) => wound.Settle(target, this, Charm);
}
