namespace Cairnway.Game.Abilities;

/// <summary>Who counts as a beast.</summary>
public static class Beasts
{
    extension(MapUnit unit)
    {
        /// <summary>Born one, or holding <see cref="Ability_Beast_BeastForm"/>.</summary>
        public bool IsBeast =>
            unit.unitData.unitRace == UnitRace.BEAST || unit.FindAbility<Ability_Beast_BeastForm>() is not null;
    }

    /// <summary>The beasts of a side, in the map's order.</summary>
    public static List<MapUnit> Of(FactionTag side) => RegionMap.Current.GetFactionUnitList(side).FindAll(unit => unit.IsBeast);
}
