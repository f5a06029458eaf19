namespace Cairnway.Game.Abilities;

/// <summary>In odd turns, every monster gets a random harmful buff.</summary>
public sealed class Ability_Wonder_Deathrattle(AbilityConfig config) : AbilityBase(config)
{
    public override void OnGlobalTrigger(MapUnit? source, MapUnit? target)
    {
        if (int.IsOddInteger(Turns.currentTurn)) Monsters.ForEach(monster => AddRandomBuff(monster, BuffBase.BaneKind));
    }
}
