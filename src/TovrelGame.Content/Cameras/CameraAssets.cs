/*
 * Registers functions that each build a camera on the root object they are given. All of them go
 * through AddCamera for the lens and the layers. Level and Menu also add one child for each view
 * and an animator that switches between them, while Plain has a single fixed shot. The BlackOut
 * variants are a level camera with a lantern, and the low quality ones see 90 far instead of 220.
 */
using Quendrel.Engine.Animation;
using Quendrel.Engine.Assets;
using Quendrel.Engine.Cameras;
using Quendrel.Engine.Rendering;
using Quendrel.Framework.Common;
using TovrelGame.Cameras;
using TovrelGame.Content.Interface.Menus;

namespace TovrelGame.Content.Cameras;

/// <summary>The camera templates of the levels and the main menu.</summary>
public static class CameraAssets
{
    private const float FullSight = 220;
    private const float ShortSight = 90;
    /// <summary>
    /// The layers that these cameras leave out; AddCamera inverts the mask.
    /// </summary>
    private const int NotOfTheWorld = 1 << (int)Layers.ModalDialog | 1 << (int)Layers.Snapshot;

    public static void Register(AssetCatalogue catalogue)
    {
        catalogue.AddTemplate("GameCamera.camera", root => Level(root, FullSight));
        catalogue.AddTemplate("GameCameraBlackOut.camera", root => AddLantern(Level(root, FullSight)));
        catalogue.AddTemplate("LowQualityGameCamera.camera", root => Level(root, ShortSight));
        catalogue.AddTemplate("LowQualityGameCameraBlackOut.camera", root => AddLantern(Level(root, ShortSight)));
        catalogue.AddTemplate("3DUICamera.camera", Menu);
        catalogue.AddTemplate("CM_TopDown.camera", root => Plain(root, new Shot("TopDown", Distance: 52, Pitch: 70) { Aim = default }));
        catalogue.AddTemplate("CM_FreeLook.camera", root => Plain(root, new Shot("FreeLook", Distance: 32, Pitch: 33) { Aim = default }));
        catalogue.AddTemplate("TopDown.camera", root => AddCamera(root, FullSight).Add<CameraTopDown>());
    }

    // The wheel looks for the mercenary when it starts, so it comes with the camera, which is made after him.
    private static void Menu(SceneObject root)
    {
        // The views must lie below the root, because a portrait looks for the Camera among its
        // parents to fit itself to the window. Each child bears the name of its state in
        // MenuCamera.Controller.
        foreach (var portrait in MenuCamera.Portraits)
            portrait.AddTo(root.CreateChild(portrait.Name));

        WithStates(root, FullSight, MenuCamera.Controller);
        MainMenuAssets.AddLoadoutWheel(root);
    }

    private static StateCamera Level(SceneObject root, float sight)
    {
        // One shake serves all the shots of this camera, so it carries on when the view changes.
        // It is made here and not kept in a static field, so that each camera built has its own.
        var shake = new CameraShake();
        foreach (var shot in LevelCamera.Shots)
            shot.AddTo(root.CreateChild(shot.Name)).Shake = shake;

        return WithStates(root, sight, LevelCamera.Controller);
    }

    private static StateCamera WithStates(SceneObject root, float sight, AnimatorController controller)
    {
        AddCamera(root, sight).Add<Animator>(animator => animator.Controller = controller);
        root.Add<StateMachineCameraCM>();
        return root.Add<StateCamera>();
    }

    /// <summary>
    /// The shot sits on the camera's own object rather than on a child, as there is nothing to
    /// switch to.
    /// </summary>
    private static void Plain(SceneObject root, Shot shot) => shot.AddTo(AddCamera(root, FullSight)).SceneObject.Add<CameraCM>();

    private static SceneObject AddCamera(SceneObject root, float sight) =>
        root.Add<Camera>(camera => (camera.NearPlane, camera.FarPlane, camera.LayerMask) = (1, sight, ~NotOfTheWorld)).SceneObject;

    private static void AddLantern(VirtualCamera camera)
    {
        var lantern = camera.SceneObject.CreateChild(nameof(Lantern));
        lantern.Add<Light>(light => (light.Color, light.Intensity, light.Range) = (Color.Hex(0xffe2b0), 14, 13));
        // Lantern moves the object it is on, so it has to share one with the light.
        lantern.Add(new Lantern(camera));
    }
}
