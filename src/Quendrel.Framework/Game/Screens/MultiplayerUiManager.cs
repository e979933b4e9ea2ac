using Quendrel.Engine.Widgets;
using Quendrel.Framework.SceneManagement;
using Quendrel.Framework.UI;

namespace Quendrel.Framework.Game.Screens;

/// <summary>The online lobby's scene: the lobby panel, with the player's character beside it or above it.</summary>
public sealed class MultiplayerUiManager(
    IEnumerable<INavigationCommand> navigation, MenuStage stage, IGuiStrategy gui, IUiRepository ui, Container container)
    : CharacterMenu(stage, container), IMultiplayerUiManager
{
    protected override SceneObject LayOut(Canvas canvas, ModelStand stand) => gui.CreateGeneralMenuSceneUi(
        canvas.SceneObject, ui.RequireInstance("MultiplayerPanel.UiElement"), navigation, 30, stand.Panel, 1, 10);
}
