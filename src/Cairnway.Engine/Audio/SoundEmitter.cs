namespace Cairnway.Engine.Audio;

/// <summary>Plays an event, usually a screen's music, for as long as its node is active.</summary>
public sealed class SoundEmitter : Component
{
    private readonly Dictionary<string, float> parameters = [];
    private SoundInstance? instance;

    /// <summary>The event's path. It is read when the emitter starts to play.</summary>
    public string Event { get; set; } = "";

    public float GetParameter(string name) => parameters.GetValueOrDefault(name);

    public void SetParameter(string name, float value)
    {
        parameters[name] = value;
        instance?.SetParameter(name, value);
    }

    // Not on enabling: an instance is active for a moment on its way into the pool, and its screen sets parameters afterwards.
    protected override void OnUpdate()
    {
        if (instance is null && Event != "") instance = Mixer.Current.Play(Event, parameters);
    }

    protected override void OnDisable()
    {
        instance?.FadeOut();
        instance = null;
    }
}
