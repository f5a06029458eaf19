/*
 * Grants a damage bonus against a target with no missing health, until the second trigger takes it
 * back.
 */
namespace Cairnway.Game.Abilities;

/// <summary>Back-stabs deal more damage to an unhurt target.</summary>
public sealed class Ability_Assassin_AchillesHeel(MapUnit unit, AbilityConfig config) : AbilityBase(unit, config)
{
    private readonly float multiplier = config.Float(0);

    private Ability_Base_BackStab? BackStab => Mechanic<Ability_Base_BackStab>();

    public override void OnAbilityTrigger(MapUnit? target)
    {
        // The back-stab must already be active when this runs; an owner without that mechanic gets
        // nothing.
        if (BackStab is not { isActive: true } || target is not { unitData.MissingHealth: <= 0 }) return;
        OnAbilityEffect();
        Grant(AttributeType.MULTIPLIERADDITION, multiplier);
    }

    public override void OnAbilityTriggerII(MapUnit? target) => TakeBack();
}
