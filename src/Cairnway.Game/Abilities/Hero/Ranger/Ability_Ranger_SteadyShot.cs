/*
 * Grants the multiplier on the first trigger, with no check of its own, and takes it back on the
 * second, so it must not outlast that pair.
 */
namespace Cairnway.Game.Abilities;

/// <summary>Deals more damage whenever the row's conditions hold.</summary>
public sealed class Ability_Ranger_SteadyShot(MapUnit unit, AbilityConfig config) : AbilityBase(unit, config)
{
    private readonly float multiplier = config.Float(0);

    public override void OnAbilityTrigger(MapUnit? target)
    {
        OnAbilityEffect();
        Grant(AttributeType.MULTIPLIERADDITION, multiplier);
    }

    public override void OnAbilityTriggerII(MapUnit? target) => TakeBack();
}
