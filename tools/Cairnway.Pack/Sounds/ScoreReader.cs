/*
 * Cuts the text into sounds, and each sound into tracks, with regular expressions. Read handles a
 * sound's heading, loop and variants, ReadTrack turns one track into a stave, and both hand their
 * heading to ReadHead for the name and options. Read is an iterator: nothing is parsed until it is
 * enumerated, and a bad sound throws only after the sounds before it were handed out.
 */
using System.Text.RegularExpressions;

namespace Cairnway.Pack;

/// <summary>Reads a ".sounds" file; docs/sounds.md describes the notation.</summary>
public static partial class ScoreReader
{
    private const string Semitones = "C.D.EF.G.A.B";

    public static IEnumerable<Score> Read(ContentFile file)
    {
        foreach (Match sound in SoundPattern().Matches(CommentPattern().Replace(file.Text, "")))
        {
            var origin = file.At(1 + sound.Result("$`").Count(letter => letter == '\n'));
            var (path, options) = ReadHead(sound.Groups["head"].Value, origin, "step", "loop", "parameter", "room", "level", "for");
            var tracks = TrackPattern().Matches(sound.Groups["body"].Value).Select(track => ReadTrack(track, origin)).ToList();
            var loopSteps = (int)Number(options, "loop", 0, origin);
            if (tracks.Count == 0) throw new ContentException(origin, $"{path} has no track.");
            // ReadTrack refuses an empty track, so the divisor is never 0. A loop of 32 takes
            // tracks of 8 or 16 steps but not of 12; a loop of 0 leaves no remainder, so any
            // length passes.
            if (tracks.Find(track => loopSteps % track.Steps != 0) is { } uneven)
                throw new ContentException(origin, $"The {uneven.Steps} steps of the {uneven.Instrument} do not fill a loop of {loopSteps}.");

            // "for=Man:0,Woman:12" makes one sound for each name, transposed.
            foreach (var variant in options.GetValueOrDefault("for", ":0").Split(','))
            {
                if (variant.Split(':') is not [var name, var shift]) throw new ContentException(origin, $"\"{variant}\" is not name:semitones.");
                var semitones = Number(shift, origin);
                yield return new Score(
                    path.Replace("{}", name).Replace('+', ' '),
                    origin,
                    Number(options, "step", 0.06f, origin),
                    loopSteps,
                    options.GetValueOrDefault("parameter"),
                    Number(options, "room", 0.1f, origin),
                    Number(options, "level", 0, origin),
                    [.. tracks.Select(track => track with { Notes = [.. track.Notes.Select(note => note.TransposedInScale(semitones))] })]);
            }
        }
    }

    private static Stave ReadTrack(Match track, Origin origin)
    {
        var (instrument, options) = ReadHead(track.Groups["head"].Value, origin, "volume", "gains");
        if (!Instruments.Exists(instrument)) throw new ContentException(origin, $"There is no instrument \"{instrument}\".");

        // Repeats are written out before steps are counted: "(A4 -)x2" becomes four steps, and the
        // added space keeps the copies apart. This is a single pass, so brackets around another
        // repeat remain and fail in Pitch.
        var text = RepeatPattern().Replace(track.Groups["notes"].Value, repeat =>
            string.Concat(Enumerable.Repeat(repeat.Groups[1].Value + " ", int.Parse(repeat.Groups[2].Value))));
        var steps = text.Split([' ', '\n', '|'], StringSplitOptions.RemoveEmptyEntries);
        if (steps.Length == 0) throw new ContentException(origin, $"The {instrument} has no notes.");

        List<Note> notes = [];
        for (var step = 0; step < steps.Length; step++)
        {
            if (steps[step] is "." or "-") continue;
            // Holds lengthen the note before them: "C4>G4 - - ." is one note of three steps,
            // gliding from 60 to 67. Without ">" both ends are the same pitch, and "+" starts
            // several notes on one step.
            var held = 1 + steps.Skip(step + 1).TakeWhile(next => next == "-").Count();
            foreach (var glide in steps[step].Split('+').Select(part => part.Split('>')))
                notes.Add(new Note(step, held, Pitch(glide[0], origin), Pitch(glide[^1], origin)));
        }

        return new Stave(instrument, Number(options, "volume", 1, origin), options.GetValueOrDefault("gains", ""), steps.Length, notes);
    }

    private static (string Name, Dictionary<string, string> Options) ReadHead(string head, Origin origin, params string[] known)
    {
        var words = head.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        Dictionary<string, string> options = [];
        foreach (var word in words[1..])
        {
            if (word.Split('=') is not [var key, var value] || !known.Contains(key))
                throw new ContentException(origin, $"\"{word}\" is not one of {string.Join("=, ", known)}=.");
            options[key] = value;
        }

        return (words[0], options);
    }

    /// <summary>
    /// A letter's place in Semitones is its distance from C, so A4 is 9 + 12 * (4 + 1) = 69. A
    /// sharp adds one to the plain note: F#3 is 53 + 1 = 54.
    /// </summary>
    private static float Pitch(string name, Origin origin) => name switch
    {
        [>= 'A' and <= 'G' and var letter, >= '0' and <= '9' and var octave] => Semitones.IndexOf(letter) + 12 * (octave - '0' + 1),
        [var letter, '#', var octave] => Pitch($"{letter}{octave}", origin) + 1,
        _ => throw new ContentException(origin, $"\"{name}\" is not a note like A4 or F#3."),
    };

    private static float Number(Dictionary<string, string> options, string key, float usual, Origin origin) =>
        options.TryGetValue(key, out var text) ? Number(text, origin) : usual;

    private static float Number(string text, Origin origin) =>
        float.TryParse(text, out var number) ? number : throw new ContentException(origin, $"\"{text}\" is not a number.");

    [GeneratedRegex(@"//.*")]
    private static partial Regex CommentPattern();

    /// <summary>
    /// A sound is a line that starts at the margin and the lines right after it that start with a
    /// space; an empty line ends it.
    /// </summary>
    [GeneratedRegex(@"^(?<head>\S.*)(?<body>(\n .*)*)", RegexOptions.Multiline)]
    private static partial Regex SoundPattern();

    /// <summary>
    /// A line without a colon carries on the notes of the track above it.
    /// </summary>
    [GeneratedRegex(@"^ +(?<head>[^:\n]+):(?<notes>.*(\n[^:\n]*$)*)", RegexOptions.Multiline)]
    private static partial Regex TrackPattern();

    [GeneratedRegex(@"\(([^()]*)\)x(\d+)")]
    private static partial Regex RepeatPattern();
}
