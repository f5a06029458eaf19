namespace Cairnway.Game.Battle;

/// <summary>One line of a monologue.</summary>
public sealed record BattlePlotMonologue(string role, bool eventKey, float duration, string content);
