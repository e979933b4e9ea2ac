/*
 * Builds the payloads that dialogs are shown from, filled with the fonts, colours and animations
 * of the game settings. Each factory method sets what is particular to its kind of dialog and
 * passes the payload through Styled, which adds the common part. Settings are read once, at
 * construction, with a default GameSettings when none are configured.
 */
using Quendrel.Engine.Widgets;
using Quendrel.Engine.Widgets.Text;
using Quendrel.Framework.Common;
using Quendrel.Framework.Common.Commands;
using Quendrel.Framework.Common.Interface;
using Quendrel.Framework.Common.Records;
using Quendrel.Framework.Configuration;
using Quendrel.Framework.UI.Dialogs;

namespace Quendrel.Framework.UI;

public sealed class UserInterfaceStyleFacade(IUiRepository ui, IPrefabConfigurationProvider configurations) : IUserInterfaceStyleFacade
{
    private const float AutoCloseSeconds = 3.5f;
    private const float MessageSize = 35;
    private const float LargeSize = 65;

    private static readonly InteractionFeedback GeneralFailure = new("Something went wrong!", "That didn't work. Please try again.");

    private readonly GameSettings _settings = configurations.FindGameSettings() ?? new GameSettings();

    /// <summary>
    /// A found font is cached, but a null result isn't: the lookup is then repeated at the next
    /// read. The other two fonts work alike.
    /// </summary>
    public Font? PrimaryFont => field ??= ui.GetFont(_settings.PrimaryFont);

    public Font? SecondaryFont => field ??= ui.GetFont(_settings.SecondaryFont);

    public Font? TertiaryFont => field ??= ui.GetFont(_settings.TertiaryFont);

    public Color PrimaryColor => _settings.PrimaryColour;

    public Color SecondaryColor => _settings.SecondaryColor;

    public Color AccentColor => _settings.AccentColour;

    public DialogPayload<object> GetDefaultContentMessagePayload(string? message, string? title) =>
        Styled(new DialogPayload<object> { ContentSize = MessageSize }, message, title, _settings.DefaultMessageDialogAnimation);

    /// <summary>
    /// The one payload here that turns AutoClose on; the others receive the 3.5 seconds from Styled
    /// without the switch.
    /// </summary>
    public DialogPayload<object> GetInGameAlertPayload(string? message) => Styled(
        new DialogPayload<object>
        {
            ContentSize = LargeSize,
            ContentAlignment = Alignment.Top,
            AutoClose = true,
            TransparentBackground = true,
        },
        message,
        title: null,
        _settings.DefaultInGameDialogAnimation);

    /// <summary>
    /// Falls back to the general failure text when the settings have no feedback table or no entry
    /// for the result, whatever that result is.
    /// </summary>
    public InteractionFeedback GetInteractionFeedback(InteractionResult interactionResult) =>
        _settings.FeedbackText?.GetValueOrDefault(interactionResult) ?? GeneralFailure;

    /// <summary>
    /// Null commands, content or context are passed on unchanged. The animation is fixed to FadeIn
    /// here and not taken from the settings.
    /// </summary>
    public DialogPayload<T> GetGenericDialogPayload<T>(
        string? message, string? title, IReadOnlyList<IApplicationCommand<T>>? commands, SceneObject? content, T? context)
    {
        var payload = new DialogPayload<T>
        {
            ContentSize = LargeSize,
            ContentAlignment = Alignment.TopLeft,
            ButtonOverrides = commands,
            GenericContent = content,
            MessageContext = context,
        };
        return Styled(payload, message, title, UIAnimationType.FadeIn);
    }

    public LevelCompletePayload<T> GetVictoryDialogPayload<T>() => Styled(
        new LevelCompletePayload<T> { ContentSize = LargeSize, ButtonType = UIButtonType.IconButton }, "", "", UIAnimationType.Elastic);

    public LevelFailedPayload<T> GetDefeatDialogPayload<T>() =>
        Styled(new LevelFailedPayload<T> { ContentSize = LargeSize }, "", "", UIAnimationType.FadeIn);

    /// <summary>
    /// Fonts and colours cross over: the content pairs the secondary font with the primary colour,
    /// the title the primary font with the secondary colour. It changes the payload it is given and
    /// returns that same payload, overwriting earlier values of these properties, so a special case
    /// must be set after this call.
    /// </summary>
    private TPayload Styled<TPayload>(TPayload payload, string? message, string? title, UIAnimationType animation)
        where TPayload : MessageContent
    {
        (payload.Message, payload.ContentFont, payload.ContentColor) = (message, SecondaryFont, PrimaryColor);
        (payload.Title, payload.TitleFont, payload.TitleColor) = (title, PrimaryFont, SecondaryColor);
        (payload.Animation, payload.AutoCloseTime) = (animation, AutoCloseSeconds);
        return payload;
    }
}
