/*
 * Adds the configured buff to the target after running OnAbilityEffect; a trigger without a target
 * does neither.
 */
namespace Cairnway.Game.Abilities;

/// <summary>Puts a buff on the target.</summary>
public sealed class Ability_Basic_AttackEffect(MapUnit unit, AbilityConfig config) : AbilityBase(unit, config)
{
    private readonly long buff = config.Long(0);

    public override void OnAbilityTrigger(MapUnit? target)
    {
        if (target is null) return;
        OnAbilityEffect();
        target.AddBuffItem(buff);
    }
}
