using System.Diagnostics.CodeAnalysis;

namespace Cairnway.Game.Abilities;

/// <summary>The square around the owner in which its aura abilities act.</summary>
public sealed class Ability_Base_Halo(MapUnit unit, AbilityConfig config) : AbilityBase(unit, config)
{
    private const int LargestDrawnRange = 4;
    private const int WholeMapBeyond = 14;

    /// <summary>The aura also covers the cells next to the owner's companions.</summary>
    public bool split;

    private int range = 2;
    private SpecialEffectBase? halo;
    private string? haloName;

    /// <summary>At most 4, unless it is above 14, which covers the whole map. Below 0 it covers nothing.</summary>
    public int Range
    {
        get => range;
        set
        {
            range = value > WholeMapBeyond ? value : Math.Min(value, LargestDrawnRange);
            FitHalo();
        }
    }

    private IEnumerable<MapUnit> OtherHeroes => Heroes.Where(hero => hero != originUnit);

    /// <summary>Draws the aura. The abilities share one square, so the last to ask chooses its look.</summary>
    public void ShowHalo(string effectName)
    {
        halo?.Remove();
        haloName = effectName;
        halo = AttachHalo(effectName, originUnit);
        FitHalo();
    }

    /// <summary>Draws a small aura around every other hero. The caller removes them.</summary>
    public List<SpecialEffectBase> ShowSplitHalo() => haloName is { } name
        ? [.. OtherHeroes.Select(hero => AttachHalo(name, hero).Scaled(ScaleFor(1, hero)))]
        : [];

    public bool IsInHalo(int coordX, int coordY)
    {
        return Covers(originUnit, range) || (split && OtherHeroes.Any(hero => Covers(hero, 1)));

        bool Covers(MapUnit centre, int reach) =>
            Math.Abs(coordX - centre.tempCoordX) <= reach && Math.Abs(coordY - centre.tempCoordY) <= reach;
    }

    public bool IsInHalo(MapUnit other) => IsInHalo(other.tempCoordX, other.tempCoordY);

    public bool HoldsEnemy([NotNullWhen(true)] MapUnit? other) => originUnit.IsEnemyOf(other) && IsInHalo(other);

    /// <summary>The owner counts as a friend.</summary>
    public bool HoldsFriend([NotNullWhen(true)] MapUnit? other) =>
        other is not null && !originUnit.IsEnemyOf(other) && IsInHalo(other);

    /// <summary>Puts a buff on every enemy in the aura.</summary>
    public void Afflict(long buffID)
    {
        foreach (var enemy in GetEnemyUnitsInHalo()) enemy.AddBuffItem(buffID);
    }

    public List<MapUnit> GetEnemyUnitsInHalo()
    {
        if (range > WholeMapBeyond) return originUnit.Enemies();
        var enemies = originUnit.EnemiesInSquare(range);
        return split ? [.. enemies.Union(originUnit.Allies().SelectMany(ally => ally.EnemiesInSquare(1)))] : enemies;
    }

    /// <summary>The owner is among them.</summary>
    public List<MapUnit> GetMineUnitsInHalo() =>
        range > WholeMapBeyond || split ? originUnit.Side() : [.. originUnit.AlliesInSquare(range), originUnit];

    private static SpecialEffectBase AttachHalo(string name, MapUnit bearer) =>
        Effects.Attach(name, bearer, offset: MapUnitController.AimOffset / bearer.gameObject.Scale.X);

    /// <summary>An aura is drawn one cell wide, and would grow with its bearer.</summary>
    private static float ScaleFor(int reach, MapUnit bearer) => (2 * reach + 1) / bearer.gameObject.Scale.X;

    private void FitHalo()
    {
        if (halo.IsLive()) halo.Scaled(range is > 0 and <= WholeMapBeyond ? ScaleFor(range, originUnit) : 0);
    }
}
