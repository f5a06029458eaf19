namespace Cairnway.Game.Battle;

/// <summary>What an adjustment really did, after rounding and floors, so that it can be taken back exactly.</summary>
/// <param name="Attribute">The attribute that changed; a percentage is recorded as its flat attribute.</param>
/// <param name="Amount">The amount added.</param>
/// <param name="CurrentHealth">What a change of maximum health did to current health.</param>
public readonly record struct StatChange(AttributeType Attribute, float Amount, int CurrentHealth = 0);
