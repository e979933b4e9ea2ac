using Quendrel.Engine.Widgets;
using Quendrel.Engine.Widgets.Layout;
using Quendrel.Framework.Game.Assemblies;
using Quendrel.Framework.SceneManagement;
using Quendrel.Framework.UI;

namespace Quendrel.Framework.Game.Screens;

/// <summary>The online lobby's scene: the lobby panel, with the player's character beside it or above it.</summary>
public sealed class MultiplayerUiManager(
    IEnumerable<INavigationCommand> navigation, MenuStage stage, IGuiStrategy gui, IUiRepository ui, AssemblyServices assemblies)
    : CharacterMenu(stage, gui, assemblies), IMultiplayerUiManager
{
    protected override SceneObject LayOut(Canvas canvas, ModelStand stand)
    {
        var group = Gui.CreateGeneralMenuSceneUi(
            canvas.SceneObject, ui.RequireInstance("MultiplayerPanel.UiElement"), navigation, MenuLayout.NarrowSide(stand.Panel));

        // The lobby takes all the height there is, and would press the bar against the screen's edge.
        canvas.SceneObject.RequirePart<StackLayout>("MenuPanel").Padding = new Insets(9, 16, 9, 0);
        return group;
    }
}
