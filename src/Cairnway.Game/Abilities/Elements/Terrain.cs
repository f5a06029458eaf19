namespace Cairnway.Game.Abilities;

/// <summary>The rules that hazards and works have in common.</summary>
public static class Terrain
{
    /// <summary>Scales a hazard's amount by the battle's element intensity.</summary>
    public static int Intensify(int amount) => Maths.RoundToInt(amount * RegionMap.Current.elementIntensity);

    /// <summary>Only an ability that the unit began the battle with makes it immune.</summary>
    public static bool Spares(MapUnit unit, long immunity) => unit.unitData.ability.Contains(immunity);

    public static void Scorch(MapUnit? victim, long immunity, long buff, int damage)
    {
        if (victim is null || Spares(victim, immunity)) return;
        victim.AddBuffItem(buff);
        victim.SufferDamage(Intensify(damage));
    }

    /// <summary>Sweeps away what lay on a new element's cell. Things with health are destroyed, and may burst.</summary>
    public static void ClearSite(MapElement newcomer) => ClearSite(newcomer.Grid);

    public static void ClearSite(MapGrid site)
    {
        // A copy, because a burst removes and adds elements.
        foreach (var older in Enumerable.Reverse(site.elements.ToArray()))
        {
            if (older.config.hp > 0) older.DestoryElement(null);
            else older.RemoveSelf();
        }
    }
}
