/*
 * Holds the state of a particle and moves it. Fly updates velocity before position, so a step
 * already feels its own gravity and drag.
 */
namespace Quendrel.Engine.Particles;

/// <summary>One live particle, in the world's space or in its system's.</summary>
internal struct Particle
{
    public ParticleLayer Layer;
    public Vector3 Position;
    public Vector3 Velocity;
    public Quaternion Facing;
    public float Angle;
    public float Spin;
    public float Scale;
    public float Size;
    public float Age;
    public float Life;

    public readonly float Progress => Scalar.Clamp01(Age / Life);

    public void Fly(float seconds, float floor)
    {
        Age += seconds;
        Angle += Spin * seconds;
        Velocity.Y -= Layer.Gravity * Scale * seconds;
        // Dividing slows without ever reversing: a drag of 2 over 0.5 seconds halves the speed.
        Velocity /= 1 + Layer.Drag * seconds;
        Position += Velocity * seconds;
        if (Layer.Bounce is { } kept && Position.Y < floor)
        {
            Position.Y = floor;
            // With 0.5 kept, (3, -4, 0) leaves as (1.5, 2, 0).
            Velocity = Velocity with { Y = MathF.Abs(Velocity.Y) } * kept;
            Spin *= kept;
        }
    }
}
