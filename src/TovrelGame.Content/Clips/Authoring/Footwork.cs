namespace TovrelGame.Content.Clips.Authoring;

/// <summary>When, in normalised time, a foot or the whole body moves, and how high it arcs on the way.</summary>
internal readonly record struct Step(float From, float To, float Lift = 0)
{
    public Vector3 Offset(float time, float distance)
    {
        var share = Math.Clamp((time - From) / (To - From), 0, 1);
        return new(0, Lift * 4 * share * (1 - share), KeyPoses.Hermite(0, 0, distance, 0, share));
    }
}

internal static class Footwork
{
    /// <summary>Carries a motion forwards by root motion. Each foot covers the distance in one step and is planted otherwise.</summary>
    public static Motion Advancing(this Motion motion, float distance, Step body, Step left, Step right) => time =>
    {
        var stance = motion(time);
        var moved = body.Offset(time, distance);
        return stance with
        {
            Travel = stance.Travel + moved.Z,
            Hips = stance.Hips + moved with { Z = 0 },
            LeftFoot = stance.LeftFoot with { At = stance.LeftFoot.At + left.Offset(time, distance) },
            RightFoot = stance.RightFoot with { At = stance.RightFoot.At + right.Offset(time, distance) },
        };
    };
}
