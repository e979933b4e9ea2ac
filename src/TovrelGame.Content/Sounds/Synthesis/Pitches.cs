namespace TovrelGame.Content.Sounds.Synthesis;

/// <summary>Pitches counted in semitones, with middle C, "C4", at 60.</summary>
internal static class Pitches
{
    public const int Octave = 12;

    public static float Hertz(int pitch) => 440 * MathF.Pow(2, (pitch - 69f) / Octave);

    /// <summary>Reads a name such as "F#3" or "Bb4".</summary>
    public static int Parse(string name) => Class(name) + Octave * (name[^1] - '0' + 1);

    /// <summary>Semitones above C of the note that a name starts with.</summary>
    public static int Class(string name) =>
        "C.D.EF.G.A.B".IndexOf(name[0]) + name.ElementAtOrDefault(1) switch { '#' => 1, 'b' => -1, _ => 0 };
}
