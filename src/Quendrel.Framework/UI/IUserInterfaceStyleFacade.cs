using Quendrel.Engine.Widgets.Text;
using Quendrel.Framework.Common.Commands;
using Quendrel.Framework.Common.Records;
using Quendrel.Framework.UI.Dialogs;

namespace Quendrel.Framework.UI;

/// <summary>The game's fonts and colours, and ready-made payloads for its dialogs.</summary>
public interface IUserInterfaceStyleFacade
{
    Font? PrimaryFont { get; }

    Font? SecondaryFont { get; }

    Font? TertiaryFont { get; }

    Color PrimaryColor { get; }

    Color SecondaryColor { get; }

    Color AccentColor { get; }

    DialogPayload<object> GetDefaultContentMessagePayload(string? message, string? title);

    /// <summary>A line over the running game that goes by itself.</summary>
    DialogPayload<object> GetInGameAlertPayload(string? message);

    /// <summary>A result without a text of its own gets a general one.</summary>
    InteractionFeedback GetInteractionFeedback(InteractionResult interactionResult);

    DialogPayload<T> GetGenericDialogPayload<T>(
        string? message, string? title, IReadOnlyList<IApplicationCommand<T>>? commands, SceneObject? content, T? context);

    LevelCompletePayload<T> GetVictoryDialogPayload<T>();

    LevelFailedPayload<T> GetDefeatDialogPayload<T>();
}
