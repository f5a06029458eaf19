namespace Cairnway.Playtest;

/// <summary>Marks a pass of the content check: <c>static void Pass(GameSession game, Findings findings)</c>.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class CheckAttribute : SuiteAttribute;
