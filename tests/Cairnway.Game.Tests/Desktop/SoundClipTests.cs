/*
 * Writes a small WAV file to a temporary path, loads it with SoundClip and checks its format, its
 * length and what Read copies from a given offset. Wav builds the file by hand so that the
 * declared data length can differ from the bytes present.
 */
using SDL;

namespace Cairnway.Game.Tests;

public sealed class SoundClipTests : IDisposable
{
    private readonly string path = Path.Combine(Path.GetTempPath(), $"clip-{Guid.NewGuid():N}.wav");

    public void Dispose() => File.Delete(path);

    [Theory]
    [InlineData(40, 40)]
    [InlineData(100, 40)] // a file cut short plays what it holds
    [InlineData(39, 36)] // and never half a frame
    public void A_clip_is_read_stretch_by_stretch_from_its_file(int declared, int expected)
    {
        var samples = Enumerable.Range(1, 40).Select(i => (byte)i).ToArray();
        File.WriteAllBytes(path, Wav(channels: 2, rate: 22050, samples, declared));

        using var clip = SoundClip.Load(path);

        Assert.NotNull(clip);
        Assert.Equal((SDL_AudioFormat.SDL_AUDIO_S16LE, 2, 22050), (clip.Format.format, clip.Format.channels, clip.Format.freq));
        // A frame is 4 bytes, two channels of 16 bits: 39 bytes hold 9 whole frames, hence 36, and
        // a declared 100 is limited to the 40 present.
        Assert.Equal(expected, clip.Length);
        var stretch = new byte[12];
        Assert.Equal(12, clip.Read(8, stretch));
        Assert.Equal(samples[8..20], stretch);
        // Only 8 or 4 bytes remain from offset 32, so Read returns less than the buffer holds, and
        // 0 at the end.
        Assert.Equal(expected - 32, clip.Read(32, stretch));
        Assert.Equal(0, clip.Read(expected, stretch));
    }

    // A header, a format, a chunk of another kind of an odd length (padded to an even one), then the samples.
    private static byte[] Wav(short channels, int rate, byte[] samples, int declared)
    {
        using var bytes = new MemoryStream();
        using var writer = new BinaryWriter(bytes);
        writer.Write("RIFF"u8);
        writer.Write(0);
        writer.Write("WAVE"u8);
        writer.Write("fmt "u8);
        writer.Write(16);
        writer.Write((short)1);
        writer.Write(channels);
        writer.Write(rate);
        writer.Write(rate * channels * 2);
        writer.Write((short)(channels * 2));
        writer.Write((short)16);
        writer.Write("note"u8);
        // The length leaves out the padding byte, so a reader must skip 4 bytes to find "data".
        writer.Write(3);
        writer.Write("abc\0"u8);
        writer.Write("data"u8);
        writer.Write(declared);
        writer.Write(samples[..Math.Min(declared, samples.Length)]);
        return bytes.ToArray();
    }
}
