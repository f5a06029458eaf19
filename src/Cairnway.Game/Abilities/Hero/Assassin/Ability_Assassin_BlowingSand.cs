/*
 * Reads the owner's back-stab mechanic afresh at each trigger, and does nothing if there is none
 * or it is not active.
 */
namespace Cairnway.Game.Abilities;

/// <summary>A back-stab leaves a buff on its target.</summary>
public sealed class Ability_Assassin_BlowingSand(MapUnit unit, AbilityConfig config) : AbilityBase(unit, config)
{
    private readonly long buff = config.Long(0);

    private Ability_Base_BackStab? BackStab => Mechanic<Ability_Base_BackStab>();

    public override void OnAbilityTrigger(MapUnit? target)
    {
        if (BackStab is not { isActive: true }) return;
        OnAbilityEffect();
        // A null target gets no buff, though the effect has already run by then.
        target?.AddBuffItem(buff);
    }
}
