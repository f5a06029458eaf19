/*
 * Works in two steps: the first trigger, if the heat core exists and is at its maximum, sets
 * attackCoe on the current exchange and arms isActive. The second clears the heat and adds the
 * buff, but only if armed.
 */
namespace Cairnway.Game.Abilities;

/// <summary>At the limit, pours all the heat into one strike.</summary>
public sealed class Ability_Puppet_HyperionWeapon(MapUnit unit, AbilityConfig config) : AbilityBase(unit, config)
{
    private readonly int factor = config.Int(0);
    private readonly long buff = config.Long(1);

    private Ability_Puppet_Hot? Core => Mechanic<Ability_Puppet_Hot>();

    public override void OnAbilityTrigger(MapUnit? target)
    {
        if (Core?.IsMax() != true || Exchange is not { } exchange) return;
        OnAbilityEffect();
        exchange.attackCoe = factor;
        isActive = true;
    }

    public override void OnAbilityTriggerII(MapUnit? target)
    {
        if (!isActive) return;
        isActive = false;
        Core?.ClearHeat();
        originUnit.AddBuffItem(buff);
    }
}
