using Cairnway.Engine.Assets;
using Cairnway.Engine.Audio;
using Cairnway.Pack;
using Newtonsoft.Json;
using NWaves.Audio;

namespace Cairnway.Game.Tests;

/// <summary>Measures the packed sounds, as nobody can listen to them here.</summary>
public sealed class SoundTests
{
    private static readonly string Folder = AssetLibrary.DataFolder;

    private static readonly List<(SoundEvent Event, float[] Samples)> Sounds =
    [
        .. (JsonConvert.DeserializeObject<List<SoundEvent>>(File.ReadAllText(Path.Combine(Folder, SoundBank.FileName))) ?? [])
        .Select(sound => (sound, sound.Layers.Select(Read).Aggregate((a, b) => [.. a.Zip(b, (x, y) => x + y)]))),
    ];

    [Fact]
    public void NothingIsSilentAndNothingClips() => Assert.All(Sounds, sound =>
        Assert.InRange(sound.Samples.Max(Math.Abs), 0.05f, 0.99f));

    [Fact]
    public void EffectsAreWithinSixDecibelsOfOneAnother()
    {
        var levels = Sounds.Where(sound => !sound.Event.Loop).Select(sound => Mixdown.Loudness(sound.Samples)).ToList();

        Assert.InRange(levels.Max() - levels.Min(), 0, 6);
    }

    [Fact]
    public void ALoopsSeamIsNoSteeperThanTheSoundAroundIt() => Assert.All(Sounds.Where(sound => sound.Event.Loop), sound =>
    {
        float Steepest(float[] samples) => samples.Zip(samples.Skip(1), (a, b) => Math.Abs(a - b)).Max();

        var around = Math.Max(Steepest(sound.Samples[..200]), Steepest(sound.Samples[^200..]));
        Assert.InRange(Math.Abs(sound.Samples[0] - sound.Samples[^1]), 0, around + 0.001f);
    });

    private static float[] Read(SoundLayer layer)
    {
        using var file = File.OpenRead(Path.Combine(Folder, layer.File));
        return new WaveFile(file).Signals[0].Samples;
    }
}
