namespace Cairnway.Engine.Audio;

/// <summary>Plays sound events through the host's device, under the volumes of their buses. It runs on real time.</summary>
public sealed class Mixer : Component
{
    public const string MasterBus = "bus:/";
    public const string MusicBus = "bus:/Bgm";
    public const string EffectsBus = "bus:/Sound";

    private readonly Dictionary<string, float> volumes = new() { [MasterBus] = 1, [MusicBus] = 1, [EffectsBus] = 1 };
    private readonly List<SoundInstance> playing = [];

    public static Mixer Current => GameLoop.Service<Mixer>();

    public SoundBank Bank { get; set; } = SoundBank.Of(GameLoop.Current.Host.DataFolder);

    /// <summary>Raised with the path of every event that is asked for, whether or not the bank has it.</summary>
    public Signal<string> Started { get; } = new();

    public float GetVolume(string bus) => volumes[bus];

    public void SetVolume(string bus, float volume) => volumes[bus] = Maths.Clamp01(volume);

    /// <summary>Starts an event. One that the bank lacks is silent and counts as stopped.</summary>
    public SoundInstance Play(string path, IReadOnlyDictionary<string, float>? parameters = null)
    {
        Started.Raise(path);
        var instance = new SoundInstance(this, Bank.Find(path), parameters);
        if (instance.IsPlaying) playing.Add(instance);
        return instance;
    }

    internal float OutputOf(string bus) => volumes[MasterBus] * (bus == MasterBus ? 1 : volumes.GetValueOrDefault(bus, 1));

    protected override void OnLateUpdate()
    {
        foreach (var instance in playing) instance.Advance(Clock.RealDelta);
        playing.RemoveAll(static instance => !instance.IsPlaying);
        GameLoop.Current.Host.Audio.Update();
    }

    protected override void OnDestroy() => playing.ForEach(static instance => instance.StopNow());
}
