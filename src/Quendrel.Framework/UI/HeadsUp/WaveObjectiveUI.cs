/*
 * Shows a wave objective's state on two canvases, one for the countdown to a wave and one for the
 * wave itself. OnStart creates both from templates, and UpdateUiElement then writes the texts and
 * chooses which canvas is visible. Until OnStart has run, updates return false and change nothing.
 */
using Quendrel.Engine.Widgets;
using Quendrel.Framework.Common.Levels;
using Quendrel.Framework.UI.Elements;

namespace Quendrel.Framework.UI.HeadsUp;

/// <summary>The three texts of the wave canvas.</summary>
public sealed class WaveUI : Component
{
    /// <summary>
    /// The property's name is also the name of the part that is looked up, so renaming one means
    /// renaming the other in the template.
    /// </summary>
    public Label waveNo => field ??= SceneObject.RequirePart<Label>(nameof(waveNo));

    public Label timer => field ??= SceneObject.RequirePart<Label>(nameof(timer));

    public Label kills => field ??= SceneObject.RequirePart<Label>(nameof(kills));
}

/// <summary>Shows a wave objective on two canvases of its own, for a level that does without the progress stack.</summary>
public sealed class WaveObjectiveUI(UiElementServices services) : UiElementBase(services)
{
    public const string WaveTemplate = "WaveObjectiveCanvas.UICanvas";
    public const string StartTemplate = "WaveObjectiveStartCanvas.UICanvas";

    private WaveUI? _wave;
    private SceneObject? _startCanvas;

    public override bool UpdateUiElement(object? updateContext)
    {
        if (updateContext is not IWaveObjectiveStatus { Status: var status } || _wave is null || _startCanvas is null)
            return false;

        _startCanvas.GetInChildren<Label>(includeInactive: true)?.Text = status.WaveStartTimer ?? "";
        _wave.timer.Text = status.Timer ?? "";
        _wave.waveNo.Text = $"WAVE: {status.CurrentWaveNumber}/{status.TotalWaves}";
        _wave.kills.Text = $"KILLS: {status.Kills}";
        // Once the objective is complete, the texts are still written but both canvases stay as
        // they were, shown or hidden.
        if (!status.IsComplete)
        {
            _startCanvas.SetActive(status.WaveStartActive);
            _wave.SceneObject.SetActive(status.WaveActive);
        }

        return true;
    }

    protected override void OnStart()
    {
        _wave = Services.Ui.RequireInstance(WaveTemplate).Require<WaveUI>();
        _wave.SceneObject.SetActive(false);
        _startCanvas = Services.Ui.RequireInstance(StartTemplate);
    }
}
