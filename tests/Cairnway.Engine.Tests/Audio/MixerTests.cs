/*
 * Checks the shared Mixer by running a game loop on a headless host and reading back the volume of
 * each voice that still plays. The constructor makes the loop and then hands Mixer.Current a bank
 * with a one-layer drum and a two-layer march whose mix follows "Danger". A test plays them, lets
 * time go by with Pass and compares Volumes.
 */
namespace Cairnway.Engine.Tests.Audio;

public sealed class MixerTests : IDisposable
{
    private readonly HeadlessHost host = new();
    private readonly GameLoop loop;

    public MixerTests()
    {
        loop = new GameLoop(host);
        Mixer.Current.Bank = new SoundBank(
        [
            new SoundEvent("drum", Mixer.EffectsBus, 1, false, [new SoundLayer("drum.wav")]),
            new SoundEvent("march", Mixer.MusicBus, 1, true,
                [new SoundLayer("calm.wav", 1, "Danger", [1, 0]), new SoundLayer("war.wav", 0.5f, "Danger", [0, 1])]),
        ]);
    }

    /// <summary>
    /// One entry per layer rather than per event, silent layers included, so drum and march
    /// together give three.
    /// </summary>
    private IEnumerable<float> Volumes => ((AudioRecorder)host.Audio).Playing.Select(voice => voice.Volume);

    public void Dispose()
    {
        loop.Dispose();
        host.Dispose();
    }

    [Fact]
    public void ASoundRunsOutInRealTimeAndAMissingOneNeverPlays()
    {
        // With game time stopped, only real time can end the drum.
        Clock.Scale = 0;
        var drum = Mixer.Current.Play("drum");
        Assert.False(Mixer.Current.Play("flute").IsPlaying);

        Pass(0.75f);
        Assert.True(drum.IsPlaying);
        Pass(0.5f);

        Assert.False(drum.IsPlaying);
        Assert.Empty(Volumes);
    }

    [Fact]
    public void BusVolumesMultiplyAndKeepTheirOwnValues()
    {
        Mixer.Current.Play("drum");
        Mixer.Current.Play("march");
        Mixer.Current.SetVolume(Mixer.MusicBus, 0.5f);
        Mixer.Current.SetVolume(Mixer.MasterBus, 0);
        Pass(0.25f);
        Assert.Equal([0, 0, 0], Volumes);

        Mixer.Current.SetVolume(Mixer.MasterBus, 0.5f);
        Pass(0.25f);
        // The drum is at 1 × 0.5 and the calm layer at 0.5 × 0.5 = 0.25: the music bus kept its
        // 0.5 while the master was at 0.
        Assert.Equal([0.5f, 0.25f, 0], Volumes);
    }

    [Fact]
    public void AnEmitterLoopsFollowsItsParameterAndFadesWithItsNode()
    {
        var emitter = new Node("Screen").Add(new SoundEmitter { Event = "march" });
        emitter.SetParameter("Danger", 1);
        Pass(0.25f);
        Assert.Equal([0, 0.5f], Volumes);

        emitter.SetParameter("Danger", 0);
        Pass(0.25f);
        // The layers glide: a quarter second on, neither has reached its new volume.
        Assert.All(Volumes, volume => Assert.InRange(volume, 0.1f, 0.45f));
        Pass(5);
        Assert.Equal([1, 0], Volumes);

        emitter.Node.DestroyNow();
        Pass(0.25f);
        Assert.Equal([0.5f, 0], Volumes);
        Pass(0.5f);
        Assert.Empty(Volumes);
    }

    private void Pass(float seconds)
    {
        // A quarter is exact in binary, so no remainder adds a tick: 0.75 gives three.
        for (; seconds > 0; seconds -= 0.25f) loop.Tick(0.25f);
    }
}
