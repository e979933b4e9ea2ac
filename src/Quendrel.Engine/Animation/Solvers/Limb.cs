namespace Quendrel.Engine.Animation.Solvers;

/// <summary>The geometry of an arm or a leg: two bones and a hinge.</summary>
public static class Limb
{
    /// <summary>Where the elbow or knee lies when the limb reaches from its root for a goal, bending towards a direction.</summary>
    public static Vector3 Joint(Vector3 root, Vector3 goal, float upperLength, float lowerLength, Vector3 bendTowards)
    {
        var along = (goal - root).Normalized();
        var distance = MathF.Min(Vector3.Distance(root, goal), upperLength + lowerLength);
        if (distance <= 0)
            return root + bendTowards.Normalized() * upperLength;

        var run = (upperLength * upperLength - lowerLength * lowerLength + distance * distance) / (2 * distance);
        var rise = MathF.Sqrt(MathF.Max(0, upperLength * upperLength - run * run));
        return root + along * run + (bendTowards - along * Vector3.Dot(bendTowards, along)).Normalized() * rise;
    }
}
