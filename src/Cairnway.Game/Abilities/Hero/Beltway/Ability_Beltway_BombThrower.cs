namespace Cairnway.Game.Abilities;

/// <summary>A kicked bomb flies to the first enemy in line. The kick looks for this class by name.</summary>
public sealed class Ability_Beltway_BombThrower(MapUnit unit, AbilityConfig config) : AbilityBase(unit, config);
