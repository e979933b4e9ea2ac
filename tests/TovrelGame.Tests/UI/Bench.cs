/*
 * Sets up a running game with a dialog host, a blank canvas and a connected pad for the interface
 * tests. A test makes a command, places a button for it and works it through the virtual devices,
 * then reads the focus, the open dialog or the list of verbs that ran. Disposing it disposes the
 * game, which fails the test if errors are left in the log.
 */
using Quendrel.Engine.Widgets;
using Quendrel.Framework.Common.Commands;
using Quendrel.Framework.UI;
using Quendrel.Framework.UI.Dialogs;
using TovrelGame.Playtest.Touring;

namespace TovrelGame.Tests.UI;

/// <summary>An empty screen with a dialog host, worked through the virtual devices.</summary>
internal sealed class Bench : IDisposable
{
    public Bench()
    {
        Game.OpenDialogHost();
        Canvas = Game.Resolve<IUiRepository>().RequireInstance("BlankCanvas.UICanvas");
        Game.Devices.ConnectPad();
    }

    public TestGame Game { get; } = new();

    public SceneObject Canvas { get; }

    public IGuiStrategy Gui => Game.Resolve<IGuiStrategy>();

    public IUserInterfaceStyleFacade Style => Game.Resolve<IUserInterfaceStyleFacade>();

    public ModalDialogContentStrategy? Dialog => Game.OpenDialog;

    /// <summary>The caption of the control that wears the focus ring.</summary>
    public string? Focused => Game.World.Widgets.Focus.Control is { IsUsable: true } control ? CaptionOf(control.SceneObject) : null;

    /// <summary>The verbs of the commands that have run.</summary>
    public List<string> Ran { get; } = [];

    public static string? CaptionOf(SceneObject button) => button.GetInChildren<Label>()?.Text;

    /// <summary>
    /// Running the command adds its verb to the list, so a test can check both how often and in
    /// which order commands ran.
    /// </summary>
    public DelegateCommand<object> Command(string verb, bool isEnabled = true, string? message = null) =>
        new(verb, _ => Ran.Add(verb), message: message, defaultState: isEnabled);

    public SceneObject Place(IApplicationCommand<object> command, UIButtonType type = UIButtonType.MainButton)
    {
        var button = Gui.GetButton(command, null, type).Rect.Into(Canvas.Rect).SceneObject;
        Game.Step();
        return button;
    }

    public void Click(SceneObject target, float thenSeconds = 0.3f)
    {
        // The click goes to a place on the screen and not to the object, so whatever lies on top
        // there receives it.
        Game.Devices.Click(target.Rect.ScreenBounds.Center);
        Game.Step(2);
        Game.Run(thenSeconds);
    }

    /// <summary>
    /// Takes the last label found with this caption, and throws if there is none.
    /// </summary>
    public void Click(string caption) => Click(Game.World.Scenes.FindAll<Label>().Last(label => label.Text == caption).SceneObject);

    public void Dispose() => Game.Dispose();
}
