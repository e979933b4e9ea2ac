/*
 * Builds the level's panel beside the menu button and gives InGameUIStack the two grids for its
 * entries. The behaviour on the panel writes the heading once at the start, then fades the panel
 * by whether the "Wave" grid has children.
 */
using System.Text.RegularExpressions;
using Quendrel.Engine.Widgets;
using Quendrel.Framework.SceneManagement;
using Quendrel.Framework.UI;
using Quendrel.Framework.UI.HeadsUp;

namespace TovrelGame.Content.Interface.HeadsUp;

/// <summary>The top-right corner: the level's name over the progress of its waves. Without waves it stays hidden.</summary>
public sealed partial class ObjectivePanel(ISceneManager scenes) : Behaviour
{
    private const float Width = 400;
    private const float Padding = 18;

    private WidgetRect Entries => field ??= SceneObject.RequirePart<WidgetRect>("Wave");

    private WidgetGroup Fade => field ??= SceneObject.Rect.Part<WidgetGroup>();

    internal static void Build(SceneObject root)
    {
        var canvas = root.AddHeadsUpCanvas();
        // 28 + 72 + 12 = 112, which leaves a gap of 12 between panel and menu button.
        var left = HudLook.Margin + OnScreenControls.MenuButtonSize + 12;
        var panel = canvas.Child("Objective").AsGlass().KeepsMarkersOff().Pin(Alignment.TopRight, Width, 0, -left, -HudLook.Margin);
        panel.Column(spacing: 4, padding: new Insets(Padding, 10, Padding, 16)).FitContent().Part<WidgetGroup>().Alpha = 0;
        panel.AddLabel("Heading", "", 21, Alignment.Left, Theme.Gold).Fixed(height: 30).OnOneLine().ReadsTags = false;

        var stack = root.Add<InGameUIStack>();
        stack.Grid = panel.Child("Wave").Grid(Width - 2 * Padding, 58, spacing: 6);
        stack.CenterStack = canvas.Child("Level").Pin(Alignment.TopLeft, PlayerPanel.Width, 200, HudLook.Margin, -228)
            .Grid(340, 74, spacing: 8, alignment: Alignment.TopLeft);
        panel.SceneObject.Add<ObjectivePanel>();
    }

    /// <summary>
    /// Words are split before the capitals are made, because the split needs the change of case:
    /// "DeepMine12" becomes "DEEP MINE 12". Without a level the heading is empty.
    /// </summary>
    protected override void OnStart() => SceneObject.RequirePart<Label>("Heading").Text =
        WordBreaks().Replace(scenes.SceneContext?.CurrentLevel?.LevelName ?? "", " ").ToUpperInvariant();

    /// <summary>
    /// A full fade takes a fifth of a second, and unscaled time lets it run whatever the game's
    /// time scale. Only the alpha changes, as a panel switched off could not bring itself back.
    /// </summary>
    protected override void OnLateFrame() =>
        Fade.Alpha = Scalar.MoveTowards(Fade.Alpha, Entries.Transform.Children.Count > 0 ? 1 : 0, 5 * Clock.UnscaledDeltaTime);

    [GeneratedRegex("(?<=[a-z])(?=[A-Z0-9])")]
    private static partial Regex WordBreaks();
}
