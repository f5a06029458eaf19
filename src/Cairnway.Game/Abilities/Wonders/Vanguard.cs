namespace Cairnway.Game.Abilities;

/// <summary>Where a wonder sets down an ally.</summary>
public static class Vanguard
{
    /// <summary>A free cell beside a random hero, on the side of its nearest enemy.</summary>
    public static MapGrid? FindSite()
    {
        if (RegionMap.Current.GetHeroList() is not [_, ..] heroes) return null;
        var hero = heroes.Pick();
        return MapUtils.GetClosestEnemyGrid(hero) is { } enemy
            ? hero.CurrentGrid.NearestFreeToward(enemy)
            : hero.CurrentGrid.NearestFree();
    }
}
