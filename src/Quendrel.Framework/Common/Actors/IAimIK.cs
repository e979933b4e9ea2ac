using Quendrel.Engine.Physics;

namespace Quendrel.Framework.Common.Actors;

/// <summary>A character's means of pointing its weapon.</summary>
public interface IAimIK
{
    /// <summary>Names the part of the wielded item that is to be pointed.</summary>
    void SetTransform(Transform? transform);

    /// <summary>1 aims and 0 stops aiming.</summary>
    void SetIKPositionWeight(int weight);

    void SetIKPosition(Vector3 position);

    void SetTarget(Transform? target);

    void DoRecoil(float magnitude);
}

public interface IHitReaction
{
    void Hit(Collider collider, Vector3 force, Vector3 point);
}
