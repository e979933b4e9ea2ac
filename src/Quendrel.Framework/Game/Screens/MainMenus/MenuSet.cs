using Quendrel.Engine.Rendering;
using Quendrel.Framework.Common;
using Quendrel.Framework.Common.Cameras;
using Quendrel.Framework.Game.Assemblies;
using Quendrel.Framework.Templates;
using Quendrel.Framework.UI;

namespace Quendrel.Framework.Game.Screens.MainMenus;

/// <summary>The scene behind the main menu: the player's character on its platform, the surroundings and the gliding camera.</summary>
public sealed class MenuSet(IGamePrefabRepository templates, IUiRepository ui, AssemblyServices assemblies)
{
    // So that a raised gun doesn't point at the player.
    private static readonly Vector3 ThreeQuarterTurn = new(0, -24, 0);

    /// <summary>Returns the character. From now on the set's camera is the main camera.</summary>
    public SceneObject Build(string character, GameSettings settings)
    {
        var player = Required(templates.GetPrefabInstance(character), character);
        player.Transform.EulerAngles = settings.ModelRotation + ThreeQuarterTurn;
        IdleTimer.StandAtEase(player.AsAnimatedStaticUnitActor(assemblies));
        if (!string.IsNullOrEmpty(settings.ModelPlatformPrefabName))
            templates.GetPrefabInstance(settings.ModelPlatformPrefabName)?.As3DPlatform();

        ReplaceInterfaceCamera(player);
        templates.GetPrefabInstance("UI.enviroment");
        return player;
    }

    private static SceneObject Required(SceneObject? instance, string name) =>
        instance ?? throw new KeyNotFoundException($"The main menu needs the template \"{name}\".");

    private void ReplaceInterfaceCamera(SceneObject player)
    {
        const string Rig = "3DUICamera.camera";

        var standIn = ui.GetUiCamera().SceneObject;
        standIn.SetActive(false);
        standIn.Destroy();

        var rig = Required(templates.GetGameObject(Rig), Rig);
        rig.Tag = LayerAndTagsConstants.TagCameraMain;
        rig.Require<ICamera>().Init(player, rig.Get<Camera>());
    }
}
