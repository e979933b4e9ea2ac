/*
 * Compares the data folder's trouble with the notice on each Tick: the notice opens when a trouble
 * appears, follows its wording and is destroyed once there is none.
 */
using Quendrel.Engine.Assets;
using Quendrel.Engine.Widgets;
using Quendrel.Engine.Widgets.Controls;

namespace TovrelGame.Startup;

/// <summary>Tells the player, in any scene, for as long as the disk refuses their progress, and why.</summary>
public sealed class SaveWarning(World world) : ITickable
{
    public const string TemplateName = "SaveWarning.Notice";

    private SceneObject? _notice;
    /// <summary>
    /// The reason now on the label, so that the text is set only when it changes. Cleared with the
    /// notice, or the same trouble coming back would leave the new notice without its reason.
    /// </summary>
    private string? _shown;

    public void Tick()
    {
        var trouble = world.Data.Trouble;
        if (trouble is not null && _notice is null)
        {
            _notice = world.Instantiate(world.Assets.Get<Template>(TemplateName));
            _notice.KeepAcrossScenes();
        }
        else if (trouble is null)
        {
            _notice?.Destroy();
            (_notice, _shown) = (null, null);
        }

        if (_notice is null || trouble == _shown)
            return;

        _shown = trouble;
        _notice.GetInChildren<Label>(includeInactive: true)?.Text = $"Progress can't be saved: {trouble}. Still trying…";
    }
}
