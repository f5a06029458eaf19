namespace Cairnway.Game.Abilities;

/// <summary>Bombs grow stronger for every turn that they lie.</summary>
public sealed class Ability_Beltway_Denaturant : AbilityBase
{
    public Ability_Beltway_Denaturant(MapUnit unit, AbilityConfig config) : base(unit, config)
    {
        int damagePerTurn = config.Int(0);
        Mechanic<Ability_Beltway_Bomb>()?.SetGrowth(damagePerTurn);
    }
}
