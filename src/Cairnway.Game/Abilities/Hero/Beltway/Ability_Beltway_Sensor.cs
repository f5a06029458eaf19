namespace Cairnway.Game.Abilities;

/// <summary>Bombs go off when enough monsters stand near.</summary>
public sealed class Ability_Beltway_Sensor : AbilityBase
{
    public Ability_Beltway_Sensor(MapUnit unit, AbilityConfig config) : base(unit, config)
    {
        int monsters = config.Int(0);
        Mechanic<Ability_Beltway_Bomb>()?.SetSensor(monsters);
    }
}
