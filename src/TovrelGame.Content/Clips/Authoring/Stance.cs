namespace TovrelGame.Content.Clips.Authoring;

/// <summary>
/// A key pose, told the way one would direct an actor. Angles are Euler degrees against the actor's facing, not against the
/// parent bone: X leans forward, Y turns right, Z tips left. It holds nothing but floats, so that each can be interpolated alone.
/// </summary>
internal record struct Stance
{
    /// <summary>Standing at ease. Clips that start and end on these footprints fade into each other without a slip.</summary>
    public static Stance AtEase { get; } = new()
    {
        Hips = new(0, -0.02f, 0),
        Pelvis = new(0, 8, 0),
        Trunk = new(2, 2, 0),
        Head = new(-6, 0, 0),
        Left = new(8, 14, 0.96f),
        Right = new(12, 14, 0.93f, Bend: -14),
        LeftFoot = new(new(-0.17f, 0, 0.07f), Yaw: -8),
        RightFoot = new(new(0.17f, 0, -0.07f), Yaw: 18),
    };

    /// <summary>From their rest position. They sink further where a planted foot would be out of reach.</summary>
    public Vector3 Hips { get; init; }

    public Vector3 Pelvis { get; init; }

    public Vector3 Trunk { get; init; }

    public Vector3 Head { get; init; }

    public float Jaw { get; init; }

    public Arm Left { get; init; }

    public Arm Right { get; init; }

    public Foot LeftFoot { get; init; }

    public Foot RightFoot { get; init; }

    /// <summary>How the held item's grip frame is turned: a barrel runs along its Z, a shaft along its Y.</summary>
    public Vector3 Weapon { get; init; }

    /// <summary>From 0, where the right hand follows its forearm, to 1, where it follows <see cref="Weapon"/>.</summary>
    public float Wields { get; init; }

    /// <summary>Where the left palm takes the held item, in its grip frame.</summary>
    public Vector3 SupportAt { get; init; }

    /// <summary>From 0, where the left arm is free, to 1, where it is at <see cref="SupportAt"/>.</summary>
    public float Supports { get; init; }

    /// <summary>Turns the whole figure to the right, feet and all.</summary>
    public float Spin { get; init; }

    /// <summary>The root motion so far, forwards.</summary>
    public float Travel { get; init; }
}

/// <param name="Swing">0 hangs, 90 points ahead, 180 points up.</param>
/// <param name="Out">Away from the body's side; negative crosses it.</param>
/// <param name="Extent">Shoulder to wrist, as a share of the arm's length.</param>
/// <param name="Flare">Lifts the elbow outwards.</param>
/// <param name="Twist">Turns the thumb inwards.</param>
/// <param name="Bend">Drops the wrist away from the thumb.</param>
internal readonly record struct Arm(float Swing, float Out, float Extent, float Flare = 20, float Twist = 0, float Bend = 0);

/// <param name="At">The point under the ankle, on ground that stays behind as the figure travels.</param>
/// <param name="Pitch">Positive rises on the toes, negative rocks back on the heel.</param>
internal readonly record struct Foot(Vector3 At, float Pitch = 0, float Yaw = 0);
