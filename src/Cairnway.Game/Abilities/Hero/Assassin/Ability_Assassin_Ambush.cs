/*
 * Makes the back-stab take effect when the cell of the owner or the target is covered by the
 * configured ids.
 */
namespace Cairnway.Game.Abilities;

/// <summary>An attack counts as a back-stab when either unit stands in cover.</summary>
public sealed class Ability_Assassin_Ambush(MapUnit unit, AbilityConfig config) : AbilityBase(unit, config)
{
    private readonly long[] cover = config.Longs(0, '|');

    private Ability_Base_BackStab? BackStab => Mechanic<Ability_Base_BackStab>();

    public override void OnAbilityTrigger(MapUnit? target)
    {
        // Cover is looked up only if the back-stab exists and is not yet active.
        if (BackStab is not { isActive: false } backStab || !(IsInCover(originUnit) || IsInCover(target))) return;
        OnAbilityEffect();
        backStab.Effective();
    }

    /// <summary>
    /// Comparing with true turns the null from a missing unit into false.
    /// </summary>
    private bool IsInCover(MapUnit? who) => who?.CurrentGrid.IsCoveredBy(cover) == true;
}
