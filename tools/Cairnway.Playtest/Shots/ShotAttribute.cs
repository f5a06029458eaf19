namespace Cairnway.Playtest;

/// <summary>Marks a scene to photograph: <c>static void Scene(GameSession game, Photographer shots)</c>.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class ShotAttribute : SuiteAttribute;
