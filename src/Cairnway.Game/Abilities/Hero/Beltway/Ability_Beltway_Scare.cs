namespace Cairnway.Game.Abilities;

/// <summary>Enemies that a bomb lands next to get a buff.</summary>
public sealed class Ability_Beltway_Scare : AbilityBase
{
    public Ability_Beltway_Scare(MapUnit unit, AbilityConfig config) : base(unit, config)
    {
        long buff = config.Long(0);
        Mechanic<Ability_Beltway_Bomb>()?.SetSpwanBuff(buff);
    }
}
