namespace Cairnway.Game.Abilities;

/// <summary>Summons a list of lasting units, each near its own cell of the map or else near the owner.</summary>
public sealed class Ability_Basic_SummonAtPos(MapUnit unit, AbilityConfig config) : AbilityBase(unit, config)
{
    private const string SummonEffect = "Effect_Summon";

    private readonly long[] summons = config.Longs(0, '_');
    private readonly List<Coord> sites = config.Has(1) ? config.Points(1, '|', '_') : [];

    public override void OnAbilityTrigger(MapUnit? target)
    {
        OnAbilityEffect();
        foreach (var (i, summon) in summons.Index())
        {
            var site = i < sites.Count ? sites[i] : originUnit.Coord;
            if (MapUtils.FindEmptyGridByCorrd(site.X, site.Y) is not { } grid) continue;
            Effects.Play(SummonEffect, 3, grid);
            SummonUnit(summon, grid, isInherit: true);
        }
    }
}
