namespace Cairnway.Game.Abilities;

/// <summary>
/// A marker that strengthens the summons of an Antler mystic; <see cref="AbilityBase.SummonUnit"/> looks for it.
/// </summary>
public sealed class Ability_Common_Juggernaut(MapUnit unit, AbilityConfig config) : AbilityBase(unit, config);
