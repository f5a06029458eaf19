/*
 * Replaces the fallen owner with a new unit built from the hero's record, on the cell of its death
 * or the nearest free one. The first trigger makes this ghost and gives it the same ability,
 * already active; the second, acting on the ghost, makes it permanent.
 */
namespace Cairnway.Game.Abilities;

/// <summary>A fallen hero returns as a ghost for one action, and may earn its life back.</summary>
public sealed class Ability_GF_ReverseDeath(MapUnit unit, AbilityConfig config) : AbilityBase(unit, config)
{
    private const long GhostSuffixText = 900011;
    private const float FadeSeconds = 1.6f;

    public override void OnAbilityTrigger(MapUnit? target)
    {
        // An active flag marks a ghost, so its own death raises no other. Once the second trigger
        // clears the flag, a later death can.
        if (isActive || Battle.FindFallenHero(Stats) is not { } hero) return;
        var fell = originUnit.CurrentGrid;
        if ((fell.CheckIsEmpty() ? fell : fell.NearestFree()) is not { } grid) return;
        OnAbilityEffect();
        Battle.RemoveUnitDeath(Stats);

        var data = UnitData.CreateHeroUnit(hero, grid.coordX, grid.coordY);
        data.unitName += Lang.Text(GhostSuffixText);
        data.lifecycle = 1;
        var ghost = Place(data, grid);
        ghost.logicControl.SetUnitStatus(UnitStatus.DEAD, false);
        ghost.SetActionable(false);
        ghost.logicControl.ShowAlphaAni(0, FadeSeconds, useFrom: true, Ease.InQuart);

        // On the ghost, the flag means that this death has been used.
        ghost.AddAbility(abilityConfig.configID);
        ghost.GetAbility(abilityConfig.configID)?.isActive = true;
    }

    public override void OnAbilityTriggerII(MapUnit? target)
    {
        if (!isActive) return;
        isActive = false;
        // Cuts exactly one character, so the suffix text has to be one character long.
        Stats.unitName = Stats.unitName[..^1];
        Stats.lifecycle = UnitData.Permanent;
        originUnit.logicControl.SetUnitStatus(UnitStatus.DEFAULT, Stats.actionable);
    }
}
