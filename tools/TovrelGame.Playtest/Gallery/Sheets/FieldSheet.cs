/*
 * Sets up one scene under a single parent object and takes one picture of it from a steep angle,
 * as a level would show it. Scenery stands at the back, the car wreck and the player in front of
 * it, pickups in rows before them and shots nearest. Place puts each object under the parent, so
 * that the one portrait covers them all, and LayOut arranges names in a grid through it.
 */
using Quendrel.Engine.Rendering;
using Quendrel.Framework.Common;
using Quendrel.Framework.Configuration;

namespace TovrelGame.Playtest.Gallery.Sheets;

/// <summary>Pickups, crates and shots at the size at which the player sees them.</summary>
internal sealed class FieldSheet : ISheet
{
    private const int Columns = 16;

    private static readonly GamePrefabType[] Pickups =
    [
        GamePrefabType.Weapon, GamePrefabType.Ammo, GamePrefabType.Money, GamePrefabType.Gems,
        GamePrefabType.Collectable, GamePrefabType.Resource, GamePrefabType.Explosive,
    ];

    public string Name => "props-field";

    public void Shoot(Studio studio)
    {
        var field = studio.World.CreateObject("Field");
        // The wreck is left out of the grid because it gets a spot and a turn of its own below.
        LayOut(studio, field, studio.TemplatesOf(GamePrefabType.GameObject).Except(["CarWreck.gameObject"]), z: 8);
        Place(studio, field, "CarWreck.gameObject", new(8, 0, 5)).Transform.Rotation = Rotations.Euler(0, 120, 0);
        Place(studio, field, "PlayerMercenary.PlayerUnitActor", new(2, 0, 5));

        foreach (var pickup in LayOut(studio, field, Pickups.SelectMany(studio.TemplatesOf), z: 3))
        {
            pickup.Layer = (int)Layers.Collectable;
            // Scaling comes first, since it changes the bounds by which the next line sets the
            // pickup on the floor: a lowest point of -0.2 raises it by 0.2.
            pickup.Transform.LocalScale *= Performer.FindTuning(pickup.GetCleanName()).ValueOr(Config.ScaleModifier, 1f);
            pickup.Transform.Position -= Vectors.Up * pickup.Require<Renderer>().Bounds.Min.Y;
        }

        // Rockets and grenades need a running game to blow up in.
        var shots = studio.TemplatesOf(GamePrefabType.Projectile).Except(["RocketMissileFire.projectile", "Grenade.projectile"])
            .Select((name, i) => Place(studio, field, name, new(i % 3 * 7 - 10, 1, i / 3 * -0.9f - 5)).Transform)
            .ToList();
        // Moves the shots by hand, a third of a unit to the right after each frame, so that they
        // have flown about 4.7 units when the picture is taken. The pose is set anew each time,
        // which also holds their heading.
        for (var frame = 0; frame < 14; frame++)
        {
            studio.Run(1 / 60f);
            shots.ForEach(shot => shot.SetPose(shot.Position + Vectors.Right / 3, Rotations.Euler(0, 90, 0)));
        }

        var view = new Bounds(default, new Vector3(21, 0, 1));
        studio.Portrait(
            "Through the level camera", field, new Shot(0, 47) { Width = 1280, Height = 720, Frame = view, Atmosphere = Atmosphere.Dusk });
    }

    /// <summary>
    /// Sixteen columns are centred on x = 0, from -10.125 to 10.125. The integer division counts
    /// full rows, so the item at index 16 starts a second row, 1.9 lower in z.
    /// </summary>
    private static List<SceneObject> LayOut(Studio studio, SceneObject field, IEnumerable<string> names, float z) =>
        [.. names.Select((name, i) => Place(studio, field, name, new((i % Columns - 7.5f) * 1.35f, 0, z - i / Columns * 1.9f)))];

    private static SceneObject Place(Studio studio, SceneObject field, string name, Vector3 floor)
    {
        var placed = studio.Spawn(name);
        placed.Transform.SetParent(field.Transform);
        // Added to the spawned position rather than replacing it, so an offset that the object
        // came with is kept.
        placed.Transform.Position += floor;
        return placed;
    }
}
