namespace Cairnway.Game.Abilities;

/// <summary>A falling star that blasts a square of nine cells and leaves an element on each.</summary>
public static class Meteor
{
    private const string FallEffect = "Effect_Meteorite";

    /// <summary>The aim is asked again at the impact, as a target may have been moved during the fall.</summary>
    public static IEnumerator<Wait> Fall(Func<MapGrid> aim, FactionTag victims, int damage, long residue) =>
        Fall(aim, victims, victim => victim.SufferDamage(damage), residue);

    /// <summary>A star whose damage the caller deals.</summary>
    public static IEnumerator<Wait> Fall(Func<MapGrid> aim, FactionTag victims, Action<MapUnit> hit, long residue)
    {
        Effects.Play(FallEffect, 3, aim());
        yield return Wait.Seconds(0.6f);
        var crater = aim().Square(1);
        foreach (var victim in crater.Units(victims)) hit(victim);
        RegionMap.Current.mapCamera.ShakeHard();
        yield return Wait.Seconds(0.3f);
        foreach (var grid in crater) grid.AddElement(residue);
    }
}
