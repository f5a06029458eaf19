namespace Cairnway.Game.Abilities;

/// <summary>Summons four ghosts in a wheel around itself.</summary>
public sealed class Ability_Boss32_GhostArray : AbilityBase
{
    private const int GhostLife = 99;

    private static readonly Coord[] Wheel = [new(2, 1), new(1, -2), new(-2, -1), new(-1, 2)];

    private readonly long ghost;

    public Ability_Boss32_GhostArray(MapUnit unit, AbilityConfig config) : base(unit, config)
    {
        ghost = config.Long(0);
        ResetCoolDown(-1);
    }

    public override void OnAbilityTrigger(MapUnit? target)
    {
        OnAbilityEffect();
        // Each ghost looks for its cell once the one before it stands, so two of them never claim one cell and
        // none is pushed off the map by another.
        foreach (var (x, y) in Wheel.Select(offset => originUnit.Coord + offset)) SwpanGhost(MapUtils.FindEmptyGridByCorrd(x, y));
    }

    public void SwpanGhost(MapGrid? g) => SummonUnit(ghost, g, isInherit: true, GhostLife);
}
