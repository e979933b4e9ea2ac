/*
 * Supplies the floors, boxes, figures, heroes and bullets that the engine's tests are built from,
 * as extensions of TestWorld. A hero is a figure with a controller added, and a floor is a parent
 * with many slabs. Watch hangs a Witness on an object to record its collisions and triggers, and
 * ShouldBeNear compares vectors. Many expected numbers in the tests follow from the sizes set
 * here, so changing one shifts them.
 */
using Quendrel.Engine.Physics;
using Quendrel.Engine.Rendering;

namespace Quendrel.Engine.Tests.Physics;

/// <summary>The things that a fight is made of, in the game's own sizes.</summary>
internal static class Playground
{
    private static readonly Mesh _cube = new MeshBuilder().Box(Vector3.Zero, Vector3.One, Color.White).Build();

    /// <summary>A square of unit cubes around the origin, with their tops at height 0.</summary>
    public static SceneObject Tiles(this TestWorld test, int side)
    {
        var floor = test.Create("Floor");
        // The side is centred: 12 tiles have centres from -5.5 to 5.5 and reach from -6 to 6.
        for (var i = 0; i < side * side; i++)
            floor.Slab(new Vector3(i % side - (side - 1) / 2f, -0.5f, i / side - (side - 1) / 2f), Vector3.One);
        return floor;
    }

    public static SceneObject Slab(this SceneObject floor, Vector3 center, Vector3 size)
    {
        var slab = floor.CreateChild("Slab");
        (slab.Transform.Position, slab.Transform.LocalScale) = (center, size);
        slab.Add<MeshRenderer>().Mesh = _cube;
        slab.Add<MeshCollider>();
        return slab;
    }

    public static BoxCollider Box(this TestWorld test, Vector3 center, Vector3 size) =>
        test.Create("Box", center).Add<BoxCollider>(box => box.Size = size);

    public static Body Figure(this TestWorld test, Vector3 position)
    {
        var figure = test.Create("Figure", position);
        // The capsule reaches from 0.05 to 1.95 above the position.
        figure.Add<CapsuleCollider>(capsule => (capsule.Center, capsule.Radius, capsule.Height) = (Vectors.Up, 0.26f, 1.9f));
        return figure.Add<Body>(body => (body.Mass, body.Constraints) = (100, BodyConstraints.Rotation));
    }

    /// <summary>
    /// The hero carries two shapes: the figure's capsule of radius 0.26, which other bodies meet,
    /// and the controller's of 0.4, which stops at walls when it moves.
    /// </summary>
    public static CharacterController Hero(this TestWorld test, Vector3 position) =>
        test.Figure(position).SceneObject.Add<CharacterController>(
            hero => (hero.Center, hero.Radius, hero.Height, hero.SkinWidth) = (Vectors.Up * 0.95f, 0.4f, 2, 0.003f));

    public static Body Bullet(this TestWorld test, Vector3 position, Vector3 velocity)
    {
        var bullet = test.Create("Bullet", position);
        bullet.Transform.LookAlong(velocity);
        var body = bullet.Add<Body>(body => (body.Kind, body.UsesGravity, body.Mass) = (BodyKind.Projectile, false, 3));
        bullet.Add<CapsuleCollider>(capsule => (capsule.Radius, capsule.Height, capsule.Direction) = (0.1f, 0.5f, 2));
        // Multiplying by the mass makes the bullet start at exactly the given velocity, whatever
        // its mass.
        body.AddImpulse(velocity * body.Mass);
        return body;
    }

    /// <summary>
    /// The witness sits on the watched object, so its SceneObject and Transform are that object's.
    /// Each call adds another witness.
    /// </summary>
    public static Witness Watch(this Component component) => component.SceneObject.Add<Witness>();

    /// <summary>
    /// A NaN makes the comparison false, so it fails the test.
    /// </summary>
    public static void ShouldBeNear(this Vector3 actual, Vector3 expected, float within) =>
        Assert.True(Vector3.Distance(actual, expected) <= within, $"Expected {expected}, found {actual}.");
}

internal sealed class Witness : Component, ICollisionListener, ITriggerListener
{
    public List<Collision> Collisions { get; } = [];
    public List<Collider> Entries { get; } = [];
    public List<Collider> Exits { get; } = [];
    public Action? Reaction { get; set; }

    public void OnCollision(Collision collision)
    {
        Collisions.Add(collision);
        // Runs inside the engine's callback, after the event is recorded, so a test can act in the
        // middle of a step. Exits do not call it.
        Reaction?.Invoke();
    }

    public void OnTriggerEnter(Collider other)
    {
        Entries.Add(other);
        Reaction?.Invoke();
    }

    public void OnTriggerExit(Collider other) => Exits.Add(other);
}
