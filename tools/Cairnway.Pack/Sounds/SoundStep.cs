/*
 * Gathers the scores of the ".sounds" files by path, renders them in parallel, then adds a wave
 * file for each layer and one list of the events. Reading is finished before rendering starts, so
 * a path used twice is reported and only its first score is rendered.
 */
using Cairnway.Engine.Audio;
using NWaves.Audio;
using NWaves.Signals;

namespace Cairnway.Pack;

/// <summary>Synthesises the sound recipes into wave files and lists their events.</summary>
public sealed class SoundStep : IPackStep
{
    private const int WaveHeaderBytes = 44;

    public void Run(PackContext pack)
    {
        Dictionary<string, Score> scores = [];
        foreach (var file in pack.Take(".sounds"))
        {
            pack.Attempt(() =>
            {
                // Read is lazy, so this loop has to stay inside Attempt for its exceptions to be
                // thrown there.
                foreach (var score in ScoreReader.Read(file))
                {
                    if (!scores.TryAdd(score.Path, score)) pack.Error(score.Origin, $"There is already a sound {score.Path}.");
                }
            });
        }

        var rendered = scores.Values.AsParallel().AsOrdered().Select(score => (score, Synthesise(pack, score))).ToList();
        List<SoundEvent> events = [];
        foreach (var (score, waves) in rendered)
        {
            List<SoundLayer> layers = [];
            // Waves are matched to layers by position, so LayersOf must give the same order here
            // as in Synthesise.
            foreach (var (tracks, wave) in Mixdown.LayersOf(score).Zip(waves))
            {
                var file = $"Audio/{score.Path}.{layers.Count}.wav";
                pack.AddFile(file, wave);
                layers.Add(tracks.Key == ""
                    ? new SoundLayer(file)
                    : new SoundLayer(file, Parameter: score.Parameter, Gains: [.. tracks.Key.Split(',').Select(float.Parse)]));
            }

            // A sample takes two bytes, so a wave of 44 + 2 * Rate bytes lasts one second.
            var seconds = (waves[0].Length - WaveHeaderBytes) / (float)(sizeof(short) * Mixdown.Rate);
            events.Add(new SoundEvent($"event:/{score.Path}", score.IsMusic ? Mixer.MusicBus : Mixer.EffectsBus, seconds, score.Loops, layers));
        }

        pack.AddFile(SoundBank.FileName, JsonConvert.SerializeObject(events));
    }

    private static List<byte[]> Synthesise(PackContext pack, Score score)
    {
        var layers = new Lazy<float[][]>(() => Mixdown.Render(score));
        // Lazy renders the score at most once for all its layers, and not at all if Cached never
        // calls the function. The index keeps the layers of one score apart in the cache.
        return [.. Mixdown.LayersOf(score).Select((_, index) => pack.Cached(index + score.Fingerprint, () => Encode(layers.Value[index])))];
    }

    private static byte[] Encode(float[] samples)
    {
        using var stream = new MemoryStream();
        new WaveFile(new DiscreteSignal(Mixdown.Rate, samples)).SaveTo(stream);
        return stream.ToArray();
    }
}
