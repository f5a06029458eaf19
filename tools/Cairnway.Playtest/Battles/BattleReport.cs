namespace Cairnway.Playtest;

/// <summary>How a battle went: its outcome, its length and every entry of its log.</summary>
public sealed record BattleReport(BattleOutcome Outcome, int Turns, List<string> Log);
