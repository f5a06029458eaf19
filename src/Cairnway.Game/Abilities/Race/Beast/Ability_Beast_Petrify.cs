/*
 * The first trigger readies the ability, the second spends that readiness to grant the damage
 * reduction, and the third takes the reduction back.
 */
namespace Cairnway.Game.Abilities;

/// <summary>Once readied, turns to stone for a while and takes less damage.</summary>
public sealed class Ability_Beast_Petrify(MapUnit unit, AbilityConfig config) : AbilityBase(unit, config)
{
    private readonly float reduction = config.Float(0);
    private bool usable;

    public override void OnAbilityTrigger(MapUnit? target) => usable = true;

    public override void OnAbilityTriggerII(MapUnit? target)
    {
        if (!usable) return;
        // Cleared before the grant, so another call grants nothing until the ability is readied
        // again.
        usable = false;
        OnAbilityEffect();
        Grant(AttributeType.MULTIPLIERREDUCE, reduction);
    }

    public override void OnAbilityTriggerIII(MapUnit? target) => TakeBack();
}
