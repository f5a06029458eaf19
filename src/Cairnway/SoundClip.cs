/*
 * Finds the samples in a WAV file and hands them out by byte position. Load opens the file, and
 * Open walks its chunks until it reaches the samples, having had FormatOf translate the format
 * chunk on the way. The clip then owns the open file until Dispose, which Voice calls when it
 * stops. Read moves the one shared file position, so two reads must not overlap in time.
 */
using System.Buffers.Binary;

namespace Cairnway;

/// <summary>
/// A WAV file open for playing: its format is read at once, its samples stretch by stretch as they are wanted, so that a
/// minute of music costs no more memory than a click.
/// </summary>
internal sealed class SoundClip : IDisposable
{
    private const ushort WholeNumbers = 1;
    private const ushort Fractions = 3;
    private const ushort Extensible = 0xFFFE;

    private readonly FileStream file;
    /// <summary>
    /// Where in the file the first sample lies; positions given to Read count from here.
    /// </summary>
    private readonly long start;

    private SoundClip(FileStream file, SDL_AudioSpec format, long start, int length)
    {
        this.file = file;
        Format = format;
        this.start = start;
        Length = length;
    }

    public SDL_AudioSpec Format { get; }

    /// <summary>The number of bytes of samples.</summary>
    public int Length { get; }

    /// <summary>
    /// Null means that the fault has been logged; SoundDevice then remembers the path and does not
    /// try it again.
    /// </summary>
    public static SoundClip? Load(string path)
    {
        FileStream? file = null;
        try
        {
            // A buffer size of 1 turns off the stream's own buffer, so that bytes go straight into
            // the caller's span.
            file = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.Read, bufferSize: 1, FileOptions.SequentialScan);
            var clip = Open(file);
            // The clip owns the file now; clearing the variable keeps the finally block from
            // closing it. After a fault it is still set, and is closed.
            file = null;
            return clip;
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException or FormatException)
        {
            Log.Error($"{path} cannot be played: {fault.Message}");
            return null;
        }
        finally
        {
            file?.Dispose();
        }
    }

    /// <summary>Fills <paramref name="into"/> with the samples from byte <paramref name="position"/> on; says how many it read.</summary>
    public int Read(int position, Span<byte> into)
    {
        // Stops at the last sample: with Length 1000, position 900 and room for 256, 100 bytes are
        // wanted; from 1000 on, none.
        var wanted = into[..Math.Min(into.Length, Math.Max(0, Length - position))];
        file.Position = start + position;
        // One read may bring less than asked, so it repeats until the span is full or the file
        // ends; a file cut short gives a smaller count, down to 0.
        var read = 0;
        while (read < wanted.Length && file.Read(wanted[read..]) is > 0 and var more) read += more;
        return read;
    }

    public void Dispose() => file.Dispose();

    private static SoundClip Open(FileStream file)
    {
        Span<byte> header = stackalloc byte[12];
        if (file.Read(header) != 12 || !header[..4].SequenceEqual("RIFF"u8) || !header[8..].SequenceEqual("WAVE"u8))
            throw new FormatException("it is not a WAV file");

        SDL_AudioSpec? format = null;
        Span<byte> chunk = stackalloc byte[8];
        Span<byte> fields = stackalloc byte[16];
        while (file.Read(chunk) == 8)
        {
            var size = BinaryPrimitives.ReadUInt32LittleEndian(chunk[4..]);
            // Chunks are padded to an even length: one of 5 bytes is followed by the next after 6.
            var next = file.Position + size + (size & 1);
            if (chunk[..4].SequenceEqual("fmt "u8))
            {
                // The first 16 bytes are enough; a longer format chunk's remainder is skipped by
                // the jump to next.
                if (size < 16 || file.Read(fields) != 16) throw new FormatException("its format is cut short");
                format = FormatOf(fields);
            }
            else if (chunk[..4].SequenceEqual("data"u8))
            {
                if (format is not { } known) throw new FormatException("its samples come before their format");
                // A stated size larger than what is left of the file is cut down to what is there.
                var length = (int)Math.Min(size, file.Length - file.Position);
                var frame = SDL_AUDIO_FRAMESIZE(known);
                // Drops a broken last frame: 16-bit stereo has 4 bytes a frame, so 1003 bytes
                // become 1000.
                return new SoundClip(file, known, file.Position, length - length % frame);
            }

            // A jump past the end is allowed; the next read then comes up short and ends the loop.
            file.Position = next;
        }

        throw new FormatException("it holds no samples");
    }

    private static SDL_AudioSpec FormatOf(ReadOnlySpan<byte> fields)
    {
        var coding = BinaryPrimitives.ReadUInt16LittleEndian(fields);
        var channels = BinaryPrimitives.ReadUInt16LittleEndian(fields[2..]);
        var rate = BinaryPrimitives.ReadInt32LittleEndian(fields[4..]);
        var bits = BinaryPrimitives.ReadUInt16LittleEndian(fields[14..]);
        var sampleFormat = (coding, bits) switch
        {
            (WholeNumbers or Extensible, 8) => SDL_AudioFormat.SDL_AUDIO_U8,
            (WholeNumbers or Extensible, 16) => SDL_AudioFormat.SDL_AUDIO_S16LE,
            (WholeNumbers or Extensible, 32) => SDL_AudioFormat.SDL_AUDIO_S32LE,
            (Fractions or Extensible, 32) => SDL_AudioFormat.SDL_AUDIO_F32LE,
            _ => throw new FormatException($"its samples are of a kind that cannot be played ({coding}, {bits} bits)"),
        };
        // The rate is read as signed, so one too large for an int turns negative and is refused
        // here too.
        if (channels is 0 or > 8 || rate <= 0) throw new FormatException("its format is not a sound's");
        return new SDL_AudioSpec { format = sampleFormat, channels = channels, freq = rate };
    }
}
