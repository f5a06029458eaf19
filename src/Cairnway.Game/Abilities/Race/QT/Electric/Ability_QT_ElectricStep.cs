namespace Cairnway.Game.Abilities;

/// <summary>Marks the path it has walked, where lightning later strikes friend and foe.</summary>
public sealed class Ability_QT_ElectricStep(MapUnit unit, AbilityConfig config) : AbilityBase(unit, config)
{
    private const string ThunderEffect = "Effect_Thunder";

    private readonly int dice = config.Int(0);
    private readonly int sides = config.Int(1);

    /// <summary>Outlasts its markers: the same path is struck again until the owner walks another.</summary>
    private List<MapGrid> thunderArea = [];

    public override void OnAbilityTrigger(MapUnit? target)
    {
        if (!originUnit.HasMoved) return;
        OnAbilityEffect();
        thunderArea =
            MapUtils.FindPathGridList(originUnit.CurrentGrid, originUnit.CommittedGrid, originUnit.CheckGridAccessable) ?? [];
        Markers.Mark(thunderArea);
    }

    public override void OnAbilityTriggerII(MapUnit? target)
    {
        foreach (var grid in thunderArea)
        {
            if (grid.mapUnit is { } victim) CauseFixedDamage(victim, RollDice(dice, sides));
            Effects.Play(ThunderEffect, 2, grid);
        }
        Markers.Clear();
    }
}
