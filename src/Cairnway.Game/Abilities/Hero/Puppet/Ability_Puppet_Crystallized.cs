namespace Cairnway.Game.Abilities;

/// <summary>At the limit of its heat, the owner deals and takes more damage.</summary>
public sealed class Ability_Puppet_Crystallized : AbilityBase
{
    public Ability_Puppet_Crystallized(MapUnit unit, AbilityConfig config) : base(unit, config)
    {
        float frailty = config.Float(0);
        Mechanic<Ability_Puppet_Hot>()?.SetCrystallized(frailty);
    }
}
