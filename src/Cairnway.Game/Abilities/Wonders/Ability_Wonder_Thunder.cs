namespace Cairnway.Game.Abilities;

/// <summary>Strikes the cells that it marked last time, whoever stands there, and marks the cells of random monsters.</summary>
public sealed class Ability_Wonder_Thunder(AbilityConfig config) : AbilityBase(config)
{
    private const string BoltEffect = "Effect_Thunder";

    private readonly int marks = config.Int(0);
    private readonly int dice = config.Int(1);
    private readonly int sides = config.Int(2);

    public override void OnGlobalTrigger(MapUnit? source, MapUnit? target)
    {
        foreach (var grid in Markers.Take())
        {
            grid.mapUnit?.SufferDamage(RollDice(dice, sides));
            Effects.Play(BoltEffect, 2, grid);
        }
        Markers.Mark(Monsters.PickUpTo(marks).Select(monster => monster.CurrentGrid));
    }
}
