/*
 * The first trigger grants the configured damage multiplier and the second takes it back, so the
 * bonus lasts from the one to the other.
 */
namespace Cairnway.Game.Abilities;

/// <summary>Deals a share more damage between two events.</summary>
public sealed class Ability_GF_Horrify(MapUnit unit, AbilityConfig config) : AbilityBase(unit, config)
{
    private readonly float addition = config.Float(0);

    public override void OnAbilityTrigger(MapUnit? target)
    {
        OnAbilityEffect();
        Grant(AttributeType.MULTIPLIERADDITION, addition);
    }

    public override void OnAbilityTriggerII(MapUnit? target) => TakeBack();
}
