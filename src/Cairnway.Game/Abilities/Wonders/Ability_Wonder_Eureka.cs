namespace Cairnway.Game.Abilities;

/// <summary>In even turns, every hero gets a random helpful buff.</summary>
public sealed class Ability_Wonder_Eureka(AbilityConfig config) : AbilityBase(config)
{
    public override void OnGlobalTrigger(MapUnit? source, MapUnit? target)
    {
        if (int.IsEvenInteger(Turns.currentTurn)) Heroes.ForEach(hero => AddRandomBuff(hero, BuffBase.BoonKind));
    }
}
