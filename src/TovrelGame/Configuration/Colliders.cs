/*
 * Builds collider and obstacle settings from plain measurements, so that templates of the same
 * shape share their numbers.
 */
using Quendrel.Framework.Configuration.Settings;

namespace TovrelGame.Configuration;

/// <summary>The colliders that several families of templates share.</summary>
internal static class Colliders
{
    public static ColliderSettings UnitCube => Box(Vector3.One);

    /// <summary>
    /// The centre is raised by half the height, 0.125 / 2 = 0.0625, which rests the box on its
    /// origin. Carton and Banknotes follow the same rule.
    /// </summary>
    public static ColliderSettings Weapon => Box(new(0.5386889f, 0.125f, 0.2016146f), new(0, 0.06250001f, 0));

    public static ColliderSettings Carton => Box(new(0.4923247f, 0.1463252f, 0.3210337f), new(2.235174e-8f, 0.07316259f, 0));

    public static ColliderSettings Banknotes => Box(new(0.5299259f, 0.08299999f, 0.2352696f), new(0, 0.04149999f, 0));

    public static ColliderSettings Plank => Box(new(2.4f, 0.23f, 0.34f));

    /// <summary>
    /// Without a centre the box lies around its origin, so half of a Plank is below it.
    /// </summary>
    public static ColliderSettings Box(Vector3 size, Vector3 centre = default) => new() { Size = size, ColliderCenter = centre };

    /// <summary>The upright capsule of a character.</summary>
    public static ColliderSettings Standing(float centreHeight, float radius = 0.26f, float height = 1.9f) =>
        new() { ColliderCenter = new(0, centreHeight, 0), ColliderRadius = radius, Height = height, Direction = 1 };

    public static NavMeshObstacleSettings Obstacle(float size) => new() { Size = new Vector3(size), Curve = true };
}
