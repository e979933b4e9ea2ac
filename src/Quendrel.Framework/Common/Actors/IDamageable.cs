namespace Quendrel.Framework.Common.Actors;

/// <summary>Anything with health that can be hit.</summary>
public interface IDamageable
{
    bool IsDead { get; }
    Guid Id { get; }

    /// <summary>Whether it may be aimed at.</summary>
    bool IsActiveTarget { get; set; }

    float Shield { get; }
    float Health { get; }

    void TakeExplosiveForce(float force, Vector3 explosionOrigin, float radius);

    /// <summary>True when this blow was the fatal one.</summary>
    bool TakeDamage(float amount);

    void RestoreHealth(float amount);
    void RestoreShield(float amount);
    void InitialiseHealth(float health, float shield);

    /// <summary>The point to aim at.</summary>
    Vector3 GetTargetPosition();

    Transform GetTargetTransform();
}
