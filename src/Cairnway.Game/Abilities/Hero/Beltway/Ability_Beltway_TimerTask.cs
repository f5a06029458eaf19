namespace Cairnway.Game.Abilities;

/// <summary>Bombs go off by themselves after some turns.</summary>
public sealed class Ability_Beltway_TimerTask : AbilityBase
{
    public Ability_Beltway_TimerTask(MapUnit unit, AbilityConfig config) : base(unit, config)
    {
        int turns = config.Int(0);
        Mechanic<Ability_Beltway_Bomb>()?.SetCountdown(turns);
    }
}
