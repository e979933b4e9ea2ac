/*
 * Writes four songs as data: a tempo, a chord progression, then layers of drums, figures and
 * tunes. The progression is cut into sections of four bars with one chord each, and every mask of
 * x and dots has one character per section, so a new section lengthens all the masks. A bar is
 * sixteen steps, and the number after a tune's note is its length in steps. The number given to
 * Tune is the bar it enters on, counted from 0.
 */
using static TovrelGame.Content.Sounds.Music.Drums;
using static TovrelGame.Content.Sounds.Music.Instruments;

namespace TovrelGame.Content.Sounds.Music;

/// <summary>The music of the levels.</summary>
internal static class BattleSongs
{
    public static Song Assault()
    {
        // Eight bars of sixteen steps: the first is 3 + 3 + 6 + 2 + 2. The notes are fixed
        // pitches, so they need rewriting if the chords under them change.
        const string verse = """
            E4:3 G4:3 B4:6 A4:2 G4:2 | A4:3 G4:3 E4:8 r:2 | E4:3 G4:3 C5:6 B4:2 G4:2 | A4:6 F#4:2 D4:6 r:2 |
            E4:3 G4:3 B4:6 D5:2 B4:2 | E5:6 D5:2 B4:6 r:2 | C5:3 B4:3 G4:2 E4:4 G4:4 | F#4:6 A4:2 B4:8
            """;
        // Enters at bar 16, over the last two sections, and ends on F#, the fifth of the closing
        // B.
        const string chorus = """
            E5:6 C5:2 A4:4 C5:4 | E5:3 G5:3 E5:2 C5:8 | B4:3 E5:3 G5:6 F#5:2 E5:2 | F#5:6 D5:2 A4:8 |
            E5:6 C5:2 A4:4 E5:4 | G5:3 E5:3 G5:2 A5:4 G5:4 | F#5:6 D#5:2 B4:4 D#5:4 | F#5:12 r:4
            """;
        // Six sections make 24 bars, the first eight without a tune. Hat and OpenHat have
        // complementary masks, as do the two PowerChord figures, so one takes over from the other
        // at the chorus. The Tom fills fall in the sections that end on B.
        return new Song("AssaultMusic", 132, "Em Em C D | Em Em C B | Em Em C D | Em Em C B | Am C Em D | Am C B B")
            .Drum(Kick, "xxxxxx", "x..x..x...x..... x..x..x...x...x.", -3, room: 0)
            .Drum(Snare, "xxxxxx", "....x.......x...", -3, room: 0.25f)
            .Drum(Hat, "xxxx..", "x.o.", -18, pan: 0.35f)
            .Drum(OpenHat, "....xx", "x.o.", -18, pan: 0.35f)
            .Fill(Tom, ".x.x.x", "x.xx.xxx", -6, pan: -0.25f)
            .Accent(Crash, "x.x.xx", -13, pan: -0.3f)
            .Figure(SawBass, "A1", "xxxxxx", "1-1-1-1-1-1-8-1-", -8)
            .Figure(PowerChord, "E2", "xxxx..", "1--1--1-1.111.1.", -10, pan: -0.5f, room: 0.15f)
            .Figure(PowerChord, "E2", "....xx", "1-----1-----1---", -10, pan: -0.5f, room: 0.15f)
            .Figure(Pluck, "B3", ".x.xxx", "85158515t5158515", -14, pan: 0.55f, room: 0.3f)
            .Tune(Lead, 8, verse, -6, pan: 0.15f)
            .Tune(Lead, 16, chorus, -6, pan: 0.15f);
    }

    public static Song Pursuit()
    {
        // Fits Am Am F G and Am Am Dm E, so it can return at bar 16, where those chords come back.
        const string hook = """
            A4:2 r:1 C5:2 r:1 E5:4 D5:2 C5:2 D5:2 | E5:3 A4:3 A4:6 r:4 | A4:2 r:1 C5:2 r:1 F5:4 E5:2 C5:2 A4:2 | B4:3 D5:3 G4:6 r:4 |
            A4:2 r:1 C5:2 r:1 E5:4 D5:2 C5:2 E5:2 | A5:3 G5:3 E5:6 r:4 | F5:3 E5:3 D5:2 A4:4 D5:4 | B4:3 G#4:3 E4:6 r:4
            """;
        const string lift = """
            C5:8 F5:8 | D5:8 G5:8 | E5:6 G5:2 B5:8 | A5:12 r:4 | A5:6 G5:2 F5:8 | F5:6 E5:2 D5:8 | E5:6 B4:2 G#5:8 | E5:12 r:4
            """;
        // Seven sections make 28 bars; the tunes fill 24 and leave the last four to the backing.
        // RoundBass plays just in the third section, where SawBass and Kick rest.
        return new Song("PursuitMusic", 146, "Am Am F G | Am Am Dm E | F G Em Am | F Dm E E | Am Am F G | Am Am Dm E | Am Am F E")
            .Drum(Kick, "xx.xxxx", "x...", -3, room: 0)
            .Drum(Snare, "xx.xxx.", "....x.......x...", -5, room: 0.3f)
            .Drum(OpenHat, ".x.xxxx", "..x.", -19, pan: -0.3f)
            .Drum(Hat, "xxxxxxx", "xo.o", -20, pan: 0.35f)
            .Fill(Snare, "...x..x", "o.o.o.o.ooooxxxx", -7)
            .Accent(Crash, "x.x.x..", -14, pan: 0.3f)
            .Figure(SawBass, "G1", "xx.xxxx", ".181", -7)
            .Figure(RoundBass, "G1", "..x....", "1-----1-----1---", -7)
            .Figure(Pluck, "E3", "xxxxxxx", "158t85185t851585", -12, pan: -0.5f, room: 0.35f)
            .Figure(Strings, "A3", "..xxxx.", "c---------------", -15, pan: 0.45f, room: 0.5f)
            .Tune(Lead, 0, hook, -7)
            .Tune(Brass, 8, lift, -6, room: 0.6f)
            .Tune(Lead, 16, hook, -7)
            .Tune(Bell, 16, hook, -15, octave: 1, pan: 0.4f);
    }

    public static Song Blackout()
    {
        // One melody serves both halves, as the progression repeats after eight bars: Bell takes
        // it at bar 0 and Whistle at bar 8.
        const string lullaby = """
            G5:4 Eb5:4 C5:4 D5:2 Eb5:2 | G5:6 F#5:2 G5:8 | Ab5:4 F5:4 Db5:8 | Eb5:4 D5:4 C5:8 |
            C5:4 Eb5:4 Ab5:6 G5:2 | F5:4 Ab5:4 C6:8 | B5:6 Ab5:2 G5:4 D5:4 | B4:12 r:4
            """;
        // The Anvil pattern is two bars long, with a single stroke in the second. Halfway through,
        // SawBass takes over from RoundBass, and Tom and Pluck come in.
        return new Song("BlackoutMusic", 88, "Cm Cm Db Cm | Ab Fm G G | Cm Cm Db Cm | Ab Fm G G")
            .Drum(Heartbeat, "xxxx", "x.o.....x.o.....", -5, room: 0.1f)
            .Drum(Hat, ".xxx", "..o...x...o.o.x.", -22, pan: 0.5f, room: 0.5f)
            .Drum(Anvil, "xxxx", "................ ............x...", -18, pan: -0.55f, room: 1)
            .Drum(Tom, "..xx", "....x.......x..o", -8, pan: 0.2f, room: 0.6f)
            .Figure(RoundBass, "G1", "xx..", "1-------------1-", -9)
            .Figure(SawBass, "G1", "..xx", "1-.1..1-1-.1..1.", -10)
            .Figure(Choir, "G3", "xxxx", "c---------------", -14, pan: -0.25f, room: 0.9f)
            .Figure(Pluck, "G3", "..xx", "1..5..8..5..t.8.", -16, pan: 0.5f, room: 0.8f)
            .Tune(Bell, 0, lullaby, -9, pan: 0.2f, room: 0.9f)
            .Tune(Whistle, 8, lullaby, -10, room: 0.9f);
    }

    public static Song Showdown()
    {
        // Played twice over the same eight chords, the second time an octave higher.
        const string threat = """
            G3:6 G3:2 D4:6 Bb3:2 | C#4:2 D4:10 r:4 | Eb4:6 C4:2 Ab3:4 C4:4 | Bb3:3 A3:3 G3:8 r:2 |
            G3:6 Bb3:2 Eb4:6 G4:2 | G4:6 Eb4:2 C4:4 Eb4:4 | D4:6 F#4:2 A4:4 F#4:4 | D4:12 r:4
            """;
        const string stand = """
            G4:6 C5:2 Eb5:8 | D5:6 Bb4:2 G4:8 | G4:4 Bb4:4 Eb5:4 G5:4 | F5:6 D5:2 Bb4:8 |
            C5:4 Eb5:4 G5:8 | Ab5:6 Eb5:2 C5:8 | D5:4 F#5:4 A5:8 | F#5:4 Eb5:4 D5:6 r:2
            """;
        // Snare, Hat and PowerChord wait out the first two sections. In the last eight bars Brass
        // plays stand twice at once, the copy an octave lower and quieter, at -9 against -4.
        return new Song("ShowdownMusic", 120, "Gm Gm Ab Gm | Eb Cm D D | Gm Gm Ab Gm | Eb Cm D D | Cm Gm Eb Bb | Cm Ab D D")
            .Drum(Kick, "xxxxxx", "x..x..x.x..x..x.", -3, room: 0)
            .Drum(Tom, "xxxxxx", "x.oo..x.o.x.x.oo", -8, pan: -0.3f, room: 0.35f)
            .Drum(Snare, "..xxxx", "....x.......x.oo", -4, room: 0.35f)
            .Drum(Anvil, "xx..xx", "............x...", -14, pan: 0.4f, room: 0.5f)
            .Drum(Hat, "..xxxx", "xoxo", -21, pan: 0.35f)
            .Accent(Crash, "x.x.xx", -13, pan: 0.3f)
            .Figure(SawBass, "G1", "xxxxxx", "1-11-11-1-11-11-", -8)
            .Figure(PowerChord, "D2", "..xxxx", "1--1--1-1--1--1.", -12, pan: -0.55f, room: 0.15f)
            .Figure(Pluck, "D3", "xxxxxx", "1151315181513151", -13, pan: 0.55f, room: 0.3f)
            .Figure(Choir, "D4", ".xxxxx", "c---------------", -14, pan: 0.2f, room: 0.8f)
            .Tune(Brass, 0, threat, -4)
            .Tune(Brass, 8, threat, -4, octave: 1)
            .Tune(Brass, 16, stand, -4)
            .Tune(Brass, 16, stand, -9, octave: -1, pan: -0.3f);
    }
}
