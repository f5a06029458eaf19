namespace Cairnway.Game.Abilities;

/// <summary>Those who survive a blast get a buff.</summary>
public sealed class Ability_Beltway_Chippings : AbilityBase
{
    public Ability_Beltway_Chippings(MapUnit unit, AbilityConfig config) : base(unit, config)
    {
        long buff = config.Long(0);
        Mechanic<Ability_Beltway_Bomb>()?.SetExtraBuff(buff);
    }
}
