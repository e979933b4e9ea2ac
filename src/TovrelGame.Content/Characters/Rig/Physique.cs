using Quendrel.Engine.Animation;

namespace TovrelGame.Content.Characters.Rig;

/// <summary>
/// A skeleton's proportions. At rest it stands on the origin facing +Z with every bone unrotated and its limbs hanging straight down.
/// Legs are the same for all, which keeps every clip's feet on the ground; a giant is a scaled root.
/// </summary>
public sealed record Physique
{
    public const float HipsHeight = 0.8f;
    public const float ThighLength = 0.34f;
    public const float ShinLength = 0.33f;
    public const float AnkleHeight = 0.09f;
    public const float ToeAhead = 0.19f;
    public const float HeelBehind = 0.09f;
    public const float WristToPalm = 0.07f;

    /// <summary>The build that the clips are made on. Two-handed holds fit only this one.</summary>
    public static Physique Human { get; } = new();

    public static Physique Gaunt { get; } = new() { Scale = 1.35f, ShoulderOut = 0.32f, ArmStretch = 1.2f, NeckAhead = 0.08f };

    public static Physique Bloated { get; } = new() { Scale = 1.45f, ShoulderOut = 0.48f, ArmStretch = 1.1f, NeckAhead = 0.1f };

    public static Physique Stooped { get; } = new() { Scale = 1.4f, ShoulderOut = 0.42f, ArmStretch = 1.15f, NeckAhead = 0.16f };

    public static Physique Hulking { get; } = new() { Scale = 1.65f, ShoulderOut = 0.52f, ArmStretch = 1.15f, NeckAhead = 0.2f };

    public float Scale { get; init; } = 1;

    public float ShoulderOut { get; init; } = 0.3f;

    public float ArmStretch { get; init; } = 1;

    public float NeckAhead { get; init; }

    public float UpperArmLength => 0.3f * ArmStretch;

    public float ForearmLength => 0.27f * ArmStretch;

    public static BodyBone? ParentOf(BodyBone bone) => bone switch
    {
        BodyBone.Hips => null,
        BodyBone.LeftClavicle or BodyBone.RightClavicle => BodyBone.UpperChest,
        BodyBone.LeftThigh or BodyBone.RightThigh => BodyBone.Hips,
        _ => bone - 1,
    };

    /// <summary>Where a joint is at rest, before <see cref="Scale"/>.</summary>
    public Vector3 RestPosition(BodyBone bone) => OffsetOf(bone) + (ParentOf(bone) is { } parent ? RestPosition(parent) : Vector3.Zero);

    /// <summary>Where a joint is in its parent.</summary>
    public Vector3 OffsetOf(BodyBone bone) => bone switch
    {
        BodyBone.Hips => new(0, HipsHeight, 0),
        BodyBone.Spine => new(0, 0.07f, 0),
        BodyBone.Chest => new(0, 0.17f, 0),
        BodyBone.UpperChest => new(0, 0.08f, 0),
        BodyBone.Neck => new(0, 0.21f, NeckAhead),
        BodyBone.Head => new(0, 0.06f, 0.02f),
        BodyBone.Jaw => new(0, 0.08f, -0.04f),
        BodyBone.LeftClavicle => new(-0.08f, 0.15f, 0),
        BodyBone.RightClavicle => new(0.08f, 0.15f, 0),
        BodyBone.LeftUpperArm => new(0.08f - ShoulderOut, -0.02f, 0),
        BodyBone.RightUpperArm => new(ShoulderOut - 0.08f, -0.02f, 0),
        BodyBone.LeftForearm or BodyBone.RightForearm => new(0, -UpperArmLength, 0),
        BodyBone.LeftHand or BodyBone.RightHand => new(0, -ForearmLength, 0),
        BodyBone.LeftThigh => new(-0.13f, -0.04f, 0),
        BodyBone.RightThigh => new(0.13f, -0.04f, 0),
        BodyBone.LeftShin or BodyBone.RightShin => new(0, -ThighLength, 0),
        _ => new(0, -ShinLength, 0),
    };
}
