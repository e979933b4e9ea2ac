/*
 * Small commands for the editor's tools: two drop the palette selection and then redraw or toggle
 * the environment through the builder, and the third opens the save dialog through an event.
 */
using Quendrel.Framework.Common.Commands;
using Quendrel.Framework.Common.Levels;
using Quendrel.Framework.EventSystem;

namespace Quendrel.Framework.MapBuilder.Commands;

public sealed class DeSelectPrefabCommand(IMapToolBuilder builder) : CommandBase<object>("Clear")
{
    protected override IEnumerator ExecuteCommand(object? param)
    {
        builder.SelectedButtonData = null;
        builder.Refresh();
        yield return null;
    }
}

public sealed class ToggleEnvironmentCommand(IMapToolBuilder builder) : CommandBase<object>("Env Toggle")
{
    protected override IEnumerator ExecuteCommand(object? param)
    {
        builder.SelectedButtonData = null;
        builder.ToggleEnvironment();
        yield return null;
    }
}

/// <summary>Asks for the level's name; the dialog then runs the save command.</summary>
public sealed class ExportLevelCommand(IMapToolBuilder builder, IEventManager events, ILevelRepository levels)
    : CommandBase<object>("Export")
{
    protected override IEnumerator ExecuteCommand(object? param)
    {
        // The command itself is the dialog's content, by which the dialog recognises it. A new one
        // each time starts without a Vet or an old Refusal.
        events.TriggerEvent(EventType.ShowDialog, new SaveLevelCommand(builder, levels));
        yield return null;
    }
}
