/*
 * Prepares scenes with almost nothing in them, so that single dialogs and menu screens can be
 * shown by themselves. OpenDialogHost defines and loads a scene and then adds the modal dialog's
 * template, while AddScreen lays a named blank canvas over a background canvas.
 */
using Quendrel.Framework.SceneManagement;
using Quendrel.Framework.Templates;
using Quendrel.Framework.UI;
using Quendrel.Framework.UI.Dialogs;
using TovrelGame.Installers;

namespace TovrelGame.Playtest.Touring;

public static class BareScene
{
    private const string Name = "Bare";

    /// <summary>Opens a scene with nothing in it but a dialog host that knows the message, loading and game-menu dialogs.</summary>
    public static void OpenDialogHost(this GameDriver game)
    {
        game.Resolve<ISceneManager>().SetContext(new SceneContext { CurrentScene = Name });
        // The build step is empty, so whatever the scene offers comes from the two installers.
        game.World.Scenes.Define(new SceneDefinition(Name, _ => { }, typeof(CommonSceneInstaller), typeof(Dialogs)));
        var load = game.World.Scenes.Load(Name);
        // The load is awaited by running the game, and the dialog host is asked for only once it
        // is done.
        game.RunUntil(() => load.IsDone);
        game.Resolve<IGameConstructsRepository>().GetPrefabInstance(ModalDialogController.TemplateName);
    }

    /// <summary>A menu screen's canvas, before the menu background.</summary>
    public static SceneObject AddScreen(this GameDriver game, string name)
    {
        var (ui, gui) = (game.Resolve<IUiRepository>(), game.Resolve<IGuiStrategy>());
        gui.AddBackgroundCanvas(ui, "UIParticles.UIElement");
        var canvas = ui.RequireInstance("BlankCanvas.UICanvas");
        canvas.Name = name;
        return canvas;
    }

    private sealed class Dialogs : IInstaller
    {
        public void InstallBindings(Bindings bindings)
        {
            // Both strategies are bound under the same name and differ only in the template.
            bindings.NamedInstance("ContentStrategy", "LoadingDialogContentStrategy.UIContentStrategy");
            bindings.NamedInstance("ContentStrategy", "GameMenu.UIContentStrategy");
        }
    }
}
