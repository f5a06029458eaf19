/*
 * Keeps in level how many extra actions are left: the first trigger refills it, the second spends
 * one per call.
 */
namespace Cairnway.Game.Abilities;

/// <summary>Extra actions for as long as the owner stays cool.</summary>
public sealed class Ability_Puppet_UnsafeSystem : AbilityBase
{
    private readonly int actions;

    public Ability_Puppet_UnsafeSystem(MapUnit unit, AbilityConfig config) : base(unit, config) =>
        level = actions = config.Int(0);

    private Ability_Puppet_Hot? Core => Mechanic<Ability_Puppet_Hot>();

    public override void OnAbilityTrigger(MapUnit? target) => level = actions;

    public override void OnAbilityTriggerII(MapUnit? target)
    {
        // Comparing with false also stops a null, so no action is given when the heat mechanic is
        // missing.
        if (level <= 0 || Core?.IsInHot() != false) return;
        level--;
        OnAbilityEffect();
        ActionAgain(originUnit);
    }
}
