namespace Cairnway.Game.Abilities;

/// <summary>The owner may move after a throw.</summary>
public sealed class Ability_Beltway_Avoid : AbilityBase
{
    public Ability_Beltway_Avoid(MapUnit unit, AbilityConfig config) : base(unit, config)
    {
        int cells = config.Int(0);
        Mechanic<Ability_Beltway_Bomb>()?.SetMoveAgain(cells);
    }
}
