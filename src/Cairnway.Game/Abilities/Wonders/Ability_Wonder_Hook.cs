namespace Cairnway.Game.Abilities;

/// <summary>Drags the weakest monster that is not a boss to a random hero.</summary>
public sealed class Ability_Wonder_Hook(AbilityConfig config) : AbilityBase(config)
{
    public override void OnGlobalTrigger(MapUnit? source, MapUnit? target)
    {
        var weakest = Monsters.Where(monster => !monster.unitData.isBoss).MinBy(monster => monster.unitData.curHealth);
        if (Heroes is [_, ..] heroes) weakest?.TeleportTo(heroes.Pick().CurrentGrid.NearestFree());
    }
}
