namespace Cairnway.Game.Abilities;

/// <summary>In a set turn, a lasting ally arrives near the middle of the field.</summary>
public sealed class Ability_Wonder_Colossus(AbilityConfig config) : AbilityBase(config)
{
    private static readonly Coord Site = new(7, 5);

    private readonly int turn = config.Int(0);
    private readonly long colossus = config.Long(1);

    public override void OnGlobalTrigger(MapUnit? source, MapUnit? target)
    {
        if (Turns.currentTurn != turn) return;
        var grid = MapUtils.FindEmptyGridByCorrd(Site.X, Site.Y);
        Spawn(colossus, grid, FactionTag.PLAYER, data => data.unitType = UnitType.SUMMON_ETERNAL);
    }
}
