namespace Cairnway.Playtest;

/// <summary>Marks a measurement: <c>static void Subject(GameSession game, Benchmarks bench)</c>.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class BenchAttribute : SuiteAttribute;
