namespace Cairnway.Game.Foundation;

/// <summary>What a start found damaged in the save: whether the backup stood in, and where each damaged copy now lies.</summary>
/// <param name="Recovered">The backup's profile was loaded; else a new profile begins.</param>
/// <param name="KeptAt">The damaged save's place, then the damaged backup's when it was damaged too.</param>
public sealed record SaveDamage(bool Recovered, IReadOnlyList<string> KeptAt);
