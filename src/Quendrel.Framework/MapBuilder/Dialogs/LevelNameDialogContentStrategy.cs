/*
 * The form that names a level and saves it. SetContent takes the save command, gives it a
 * playability check and fills the fields; Submit parses them, runs the command and either shows
 * its refusal or closes and tells how to play the level. The command is kept between the two
 * calls, and both do nothing without one.
 */
using System.Globalization;
using Quendrel.Engine.Widgets.Controls;
using Quendrel.Framework.Common;
using Quendrel.Framework.Common.Levels;
using Quendrel.Framework.Configuration;
using Quendrel.Framework.Configuration.Settings;
using Quendrel.Framework.EventSystem;
using Quendrel.Framework.Game.Levels;
using Quendrel.Framework.Game.Levels.Building;
using Quendrel.Framework.MapBuilder.Commands;
using Quendrel.Framework.Templates;
using Quendrel.Framework.UI;

namespace Quendrel.Framework.MapBuilder.Dialogs;

public sealed class LevelNameDialogContentStrategy(
    IEventManager events, IGamePrefabRepository templates, IPrefabConfigurationProvider configurations, ITerrainGridSystem grid)
    : EditorDialog(events)
{
    private SaveLevelCommand? _command;

    public TextField LevelName => SceneObject.RequirePart<TextField>(nameof(LevelName));

    public TextField ZoneName => SceneObject.RequirePart<TextField>(nameof(ZoneName));

    public TextField OrderIndex => SceneObject.RequirePart<TextField>(nameof(OrderIndex));

    public override bool CanHandle(object? content) => content is SaveLevelCommand;

    public override void SetContent(object? content)
    {
        if ((_command = content as SaveLevelCommand) is null)
            return;

        // With no levels stored, DefaultIfEmpty supplies 0 and the form offers 1. Adding 1L avoids
        // an overflow: after 2147483647 it offers 2147483648, which Submit refuses as no int.
        var lastOrder = _command.LevelRepository.GetLevels().Select(level => level.OrderIndex).DefaultIfEmpty().Max();
        // Set before any submit, so that the command asks about the finished draft before it
        // writes.
        _command.Vet = Unplayable;
        LevelName.Text = _command.MapToolBuilder.Level.LevelName;
        ZoneName.Text = _command.MapToolBuilder.Level.Zone ?? "";
        OrderIndex.Text = (lastOrder + 1L).ToString(CultureInfo.InvariantCulture);
    }

    public override void Submit()
    {
        if (_command is null)
            return;

        if (!int.TryParse(OrderIndex.Text, CultureInfo.InvariantCulture, out var order))
        {
            Refuse("The order must be a whole number.", OrderIndex.SceneObject);
            return;
        }

        _command.Execute(new LevelSettings(LevelName.Text.Trim(), ZoneName.Text.Trim(), order)).RunEnumerator();
        // Refusal is that of the run just stepped through, and null means the level was written.
        if (_command.Refusal is { } refusal)
        {
            Refuse(refusal, LevelName.SceneObject);
            return;
        }

        Close();
        // The builder's level is by now the saved draft, so the remarks speak of what was stored.
        Tell("Level saved", string.Join('\n', Remarks(_command.MapToolBuilder.Level)));
    }

    /// <summary>
    /// A lack stops the save, whereas a fault found by FindFault is only remarked on afterwards.
    /// The hint about settings is added when the plan has no camera.
    /// </summary>
    private string? Unplayable(ILevel level)
    {
        var plan = new LevelPlan(level, templates, grid);
        return plan.FindLack() is not { } lack ? null
            : plan.Camera is null ? $"It can't be played, as {lack}. A camera is chosen under \"Settings\"."
            : $"It can't be played, as {lack}.";
    }

    private IEnumerable<string> Remarks(ILevel level)
    {
        // Entries beyond the grid are written as the editor keeps them, so the level may still be too large to play.
        var plan = new LevelPlan(level, templates, grid);
        yield return plan.FindFault() is { } fault
            ? $"\"{level.LevelName}\" can't be played yet: {fault}."
            : $"To play it, start the game with --level \"{level.LevelName}\".";
        if (plan.Camera is { } camera && MissesPlayer(camera, plan))
            yield return $"\"{plan.Camera}\" stands still over the grid's far right corner, and the player starts out of its sight.";
        if (string.IsNullOrEmpty(level.Zone))
            yield return "Without a zone it is listed neither in the campaign nor under \"Load lvl\".";
    }

    /// <summary>
    /// Only a camera that does not follow its target can miss the player; one without settings is
    /// not judged.
    /// </summary>
    private bool MissesPlayer(string camera, LevelPlan plan)
    {
        if (configurations.GetConfigFor(camera).Find<CameraSettings>(Config.CameraSettings) is not { FollowTarget: false } view)
            return false;

        // Half the width seen at ground level, taking the camera to look straight down: from a
        // height of 10 with a field of view of 60 degrees, 10 × tan 30° is about 5.8. A player
        // more than that away along X or Z is out of sight, and one such player is enough.
        var reach = view.SpawnPosition.Y * MathF.Tan(view.FieldOfView / 2 * Scalar.DegreesToRadians);
        return plan.Filled(plan.Level.Enemies)
            .Where(cell => LevelPlan.IsPlayer(cell.Name))
            .Select(cell => Vector3.Abs(grid.CellGetPosition(cell.Index) - view.SpawnPosition))
            .Any(offset => Math.Max(offset.X, offset.Z) > reach);
    }
}
