/*
 * Gathers the losses from files set aside as unreadable into one notice. Tick takes the new files,
 * Describe turns each into a line or drops it, and Show adds the lines to those already up. Close,
 * reached through the button or when the time is over, ends the showing and empties the lines with
 * it.
 */
using Quendrel.Engine.Assets;
using Quendrel.Engine.Storage;
using Quendrel.Engine.Widgets;
using Quendrel.Engine.Widgets.Controls;

namespace TovrelGame.Startup;

/// <summary>Tells the player, once and in any scene, which of their saved things could not be read, and where the copy is kept.</summary>
public sealed class LossNotice(World world) : ITickable
{
    public const string TemplateName = "LossNotice.Notice";

    private const float SecondsShown = 30;
    /// <summary>
    /// The name in front of this ending is percent-encoded: "Ice%20Cave.levelprogress" is shown as
    /// "Ice Cave".
    /// </summary>
    private const string ProgressEnding = ".levelprogress";
    /// <summary>
    /// Counts only for a path without a slash, and the name is shown as it stands. A progress file
    /// doesn't end with this, so the two cases can't be confused.
    /// </summary>
    private const string LevelEnding = ".level";

    private readonly List<string> _lines = [];
    private SceneObject? _notice;
    /// <summary>
    /// In unscaled time, so that slowing or pausing the game's clock doesn't keep the notice up
    /// longer.
    /// </summary>
    private float _shownUntil;

    public void Tick()
    {
        var setAside = world.Data.TakeSetAside();
        // Files without a description are dropped here. If none is left, the notice's time is
        // still checked in the same tick.
        if (setAside.Count > 0 && setAside.Select(Describe).OfType<string>().ToList() is { Count: > 0 } lost)
            Show(lost);
        else if (_notice is not null && world.Clock.UnscaledTime > _shownUntil)
            Close();
    }

    /// <summary>What the player lost and what becomes of it, in their words; null for what the game makes again by itself.</summary>
    public static string? What(SetAsideFile file) => file.Path switch
    {
        "player.inventoryData" => "Your money, gems and weapons could not be read and start afresh.",
        "preferences.json" => "Your settings could not be read and start afresh.",
        "services/profile.json" => "Your player profile could not be read and starts afresh.",
        var path when path.StartsWith("chests/", StringComparison.Ordinal) => "A chest could not be read and is gone.",
        var path when path.StartsWith("rewards/", StringComparison.Ordinal) => "A reward could not be read and is gone.",
        var path when path.StartsWith("statistics/", StringComparison.Ordinal) => "Your statistics could not be read and start afresh.",
        var path when path.StartsWith("achievements/", StringComparison.Ordinal) => "An achievement could not be read and is gone.",
        var path when path.EndsWith(ProgressEnding, StringComparison.Ordinal) =>
            $"Your progress in \"{Uri.UnescapeDataString(path[..^ProgressEnding.Length])}\" could not be read and starts afresh.",
        var path when path.EndsWith(LevelEnding, StringComparison.Ordinal) && !path.Contains('/', StringComparison.Ordinal) =>
            $"Your level \"{path[..^LevelEnding.Length]}\" could not be read and is left out: {file.Reason}.",
        _ => null,
    };

    private static string? Describe(SetAsideFile file) =>
        What(file) is { } what ? $"{what} The old file is kept as {file.Copy}" : null;

    private void Show(List<string> lost)
    {
        _lines.AddRange(lost);
        // A notice that is still up is reused, so the button's handler is attached once for each
        // notice.
        if (_notice is null)
        {
            _notice = world.Instantiate(world.Assets.Get<Template>(TemplateName));
            _notice.KeepAcrossScenes();
            _notice.GetInChildren<Button>(includeInactive: true)?.Clicked += Close;
        }

        _notice.GetAllInChildren<Label>(includeInactive: true).Find(label => label.SceneObject.Name == "Message")?.Text =
            string.Join("\n", _lines);
        // Starts anew for all lines: a loss at second 20 of a showing keeps the earlier lines up
        // until second 50 too.
        _shownUntil = world.Clock.UnscaledTime + SecondsShown;
    }

    private void Close()
    {
        // The lines go with the notice, or the next loss would be told together with those already
        // dismissed.
        _notice?.Destroy();
        _notice = null;
        _lines.Clear();
    }
}
