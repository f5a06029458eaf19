/*
 * One trigger arms the ability; the other spends it and gives the buff if the target is still on
 * the map.
 */
namespace Cairnway.Game.Abilities;

/// <summary>Once armed, leaves a buff on a target that survives.</summary>
public sealed class Ability_GF_HorribleDream(MapUnit unit, AbilityConfig config) : AbilityBase(unit, config)
{
    private readonly long buffID = config.Long(0);

    public override void OnAbilityTrigger(MapUnit? target) => isActive = true;

    public override void OnAbilityTriggerII(MapUnit? target)
    {
        if (!isActive) return;
        // Disarmed before the target is checked, so a target that is gone still uses it up.
        isActive = false;
        if (target is not { IsOnMap: true }) return;
        OnAbilityEffect(target);
        target.AddBuffItem(buffID);
    }
}
