namespace Cairnway.Game.Abilities;

/// <summary>Every charm brings a second buff with it.</summary>
public sealed class Ability_Rose_EvilFever : AbilityBase
{
    public Ability_Rose_EvilFever(MapUnit unit, AbilityConfig config) : base(unit, config)
    {
        long buff = config.Long(0);
        Mechanic<Ability_Rose_Charm>()?.SetExtraBuff(buff);
    }
}
