/*
 * Remembers the dataID of each unit it has marked, so a later back-stab on that unit does nothing.
 */
namespace Cairnway.Game.Abilities;

/// <summary>The first back-stab on each enemy leaves a buff on it.</summary>
public sealed class Ability_Assassin_KidneyShot(MapUnit unit, AbilityConfig config) : AbilityBase(unit, config)
{
    private readonly long buff = config.Long(0);
    private readonly HashSet<ulong> effectedUnits = [];

    private Ability_Base_BackStab? BackStab => Mechanic<Ability_Base_BackStab>();

    public override void OnAbilityTrigger(MapUnit? target)
    {
        // Add comes last, so an attack that is no back-stab does not use up the target's one buff.
        if (BackStab is not { isActive: true } || target is null || !effectedUnits.Add(target.unitData.dataID)) return;
        OnAbilityEffect();
        target.AddBuffItem(buff);
    }
}
