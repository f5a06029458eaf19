namespace Cairnway.Game.Abilities;

/// <summary>Marks the owner as able to cast on the move, which no rule forbids at present.</summary>
public sealed class Ability_GF_MoveCast : AbilityBase
{
    public Ability_GF_MoveCast(MapUnit unit, AbilityConfig config) : base(unit, config) =>
        Mechanic<Ability_Base_Cast>()?.moveCast = true;
}
