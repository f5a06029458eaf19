/*
 * On a completed cast, looks up the hero behind the first fallen hero unit and places a newly made
 * unit near the owner; isActive blocks a second use.
 */
namespace Cairnway.Game.Abilities;

/// <summary>Once a battle, a completed cast brings the first fallen hero back with 1 health.</summary>
public sealed class Ability_GF_Reborn(MapUnit unit, AbilityConfig config) : AbilityBase(unit, config)
{
    private Ability_Base_Cast? Cast => Mechanic<Ability_Base_Cast>();

    public override void OnAbilityTrigger(MapUnit? target)
    {
        if (Cast is not { IsComplete: true } || isActive) return;
        var fallen = Battle.deadUnits.Find(dead => dead.unitType == UnitType.HERO);
        if (fallen is null || Battle.FindFallenHero(fallen) is not { } hero) return;
        isActive = true;
        OnAbilityEffect();
        if (originUnit.CurrentGrid.NearestFree() is not { } grid) return;

        // Struck from the dead only once a free cell is known, so the record is not lost without a
        // return.
        Battle.RemoveUnitDeath(fallen);
        var data = UnitData.CreateHeroUnit(hero, grid.coordX, grid.coordY);
        data.curHealth = 1;
        Place(data, grid).SetActionable(false);
    }
}
