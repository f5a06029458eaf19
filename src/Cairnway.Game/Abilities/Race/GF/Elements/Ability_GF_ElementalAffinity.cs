namespace Cairnway.Game.Abilities;

/// <summary>A marker: <see cref="Ability_GF_ElementalForce"/> puts its element on twice.</summary>
public sealed class Ability_GF_ElementalAffinity(MapUnit unit, AbilityConfig config) : AbilityBase(unit, config);
