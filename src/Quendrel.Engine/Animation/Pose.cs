namespace Quendrel.Engine.Animation;

/// <summary>One attitude of a body: each bone's rotation in its parent, and where the hips are.</summary>
public sealed class Pose
{
    public const int BoneCount = (int)BodyBone.RightFoot + 1;

    private readonly Quaternion[] _rotations = new Quaternion[BoneCount];

    public Pose() => Array.Fill(_rotations, Quaternion.Identity);

    public Vector3 HipsPosition { get; set; }

    public Quaternion this[BodyBone bone]
    {
        get => _rotations[(int)bone];
        set => _rotations[(int)bone] = value;
    }

    /// <summary>Stands as a new pose does, every bone unturned.</summary>
    internal void Reset()
    {
        Array.Fill(_rotations, Quaternion.Identity);
        HipsPosition = Vector3.Zero;
    }

    internal void CopyFrom(Pose other)
    {
        other._rotations.CopyTo(_rotations, 0);
        HipsPosition = other.HipsPosition;
    }

    /// <summary>Becomes a mix of two poses, either of which may be this one.</summary>
    internal void Mix(Pose from, Pose to, float amount)
    {
        for (var bone = 0; bone < BoneCount; bone++)
            _rotations[bone] = Quaternion.Lerp(from._rotations[bone], to._rotations[bone], amount);
        HipsPosition = Vector3.Lerp(from.HipsPosition, to.HipsPosition, amount);
    }

    internal void Overlay(Pose layer, float weight, AvatarMask? mask)
    {
        if (mask is null)
        {
            Mix(this, layer, weight);
            return;
        }

        var spine = this[BodyBone.Spine];
        foreach (var bone in mask.Bones)
            this[bone] = Quaternion.Lerp(this[bone], layer[bone], weight);

        if (mask.Contains(BodyBone.Hips))
        {
            HipsPosition = Vector3.Lerp(HipsPosition, layer.HipsPosition, weight);
        }
        else if (mask.Contains(BodyBone.Spine))
        {
            // The trunk faces where its own clip has it face, so a raised gun doesn't swing with running hips.
            var steady = Quaternion.Conjugate(this[BodyBone.Hips]) * layer[BodyBone.Hips] * layer[BodyBone.Spine];
            this[BodyBone.Spine] = Quaternion.Lerp(spine, steady, weight);
        }
    }
}
