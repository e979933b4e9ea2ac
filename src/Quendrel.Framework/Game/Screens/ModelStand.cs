using Quendrel.Engine.Physics;
using Quendrel.Engine.Rendering;
using Quendrel.Engine.Widgets;
using Quendrel.Framework.Common;
using Quendrel.Framework.Game.Assemblies;
using Quendrel.Framework.UI;

namespace Quendrel.Framework.Game.Screens;

/// <summary>How large the character and its platform are in a panel, and where they stand, in the panel's units.</summary>
public readonly record struct StandPose(Vector3 ModelScale, Vector3 ModelPosition, Vector3 PlatformScale, Vector3 PlatformPosition);

/// <summary>The player's character on its platform, in a panel of a canvas.</summary>
public sealed class ModelStand
{
    // The character with a raised weapon, in its own units.
    private const float ModelHeight = 2.3f;
    private const float ModelWidth = 2.1f;
    private const float Lift = 0.15f;

    private readonly GameSettings _settings;
    private readonly SceneObject? _platform;
    private readonly WidgetRect _floor;

    public ModelStand(string character, GameSettings settings, IGuiStrategy gui, AssemblyServices assemblies)
    {
        var templates = assemblies.Templates;
        _settings = settings;
        Panel = gui.GetHorizontalPanel(Alignment.Bottom, true, PivotPresets.MiddleCenter, 30, 30, 0).Rect.Flex(height: 10).SceneObject;
        Panel.Name = "PlayerModelPanel";
        _floor = gui.GetHorizontalPanel(Alignment.Bottom, true, PivotPresets.BottomCenter, 30, 30, 0).Rect.Into(Panel.Rect);

        Model = (templates.GetPrefabInstance(character) ?? throw new KeyNotFoundException($"There is no character \"{character}\"."))
            .AsAnimatedStaticUnitActor(assemblies);
        Model.Require<Body>().IsKinematic = true;
        Model.Add<IdleModel>();
        if (!string.IsNullOrEmpty(settings.ModelPlatformPrefabName))
            _platform = templates.GetPrefabInstance(settings.ModelPlatformPrefabName)?.As3DPlatform();

        _platform?.Transform.SetParent(_floor.Transform, keepWorldPose: false);
        Model.Transform.SetParent(_floor.Transform, keepWorldPose: false);
    }

    public SceneObject Panel { get; }

    public SceneObject Model { get; }

    /// <summary>Takes the pose, and then grows or shrinks as a whole to suit the room that the layout gives the panel.</summary>
    public void Fit(StandPose pose)
    {
        Place(Model, pose.ModelScale, pose.ModelPosition, _settings.ModelRotation);
        if (_platform is not null)
        {
            Place(_platform, pose.PlatformScale, pose.PlatformPosition, _settings.ModelPlatformRotation);

            // Nothing falls on a canvas, so the feet are put on the platform's top.
            var top = _platform.Require<MeshRenderer>().Mesh?.Bounds.Max.Z ?? 0;
            Model.Transform.LocalPosition = pose.ModelPosition with { Y = pose.PlatformPosition.Y + top * pose.PlatformScale.Z };
        }

        Panel.World.Widgets.LayOut();
        var extent = new Vector2(ModelWidth, ModelHeight) * pose.ModelScale.Y + Vector2.UnitY * Model.Transform.LocalPosition.Y;
        var room = Panel.Rect.Size / extent;
        _floor.Transform.LocalScale = new Vector3(Math.Max(Math.Min(room.X, room.Y), 0.1f));
        _floor.Shift = Vector2.UnitY * Panel.Rect.Size.Y * Lift;
    }

    private static void Place(SceneObject target, Vector3 scale, Vector3 position, Vector3 angles)
    {
        (target.Transform.LocalScale, target.Transform.LocalPosition) = (scale, position);
        target.Transform.LocalRotation = Rotations.Euler(angles);
        target.SetLayersRecursively(Layers.UI);
    }
}
