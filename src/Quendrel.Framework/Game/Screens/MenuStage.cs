using Quendrel.Engine.Widgets;
using Quendrel.Framework.Common;
using Quendrel.Framework.Game.Sound;
using Quendrel.Framework.Templates;
using Quendrel.Framework.UI;
using Quendrel.Framework.UI.Dialogs;

namespace Quendrel.Framework.Game.Screens;

/// <summary>What every menu scene is set up with: canvases, a background, a sky, the dialog host and the theme tune.</summary>
public sealed class MenuStage(World world, IUiRepository ui, IGuiStrategy gui, IGameConstructsRepository constructs, ISoundDriver sound)
{
    /// <summary>Sets up a menu scene: clears what the last scene left, then adds the background, sky, dialog host and theme tune.</summary>
    public void SetUp()
    {
        Clear(".uicanvas", ".skybox", ".gameconstruct", ".audioclip");
        AddBackground();
        Dress();
    }

    /// <summary>Sets up a scene that only leads on to another: its sky, and the still menu picture behind the loading screen.</summary>
    public void SetUpPassage()
    {
        ui.GetPrefabInstance("UI.skybox");
        gui.AddBackgroundCanvas(ui);
    }

    /// <summary>Destroys the scene's root objects that have one of the kinds, such as ".skybox", in their name.</summary>
    public void Clear(params string[] kinds)
    {
        foreach (var root in world.Scenes.Active.Roots)
        {
            if (kinds.Any(kind => root.Name.Contains(kind, StringComparison.OrdinalIgnoreCase)))
                root.Destroy();
        }
    }

    public Canvas AddCanvas(int sortingOrder = 0) =>
        ui.RequireInstance("BlankCanvas.UICanvas").Require<Canvas>().With(canvas => canvas.SortingOrder = sortingOrder);

    /// <summary>The menu picture and its drifting particles, on a canvas of their own behind the others.</summary>
    public void AddBackground() => gui.AddBackgroundCanvas(ui, "UIParticles.UIElement");

    /// <summary>Adds the sky and the dialog host, and as a rule starts the music.</summary>
    public void Dress(bool withMusic = true)
    {
        ui.GetPrefabInstance("UI.skybox");
        constructs.GetPrefabInstance(ModalDialogController.TemplateName);
        if (withMusic)
            sound.PlayAudioClip(SoundNames.ThemeTune, isTransient: false);
    }
}
