/*
 * Works the editor's load, settings and export forms from start to end with a single device, once
 * each for mouse, keys and pad. Use opens a tool from the panel of tools and Pick chooses from a
 * drop-down of the open form, both by Game.Press with the given device. A null Dialog after a form
 * shows that it was accepted and has closed.
 */
using Quendrel.Engine.Widgets.Controls;
using Quendrel.Framework.Common.Levels;
using Quendrel.Framework.MapBuilder.Dialogs;
using Quendrel.Framework.MapBuilder.View;
using Quendrel.Framework.UI;
using Quendrel.Framework.UI.Dialogs;
using Quendrel.Framework.UI.Elements;
using TovrelGame.Playtest;

namespace TovrelGame.Tests.MapBuilder;

public sealed class DeviceTests : EditorBench
{
    [Trait("Length", "Long")]
    [Theory]
    [InlineData(Hands.Mouse, true)]
    [InlineData(Hands.Keys, true)]
    [InlineData(Hands.Pad, false)]
    public void The_tools_and_the_three_forms_answer_one_device_alone(Hands hands, bool canType)
    {
        Use("Load lvl", hands);
        Pick("levelDropDown", "OfficeLevel2", hands);
        Game.Press(Part("Load"), hands);
        Assert.Equal(("OfficeLevel2", null), (Editor.Level.LevelName, Dialog));

        Use("Settings", hands);
        Pick("skyBoxDropDown", "Night.skyBox", hands);
        Game.Press(Part("Apply"), hands);
        Assert.Equal(("Night.skyBox", null), (SkyOf(Editor.Level), Dialog));

        Use("Export", hands);
        if (!canType)
        {
            // Without letters to type, the name stays the built-in level's, which is refused.
            Game.Press(Part("Save"), hands);
            Assert.IsType<LevelNameDialogContentStrategy>(Dialog);
            Game.Press(Part("Cancel"), hands);
            Assert.Null(Dialog);
            return;
        }

        // The name is focused, and all its text selected, as the form opens.
        Assert.Equal("LevelName", Game.World.Widgets.Focus.Selected?.Name);
        User.Retype("Night shift");
        Game.Press(Part("Save"), hands);
        Game.Press(Part("OkButton"), hands);
        // Reads the level back from the repository, which shows that the sky chosen in the
        // settings form was saved with it.
        Assert.Equal(("Night.skyBox", null), (SkyOf(Stored("Night shift")), Dialog));
    }

    /// <summary>
    /// Goes through the grid row by row and takes its last cell, or gives null if the level has no
    /// sky grid.
    /// </summary>
    private static string? SkyOf(ILevel level) => level.SkyBox?.Cast<string?>().LastOrDefault();

    private ModalDialogContentStrategy? Dialog => Game.World.Scenes.Find<ModalDialogController>()?.Current;

    /// <summary>
    /// Looks only inside the dialog that is open now, and throws with the part's name, so a failed
    /// step tells what it was looking for.
    /// </summary>
    private SceneObject Part(string name) =>
        Dialog?.SceneObject.FindPart<Control>(name)?.SceneObject ?? throw new InvalidOperationException($"No open dialog has a \"{name}\".");

    private void Use(string tool, Hands hands)
    {
        // The buttons are gathered before the tab is pressed, so the tool's own button has to be
        // among them by then.
        var buttons = Game.World.Scenes.FindAll<UiElementBase>();
        Game.Press(buttons.First(tab => tab is MainIconButton && tab.Verb == EditorPanels.ToolsName).SceneObject, hands);
        Game.Press(buttons.Last(button => button.Verb == tool).SceneObject, hands);
    }

    private void Pick(string dropDown, string option, Hands hands)
    {
        Game.Press(Part(dropDown), hands);
        // The option is looked up only after the first press, when the list has been opened.
        Game.Press(Part(option), hands);
    }
}
