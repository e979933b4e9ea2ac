using System.Globalization;
using TovrelGame.Content.Sounds.Synthesis;

namespace TovrelGame.Content.Sounds.Music;

/// <summary>A note whose start and length are counted in sixteenths.</summary>
internal readonly record struct Note(int Step, int Length, int Pitch, float Strength = 1);

/// <summary>Reads the two ways in which the songs are written down.</summary>
internal static class Notation
{
    public const int StepsPerBar = 16;

    private const float GhostStrength = 0.45f;

    /// <summary>A tune such as "D4:4 r:4 F4:8 | A4:16": names with lengths, "r" for a rest, bars apart by "|".</summary>
    public static IEnumerable<Note> Tune(string tune, int firstBar)
    {
        var step = firstBar * StepsPerBar;
        foreach (var bar in tune.Split('|', StringSplitOptions.TrimEntries))
        {
            var end = step + StepsPerBar;
            foreach (var word in bar.Split(' ').Select(word => word.Split(':')))
            {
                var length = int.Parse(word[1], CultureInfo.InvariantCulture);
                if (word[0] != "r")
                    yield return new Note(step, length, Pitches.Parse(word[0]));
                step += length;
            }

            if (step != end)
                throw new FormatException($"The bar \"{bar}\" is not {StepsPerBar} sixteenths long.");
        }
    }

    /// <summary>
    /// A figure of one sign per sixteenth, repeated over the chords: 1, 3, 5, 8 and t (the tenth) are notes of the bar's chord and c is
    /// all of it, x is a hit and o a soft one, "-" holds and "." rests. No note lies below <paramref name="lowest"/>.
    /// </summary>
    public static IEnumerable<Note> Figure(string figure, string[] chords, int lowest)
    {
        var signs = figure.Replace(" ", "", StringComparison.Ordinal);
        for (var step = 0; step < chords.Length * StepsPerBar; step++)
        {
            var at = step % signs.Length;
            var length = 1 + signs.Skip(at + 1).TakeWhile(next => next == '-').Count();
            foreach (var pitch in PitchesOf(signs[at], chords[step / StepsPerBar], lowest))
                yield return new Note(step, length, pitch, signs[at] == 'o' ? GhostStrength : 1);
        }
    }

    private static int[] PitchesOf(char sign, string chord, int lowest)
    {
        var root = Above(lowest, Pitches.Class(chord));
        var third = root + (chord.EndsWith('m') ? 3 : 4);
        var fifth = root + 7;
        return sign switch
        {
            '.' or '-' => [],
            'x' or 'o' => [lowest],
            '1' => [root],
            '3' => [third],
            '5' => [fifth],
            '8' => [root + Pitches.Octave],
            't' => [third + Pitches.Octave],
            'c' => [root, Above(lowest, third), Above(lowest, fifth)],
            _ => throw new FormatException($"'{sign}' means nothing in a figure."),
        };
    }

    private static int Above(int lowest, int pitch) => lowest + ((pitch - lowest) % Pitches.Octave + Pitches.Octave) % Pitches.Octave;
}
