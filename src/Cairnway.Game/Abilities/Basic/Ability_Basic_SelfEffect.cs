/*
 * Adds the configured buff to originUnit on each trigger, ignoring the target, so a null one is
 * fine.
 */
namespace Cairnway.Game.Abilities;

/// <summary>Puts a buff on the owner.</summary>
public sealed class Ability_Basic_SelfEffect(MapUnit unit, AbilityConfig config) : AbilityBase(unit, config)
{
    private readonly long buff = config.Long(0);

    public override void OnAbilityTrigger(MapUnit? target)
    {
        OnAbilityEffect();
        originUnit.AddBuffItem(buff);
    }
}
