/*
 * Ties template names to the methods that build their looks, so that a template asked for by name
 * gets its widgets from here. Register does the tying and draws nothing itself. Larger pieces are
 * built by classes of their own, while the wave row and the speech bubble, being short, are built
 * below.
 */
using Quendrel.Engine.Assets;
using Quendrel.Engine.Widgets;
using Quendrel.Framework.Controller.Actions;
using Quendrel.Framework.UI.HeadsUp;
using Quendrel.Framework.UI.LevelEnd;
using TovrelGame.Content.Interface.Dialogs;

namespace TovrelGame.Content.Interface.HeadsUp;

/// <summary>What is on the screen during a level.</summary>
public static class HeadsUpAssets
{
    public static void Register(AssetCatalogue catalogue)
    {
        catalogue.AddTemplate("PlayerControls.InteractionController", OnScreenControls.Build);
        catalogue.AddInterface(HealthBar.Template, ActorHud.Build);
        catalogue.AddInterface(ActorDialog.Template, BuildSpeechBubble);
        catalogue.AddInterface("PlayerCanvas.UICanvas", ObjectivePanel.Build);
        catalogue.AddInterface(InGameUIStack.DefaultEntry, ProgressEntries.BuildObjective);
        catalogue.AddInterface("MultiplayerProgress.UIElement", ProgressEntries.BuildScore);
        catalogue.AddInterface("ProgressBar.UIElement", ProgressEntries.BuildBar);
        catalogue.AddInterface(WaveObjectiveUI.WaveTemplate, BuildWaveCanvas);
        catalogue.AddInterface(WaveObjectiveUI.StartTemplate, root => root.AddHeadsUpCanvas().AddHeading("Timer", size: 200));
        catalogue.AddInterface(
            "LevelCompletedContentStrategy.UIContentStrategy", root => root.AsMessageDialog<LevelCompletedContentStrategy>());
        catalogue.AddInterface("LevelFailedContentStrategy.UIContentStrategy", root => root.AsMessageDialog<LevelFailedContentStrategy>());
    }

    private static void BuildWaveCanvas(SceneObject root)
    {
        var row = root.AddHeadsUpCanvas().Child("Wave").AsGlass().Pin(Alignment.Top, 640, 80, y: -HudLook.Margin).Row(padding: 12);
        // The labels take their names from WaveUI's members, so a renamed member renames its label
        // with it.
        foreach (var text in (string[])[nameof(WaveUI.waveNo), nameof(WaveUI.timer), nameof(WaveUI.kills)])
            row.AddTitle(text, size: 44).Flex(width: 1);
        root.Add<WaveUI>();
    }

    private static void BuildSpeechBubble(SceneObject root)
    {
        var canvas = root.AddHeadsUpCanvas();
        // The height of 0 is only a start: FitContent lets the bubble grow with its text, while
        // the width stays 460.
        var bubble = canvas.AddPanel(ActorDialog.BubblePart, HudLook.Paper, radius: 26).Pin(Alignment.Bottom, 460, 0, y: 30);
        bubble.Column(padding: new Insets(24, 16)).FitContent().Shadow = Shadow.Soft;
        // A square of 30 turned by 45 degrees shows a corner about 42 across. IgnoreLayout keeps
        // it out of the bubble's column, which would otherwise place it like a line of text.
        bubble.AddPanel("Tail", HudLook.Paper, radius: 5).Pin(Alignment.Bottom, 30, 30, x: 10, y: -11).IgnoreLayout()
            .Transform.LocalEulerAngles = new Vector3(0, 0, 45);
        bubble.AddLabel(ActorDialog.ContentPart, size: 34, color: Theme.Panel);
    }
}
