namespace Cairnway.Game.Abilities;

/// <summary>Is not revealed by enemies that come close.</summary>
public sealed class Ability_GF_SilentInto : AbilityBase
{
    public Ability_GF_SilentInto(MapUnit unit, AbilityConfig config) : base(unit, config) =>
        Mechanic<Ability_Base_Hide>()?.apparDistance = 0;
}
