/*
 * Summons a copy of the owner on one random free cell, moves the owner to another, and shows both
 * emerging from the cell it left.
 */
namespace Cairnway.Game.Abilities;

/// <summary>Splits in two, once. Both halves burst out to random cells with the health it had.</summary>
public sealed class Ability_Monster_Avatar : AbilityBase
{
    public Ability_Monster_Avatar(MapUnit unit, AbilityConfig config) : base(unit, config) =>
        isActive = true;

    public override void OnAbilityTrigger(MapUnit? target)
    {
        if (!originUnit.IsOnMap || !isActive) return;
        OnAbilityEffect();
        // Spent before the checks below, so a split that fails for want of two cells or a copy is
        // not tried again.
        isActive = false;
        if (Map.AllGrids().Free().PickUpTo(2) is not [var copysCell, var ownCell]) return;
        if (SummonUnit(Stats.configID, copysCell, isInherit: true) is not { } copy) return;
        copy.unitData.curHealth = Math.Min(Stats.curHealth, copy.unitData.lastHealth);
        copy.unitInfo.UpdateHpSlider();

        // Kept before the shove, which changes the owner's cell.
        var start = originUnit.CurrentGrid;
        originUnit.ShoveTo(ownCell);
        originUnit.EmergeFrom(start);
        copy.EmergeFrom(start);
    }
}
