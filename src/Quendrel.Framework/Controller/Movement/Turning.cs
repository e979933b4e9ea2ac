/*
 * Both turns flatten the direction first, so that the actor only swings round and does not tilt.
 */
namespace Quendrel.Framework.Controller.Movement;

/// <summary>Turns that keep a character upright, whatever the height of what it faces.</summary>
internal static class Turning
{
    public static void TurnPartly(this Transform actor, Vector3 direction, float share)
    {
        // A direction straight up or down, or zero, flattens to nothing and leaves the rotation as
        // it is.
        if (direction.Flat().Normalized() is var level && level != default)
            actor.Rotation = Rotations.Slerp(actor.Rotation, Rotations.LookAlong(level), share);
    }

    public static void TurnAtMost(this Transform actor, Vector3 direction, float degrees)
    {
        if (direction.Flat().Normalized() is var level && level != default)
            actor.Rotation = Rotations.TurnTowards(actor.Rotation, Rotations.LookAlong(level), degrees);
    }
}
