namespace Cairnway.Game.Abilities;

/// <summary>Adds stacks to the gauges of the enemies near the owner.</summary>
public sealed class Ability_Rose_Fragrant(MapUnit unit, AbilityConfig config) : AbilityBase(unit, config)
{
    private const int Range = 2;

    private readonly int stacks = config.Int(0);

    private Ability_Rose_Charm? Charm => Mechanic<Ability_Rose_Charm>();

    public override void OnAbilityTrigger(MapUnit? target)
    {
        foreach (var enemy in originUnit.EnemiesInSquare(Range)) Charm?.AddBuff2Target(enemy, stacks);
    }
}
