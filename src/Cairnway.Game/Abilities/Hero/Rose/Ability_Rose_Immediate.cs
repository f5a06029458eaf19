namespace Cairnway.Game.Abilities;

/// <summary>Charms with fewer stacks, but only for one action.</summary>
public sealed class Ability_Rose_Immediate : AbilityBase
{
    public Ability_Rose_Immediate(MapUnit unit, AbilityConfig config) : base(unit, config)
    {
        int stacks = config.Int(0);
        Mechanic<Ability_Rose_Charm>()?.SetImmediate(stacks);
    }
}
