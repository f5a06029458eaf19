/*
 * Holds a single dodge grant, of the configured size, between two events.
 */
namespace Cairnway.Game.Abilities;

/// <summary>Dodges everything from its first event to its second.</summary>
public sealed class Ability_Assassin_ShadowEscape(MapUnit unit, AbilityConfig config) : AbilityBase(unit, config)
{
    private readonly int dodge = config.Int(0);

    public override void OnAbilityTrigger(MapUnit? target)
    {
        // A repeated first event must not stack another grant on the one still held.
        if (HasGranted) return;
        OnAbilityEffect();
        Grant(AttributeType.MISS, dodge);
    }

    public override void OnAbilityTriggerII(MapUnit? target) => TakeBack();
}
