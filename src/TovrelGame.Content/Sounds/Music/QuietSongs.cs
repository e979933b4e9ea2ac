/*
 * Writes out two looping songs as text that Song and Notation turn into tracks. The chord list
 * sets a song's length, one bar to a chord, and the figures take their pitches from it, while the
 * tunes are spelled out note by note. Notes are read lazily, so a slip in a tune or figure throws
 * only once SongRecorder plays the track.
 */
using static TovrelGame.Content.Sounds.Music.Drums;
using static TovrelGame.Content.Sounds.Music.Instruments;

namespace TovrelGame.Content.Sounds.Music;

/// <summary>The music of the menus and the base camp.</summary>
internal static class QuietSongs
{
    public static Song Theme()
    {
        // A line that ends inside the tune needs its closing "|", since Tune trims line breaks
        // only at the edges of a bar. The last line must not have one, as the empty bar after it
        // could not be parsed.
        const string call = """
            D4:3 D4:1 A4:6 G4:2 F4:2 E4:2 | F4:3 E4:1 D4:8 r:2 A3:2 | D4:3 D4:1 Bb4:6 A4:2 G4:2 F4:2 | G4:6 E4:2 C4:6 r:2 |
            D4:3 D4:1 A4:6 G4:2 F4:2 E4:2 | F4:3 G4:1 A4:4 C5:6 A4:2 | Bb4:4 A4:2 G4:2 D5:4 Bb4:4 | A4:6 G4:2 E4:4 C#4:4
            """;
        const string answer = """
            D5:6 C5:2 Bb4:4 F4:4 | E5:6 D5:2 C5:4 G4:4 | F5:6 E5:2 D5:4 A4:4 | C5:3 Bb4:1 A4:10 r:2 |
            Bb4:4 D5:4 G5:6 F5:2 | F5:4 D5:4 Bb4:4 D5:4 | E5:6 D5:2 C#5:4 E5:4 | A4:12 r:4
            """;
        // The 24 chords make six phrases, so each phrase string needs six signs. The call fills
        // bars 0 to 7, the answer 8 to 15, and the bells repeat the call from bar 16. There the
        // kick, snare, hat and saw bass rest for one phrase, leaving the toms and the round bass
        // below, and return for the last.
        return new Song("ThemeTune", 104, "Dm Dm Bb C | Dm F Gm A | Bb C Dm F | Gm Bb A A | Dm Dm Bb C | Dm F Gm A")
            .Drum(Kick, "xxxx.x", "x.....x.x....... x.....x.x.....o.", -3, room: 0)
            .Drum(Snare, "xxxx..", "....x.......x... ....x.......x..o", -4, room: 0.35f)
            .Drum(Hat, "xxxx.x", "x.o.x.o.x.o.x.oo", -20, pan: 0.35f)
            .Drum(Tom, "....xx", "x..o..x.........", -7, pan: -0.2f, room: 0.4f)
            .Fill(Snare, ".x...x", "o.o.ooxx", -6)
            .Accent(Crash, "x.xx..", -14, pan: -0.3f)
            .Figure(SawBass, "A1", "xxxx.x", "1-.11-1-1-.11-8-", -8)
            .Figure(RoundBass, "A1", "....x.", "1---------------", -8)
            .Figure(Strings, "F3", "xxxxxx", "c---------------", -15, pan: -0.35f, room: 0.5f)
            .Figure(Pluck, "A3", ".xxxxx", "1585t585", -16, pan: 0.5f, room: 0.4f)
            .Tune(Brass, 0, call, -4)
            .Tune(Brass, 8, answer, -4)
            .Tune(Brass, 8, answer, -10, octave: -1, pan: -0.3f)
            .Tune(Bell, 16, call, -7, octave: 1, room: 0.7f);
    }

    public static Song Camp()
    {
        const string tune = """
            r:4 B4:2 D5:2 E5:6 D5:2 | E5:4 G5:4 E5:6 r:2 | D5:6 B4:2 G4:4 B4:4 | A4:12 r:4 |
            r:4 B4:2 D5:2 E5:6 G5:2 | G5:4 E5:4 C5:6 r:2 | C5:4 E5:4 A4:6 B4:2 | F#4:12 r:4
            """;
        const string reply = """
            E5:6 G5:2 E5:4 C5:4 | D5:6 B4:2 G4:8 | A4:4 C5:4 E5:4 C5:4 | B4:12 r:4 |
            G4:4 C5:4 E5:6 G5:2 | D5:6 B4:2 D5:8 | F#5:6 E5:2 D5:4 A4:4 | B4:4 D#5:4 F#5:6 r:2
            """;
        // Sixteen chords make four phrases, with the whistle over the first two and the bell over
        // the others. A figure's lowest note decides where each chord falls: above A1 (33), the
        // root of Em is E2 (40) and its fifth B2 (47), so the bass plays 40, 40, 47, 47 in the
        // first bar.
        return new Song("CampMusic", 82, "Em C G D | Em C Am B | C G Am Em | C G D B")
            .Drum(Heartbeat, "xxxx", "x.......x.o.....", -11, room: 0)
            .Drum(Rim, ".xxx", "....x.......x...", -19, pan: -0.2f, room: 0.5f)
            .Drum(Shaker, "xxxx", "o.x.o.x.o.x.o.xo", -25, pan: 0.4f)
            .Figure(RoundBass, "A1", "xxxx", "1-----1-5-----5-", -10)
            .Figure(Guitar, "E3", "xxxx", "1-5-8-t-8-5-t-8-", -9, pan: -0.35f, room: 0.35f)
            .Figure(Strings, "G3", ".xxx", "c---------------", -21, pan: 0.4f, room: 0.6f)
            .Tune(Whistle, 0, tune, -8, pan: 0.15f, room: 0.6f)
            .Tune(Bell, 8, reply, -7, pan: 0.15f, room: 0.6f);
    }
}
