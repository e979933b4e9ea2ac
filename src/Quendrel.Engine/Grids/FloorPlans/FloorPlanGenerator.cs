/*
 * Fills a new plan with items in one pass. Build creates one random source, lets the plan draw its
 * rooms from it, then hands the sockets one by one to Furnish, which tries the theme entries of
 * that kind. Each draw moves the sequence on, so reordering the steps changes what a seed yields.
 */
namespace Quendrel.Engine.Grids.FloorPlans;

/// <summary>
/// Draws a floor plan from a seed and furnishes it from a theme, under its own object. The same seed gives the same place.
/// </summary>
public sealed class FloorPlanGenerator : Component
{
    public uint Seed { get; set; }

    public FloorPlanLayout Layout { get; set; } = new();

    public IReadOnlyList<ThemeEntry> Theme { get; set; } = [];

    public FloorPlan Build()
    {
        var random = new RandomSource(unchecked((int)Seed));
        var plan = new FloorPlan(Layout, random);
        foreach (var socket in Socket.AllOf(plan))
            Furnish(socket, plan, random);
        return plan;
    }

    private void Furnish(Socket socket, FloorPlan plan, RandomSource random)
    {
        var placement = Matrix4x4.CreateFromQuaternion(socket.Rotation) * Matrix4x4.CreateTranslation(socket.Position);
        foreach (var entry in Theme.Where(entry => entry.Kind == socket.Kind))
        {
            // Chance is drawn first, so selectors run only for entries that pass it, and one that
            // refuses stops the later ones.
            if (!random.Chance(entry.Chance) || !entry.Selectors.All(rule => rule.CanSelect(socket, placement, plan, random)))
                continue;

            entry.TransformRule.GetTransform(socket, plan, placement, random, out var offset, out var turn, out var scale);
            // The offset is in the socket's axes: placement turns it and moves it to the socket
            // before it goes to the world.
            var position = Transform.ToWorld(Vector3.Transform(offset, placement));
            var item = World.Instantiate(random.Pick(entry.Choices), position, Transform.Rotation * socket.Rotation * turn, Transform);
            item.Transform.LocalScale *= scale;
            foreach (var listener in SceneObject.GetAll<ISpawnListener>())
                listener.SetMetadata(item, socket);
        }
    }
}
