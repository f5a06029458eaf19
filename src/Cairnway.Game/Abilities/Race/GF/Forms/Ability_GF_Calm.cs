namespace Cairnway.Game.Abilities;

/// <summary>The form needs two points fewer.</summary>
public sealed class Ability_GF_Calm : AbilityBase
{
    public Ability_GF_Calm(MapUnit unit, AbilityConfig config) : base(unit, config) =>
        Mechanic<Ability_Base_Form>()?.formPoint -= 2;
}
