namespace Cairnway.Game.Abilities;

/// <summary>Two puppets of another make take the place of the one.</summary>
public sealed class Ability_Liuli_Divided : AbilityBase
{
    public Ability_Liuli_Divided(MapUnit unit, AbilityConfig config) : base(unit, config)
    {
        long puppet = config.Long(0);
        Mechanic<Ability_Liuli_Twin>()?.SetDoublePuppet(puppet);
    }
}
