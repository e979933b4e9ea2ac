/*
 * Feeds the menu's footer with one line at a time. Initialize picks a random line for each lobby
 * character that has any and stores them as pending. Start, and later each closing of the footer,
 * moves one into the second queue, and Tick opens the footer with it after a short pause. The open
 * and close events are shared with other interface elements, so the handlers filter for the
 * footer.
 */
using Quendrel.Framework.Common;
using Quendrel.Framework.Common.Actors;
using Quendrel.Framework.Common.Levels;
using Quendrel.Framework.Common.Payloads;
using Quendrel.Framework.Common.Records;
using Quendrel.Framework.Configuration;
using Quendrel.Framework.EventSystem;
using Quendrel.Framework.Icons;
using Quendrel.Framework.UI.Elements;

namespace Quendrel.Framework.Game.Screens.MainMenus;

public interface INotificationsService
{
    /// <summary>Lets the first notification take its turn.</summary>
    void Start();
}

/// <summary>Gives each character of the lobby one line in the main menu's footer, the next when the last has been dismissed.</summary>
public sealed class MainMenuNotificationService(
    IEventManager events, ILevelRepository levels, IPrefabConfigurationProvider configurations, World world)
    : INotificationsService, IInitializable, ITickable
{
    private const int PauseSeconds = 2;

    /// <summary>
    /// Lines waiting for their turn; QueueNextNotification moves them one by one to the queue
    /// below, from which Tick shows them.
    /// </summary>
    private readonly Queue<UiElementEventPayload> _pendingNotificationsQueue = [];
    private readonly Queue<UiElementEventPayload> _notificationQueue = [];
    /// <summary>
    /// The earliest game-clock second at which Tick may show a line.
    /// </summary>
    private int _nextUpdate;
    /// <summary>
    /// True while the footer is taken, whoever opened it, and it holds Tick back.
    /// </summary>
    private bool _notificationPending;

    public void Initialize()
    {
        events.StartListening(EventType.OpenUIElement, OnOpenUIElement);
        events.StartListening(EventType.CloseUIElement, OnCloseUIElement);

        // Without a configured lobby level that exists, the queue stays empty and no lines are
        // shown.
        if (configurations.FindGameSettings()?.LobbyNavigationLevelName is not { Length: > 0 } name
            || levels.GetLevel(name, null) is not { } lobby)
        {
            return;
        }

        foreach (var character in levels.GetLevelObjects(lobby, GamePrefabType.Enemy))
        {
            // Characters without lines are left out, so Pick has at least one to choose from.
            if (LinesOf(character) is { Count: > 0 } lines)
                _pendingNotificationsQueue.Enqueue(Notification(character, world.Random.Pick(lines)));
        }
    }

    public void Start() => QueueNextNotification();

    public void Tick()
    {
        // A line that came while a dialog or an advert is up would go unseen behind it.
        if (world.Widgets.IsModal && !_notificationPending)
            _nextUpdate = (int)world.Clock.Time + PauseSeconds;

        // The time is checked before dequeuing, so a line that is too early stays in the queue.
        // The event also reaches OnOpenUIElement, which marks the footer as taken.
        if (!_notificationPending && world.Clock.Time >= _nextUpdate && _notificationQueue.TryDequeue(out var notification))
            events.TriggerEvent(EventType.OpenUIElement, notification);
    }

    private static UiElementEventPayload Notification(string character, string line) => new(
        BottomSlidingPanelUIElement.FooterName,
        TextOverride: line,
        ImageOverride: IconKeys.Of(character, withGesture: true),
        MaterialOverride: "DynamicSprite.Material");

    private static bool IsForFooter(IEventPayload? payload) =>
        payload is UiElementEventPayload { UiElementName: BottomSlidingPanelUIElement.FooterName };

    /// <summary>
    /// Gives null for a character with no configuration, with neither of the two settings tested
    /// here, or with no gesture settings; Initialize treats that like an empty list.
    /// </summary>
    private List<string>? LinesOf(string character) =>
        configurations.GetConfigFor(character) is { } config
        && (config.HasConfiguration(Config.ZoneAvatarSettings) || config.HasConfiguration(Config.InteractionSettings))
            ? config.Find<AnimationGestureSettings>(Config.AnimationGestureSettings)?.GetDialogs(BehaviouralState.IdleNeutral).ToList()
            : null;

    /// <summary>
    /// Joined with "or", so that the opening of another element does not clear the mark.
    /// </summary>
    private void OnOpenUIElement(IEventPayload? payload) => _notificationPending |= IsForFooter(payload);

    private void OnCloseUIElement(IEventPayload? payload)
    {
        if (IsForFooter(payload))
            QueueNextNotification();
    }

    private void QueueNextNotification()
    {
        if (!_pendingNotificationsQueue.TryDequeue(out var next))
            return;

        _notificationQueue.Enqueue(next);
        // Gives the footer a short rest between one line and the next.
        _nextUpdate = (int)world.Clock.Time + PauseSeconds;
        _notificationPending = false;
    }
}
