/*
 * Mixes a song's tracks into one interleaved stereo buffer, left sample first, and gathers a mono
 * send for the room beside it. Record plays the tracks, adds the reverb made from the finished
 * send, then sets the overall level and rounds the peaks. Both buffers only ever add up, so a
 * recorder serves for one recording.
 */
using TovrelGame.Content.Sounds.Synthesis;

namespace TovrelGame.Content.Sounds.Music;

/// <summary>Plays a song into a stereo loop. Whatever rings past the end carries on at the start, so there is no seam.</summary>
internal sealed class SongRecorder(Song song)
{
    private const float Loudness = -14;
    private const float RoomSeconds = 1.9f;
    private const int RightWallDistance = 46;

    private readonly float[] _stereo = new float[2 * song.Frames];
    private readonly float[] _echoing = new float[song.Frames];

    public float[] Record()
    {
        foreach (var track in song.Tracks)
            Play(track);
        AddRoom();

        var energy = 0.0;
        foreach (var sample in _stereo)
            energy += sample * sample;
        // Scales the root mean square of the whole loop to -14 dB, about 0.2. This has to follow
        // the room, which adds energy of its own.
        var gain = Mastering.Gain(Loudness) / (float)Math.Sqrt(energy / _stereo.Length);
        foreach (ref var sample in _stereo.AsSpan())
            sample *= gain;
        return Mastering.RoundPeaks(_stereo);
    }

    private void Play(Track track)
    {
        // Strength is not part of the key because Add applies it, so a soft hit and a full one
        // share a take.
        var takes = new Dictionary<(int Pitch, int Length), float[]>();
        // Left and right squared add up to 1, which keeps the power even across the pan: 0 gives
        // 0.707 to both sides, -1 gives everything to the left.
        var (right, left) = MathF.SinCos((track.Pan + 1) * MathF.PI / 4);
        foreach (var note in track.Notes)
        {
            if (!takes.TryGetValue((note.Pitch, note.Length), out var take))
            {
                var seconds = (float)note.Length * song.FramesPerStep / Signal.Rate;
                take = track.Instrument(Pitches.Hertz(note.Pitch), seconds).AtLoudness(track.Level).Samples;
                takes[(note.Pitch, note.Length)] = take;
            }

            Add(take, note.Step * song.FramesPerStep, new Vector3(left, right, track.Room) * note.Strength);
        }
    }

    private void Add(float[] take, int frame, Vector3 leftRightRoom)
    {
        foreach (var sample in take)
        {
            _stereo[2 * frame] += sample * leftRightRoom.X;
            _stereo[2 * frame + 1] += sample * leftRightRoom.Y;
            _echoing[frame] += sample * leftRightRoom.Z;
            // A take may wrap round the loop, but its first frame must lie inside the song.
            frame = frame + 1 < _echoing.Length ? frame + 1 : 0;
        }
    }

    private void AddRoom()
    {
        var leadIn = Signal.Count(2 * RoomSeconds);
        // The loop's last 3.8 s run ahead of it, so the reverb is already ringing from the end
        // when the first frame is reached. The song must be at least that long.
        float[] dry = [.. _echoing.AsSpan(^leadIn), .. _echoing];
        for (var side = 0; side < 2; side++)
        {
            var tail = Reverb.Tail(dry, RoomSeconds, side * RightWallDistance);
            for (var frame = 0; frame < _echoing.Length; frame++)
                _stereo[2 * frame + side] += tail[leadIn + frame];
        }
    }
}
