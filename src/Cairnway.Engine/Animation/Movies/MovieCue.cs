namespace Cairnway.Engine.Animation;

/// <summary>
/// The moment at which an actor starts a clip of its figure, or starts its effect. A clip that neither loops nor holds ends in
/// idling.
/// </summary>
public sealed record MovieCue(float Time, string Clip, bool Loop, bool Holds = false);
