/*
 * Goes through the living puppets and serves those within one cell of the owner.
 */
namespace Cairnway.Game.Abilities;

/// <summary>Heals and heats the puppets next to the owner.</summary>
public sealed class Ability_Liuli_ManualControl(MapUnit unit, AbilityConfig config) : AbilityBase(unit, config)
{
    private readonly int heat = config.Int(0);
    private readonly int healing = config.Int(1);

    private Ability_Liuli_Twin? Core => Mechanic<Ability_Liuli_Twin>();

    public override void OnAbilityTrigger(MapUnit? target)
    {
        foreach (var puppet in Core?.GetFriends() ?? [])
        {
            if (originUnit.DistanceTo(puppet) > 1) continue;
            OnAbilityEffect();
            puppet.UnitCure(healing);
            // A puppet without the heat mechanic is healed all the same; for the others HeatAdjust
            // keeps the result between 0 and the limit.
            puppet.FindAbility<Ability_Puppet_Hot>()?.HeatAdjust(heat);
        }
    }
}
