namespace Quendrel.Engine.Animation;

/// <summary>A moment of a clip: the pose, and how far the clip has carried its actor by then.</summary>
public readonly record struct ClipFrame(Pose Pose, Vector3 Travel = default);

/// <summary>A named signal that a clip raises as it passes a fraction of its length.</summary>
public readonly record struct ClipEvent(string Name, float At);

/// <summary>A motion of the whole body: evenly spaced frames from its first moment to its last, with root motion and events.</summary>
public sealed class AnimationClip(string name, float length, ClipFrame[] frames)
{
    public string Name { get; } = name;

    /// <summary>In seconds.</summary>
    public float Length { get; } = length;

    public bool Loops { get; init; }

    public ClipEvent[] Events { get; init; } = [];

    /// <summary>
    /// The value of a blending state's parameter at which this clip plays alone. The clip carries it, not the state,
    /// because one actor runs at the value at which another walks.
    /// </summary>
    public float BlendPoint { get; init; }

    /// <summary>The speed at which a walk's planted foot goes back; 0 for a clip that is no walk.</summary>
    public float GroundSpeed { get; init; }

    /// <summary>Writes the pose at a normalised time. Past its end a clip repeats if it loops and holds still if not.</summary>
    public void Sample(float time, Pose into)
    {
        var (index, between) = Locate(time);
        into.Mix(frames[index].Pose, frames[Next(index)].Pose, between);
    }

    /// <summary>The root motion from the start to a normalised time, in the actor's own space.</summary>
    public Vector3 TravelAt(float time)
    {
        var (index, between) = Locate(time);
        var travel = Vector3.Lerp(frames[index].Travel, frames[Next(index)].Travel, between);
        return Loops ? travel + frames[^1].Travel * MathF.Floor(time) : travel;
    }

    internal void CollectEvents(float from, float to, List<string> raised)
    {
        foreach (var (signal, at) in Events)
        {
            var crossings = Loops ? (int)(MathF.Ceiling(to - at) - MathF.Ceiling(from - at)) : from <= at && at < to ? 1 : 0;
            for (var i = 0; i < crossings; i++)
                raised.Add(signal);
        }
    }

    private int Next(int index) => Math.Min(index + 1, frames.Length - 1);

    private (int Index, float Between) Locate(float time)
    {
        var position = (Loops ? time - MathF.Floor(time) : Math.Clamp(time, 0, 1)) * (frames.Length - 1);
        return ((int)position, position - (int)position);
    }
}
