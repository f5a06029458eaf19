namespace Cairnway.Game.Abilities;

/// <summary>Strikes the cells that it marked last time, whoever stands there, and marks the cells of random monsters.</summary>
public sealed class Ability_Wonder_Thunder(AbilityConfig config) : AbilityBase(config)
{
    private readonly int marks = config.Int(0);
    private readonly int dice = config.Int(1);
    private readonly int sides = config.Int(2);

    public override void OnGlobalTrigger(MapUnit? source, MapUnit? target)
    {
        ThunderOnMarkers(victim => victim.SufferDamage(RollDice(dice, sides)));
        Markers.Mark(Monsters.PickUpTo(marks).Select(monster => monster.CurrentGrid));
    }
}
