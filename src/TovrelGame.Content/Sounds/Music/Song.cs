using TovrelGame.Content.Sounds.Synthesis;

namespace TovrelGame.Content.Sounds.Music;

/// <summary>One player's part. The level is in decibels, the pan runs from -1 to 1, and the room is how much of it echoes.</summary>
internal sealed record Track(Instrument Instrument, IEnumerable<Note> Notes, float Level, float Pan, float Room);

/// <summary>
/// A piece of looping music over one chord to the bar. Each accompanying part says in which of the four-bar phrases it plays:
/// "x.x" is the first and the third.
/// </summary>
internal sealed class Song(string name, int beatsPerMinute, string chords)
{
    private const int StepsPerPhrase = 4 * Notation.StepsPerBar;

    private readonly string[] _chords = chords.Split([' ', '|'], StringSplitOptions.RemoveEmptyEntries);
    private readonly List<Track> _tracks = [];

    public string Name => name;

    public IReadOnlyList<Track> Tracks => _tracks;

    public int FramesPerStep => Signal.Rate * 60 / (4 * beatsPerMinute);

    public int Frames => _chords.Length * Notation.StepsPerBar * FramesPerStep;

    public Song Drum(Func<Signal> drum, string phrases, string figure, float level, float pan = 0, float room = 0.1f) =>
        Figure((_, _) => drum(), "C4", phrases, figure, level, pan, room);

    /// <summary>A drum heard only on the first beat of its phrases.</summary>
    public Song Accent(Func<Signal> drum, string phrases, float level, float pan = 0) =>
        Drum(drum, phrases, "x".PadRight(StepsPerPhrase, '.'), level, pan, room: 0.4f);

    /// <summary>A drum figure that leads out of its phrases.</summary>
    public Song Fill(Func<Signal> drum, string phrases, string figure, float level, float pan = 0) =>
        Drum(drum, phrases, figure.PadLeft(StepsPerPhrase, '.'), level, pan, room: 0.3f);

    public Song Figure(Instrument instrument, string lowest, string phrases, string figure, float level, float pan = 0, float room = 0)
    {
        var notes = Notation.Figure(figure, _chords, Pitches.Parse(lowest)).Where(note => phrases[note.Step / StepsPerPhrase] == 'x');
        _tracks.Add(new Track(instrument, notes, level, pan, room));
        return this;
    }

    public Song Tune(Instrument instrument, int firstBar, string tune, float level, int octave = 0, float pan = 0, float room = 0.45f)
    {
        var notes = Notation.Tune(tune, firstBar).Select(note => note with { Pitch = note.Pitch + octave * Pitches.Octave });
        _tracks.Add(new Track(instrument, notes, level, pan, room));
        return this;
    }
}
