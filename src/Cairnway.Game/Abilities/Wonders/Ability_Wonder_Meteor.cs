namespace Cairnway.Game.Abilities;

/// <summary>In the first turn, drops a meteor on or beside the monster that stands farthest from the party.</summary>
public sealed class Ability_Wonder_Meteor(AbilityConfig config) : AbilityBase(config)
{
    private readonly int damage = config.Int(0);
    private readonly long residue = config.Long(1);

    public override void OnGlobalTrigger(MapUnit? source, MapUnit? target)
    {
        if (Turns.currentTurn != 1 || Players is not [_, ..] players) return;
        if (Monsters.MaxBy(monster => players.Min(monster.DistanceTo)) is not { } farthest) return;
        var impact = farthest.CurrentGrid.Square(1).Pick();
        Map.mapCamera.FocusOnAction(impact.WorldPos);
        Play(Meteor.Fall(() => impact, FactionTag.MONSTER, damage, residue));
    }
}
