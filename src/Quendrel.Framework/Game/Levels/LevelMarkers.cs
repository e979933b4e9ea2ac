/*
 * Puts TargetMarker components on scene objects as objectives start, rewards spawn and targets are
 * acquired. Mark does the shared setup and reuses a marker that the object already has. MarkPlace
 * also remembers the marker, so that Refresh can give it the player as viewer after loading. The
 * target's marker takes another path: it is handed to one shared AimPulse, through which a single
 * looping tween turns and swells it.
 */
using Quendrel.Engine.Tweening;
using Quendrel.Engine.Widgets.Markers;
using Quendrel.Framework.AI;
using Quendrel.Framework.Common.Actors;
using Quendrel.Framework.Common.Payloads;
using Quendrel.Framework.Configuration;
using Quendrel.Framework.EventSystem;
using Quendrel.Framework.Game.Objectives.Interactive;
using Quendrel.Framework.UI;

namespace Quendrel.Framework.Game.Levels;

/// <summary>Marks objectives, their rewards and the player's target, in view and from the screen's edge.</summary>
internal sealed class LevelMarkers(IEventManager events, ISpriteRepository sprites, ILevelMapGenerator level, Tweens tweens)
{
    private const float Nearest = 5;
    private const float Farthest = 500;
    private const float TextSize = 20;
    private const float Large = 0.5f;
    private const float Small = 0.25f;
    private const float PulseSeconds = 2;

    private static readonly Vector2 CaptionAbove = new(0, 65);
    private static readonly Ease Swing = Ease.OutElastic();

    private readonly List<TargetMarker> _placeMarkers = [];
    /// <summary>
    /// The tween reads and writes through this holder, so a new target needs just another Marker
    /// here and no new tween.
    /// </summary>
    private readonly AimPulse _aim = new();
    private Tween? _pulse;

    public void Listen()
    {
        // TargetLost switches off the mark on the subject's aim point and does nothing if the
        // subject, its aim point or the mark is missing.
        events.ListenUntilLevelEnds(
            (EventType.ObjectiveStarted, OnObjectiveStarted),
            (EventType.ObjectiveComplete, OnObjectiveComplete),
            (EventType.ObjectiveRewardSpawned, OnRewardSpawned),
            (EventType.TargetAcquired, OnTargetAcquired),
            (EventType.TargetLost, payload => (AimPointOf(payload) is { } aimPoint ? TargetMark.Marker(aimPoint) : null)?.Enabled = false),
            (EventType.AIBehaviouralStateChanged, OnBehaviourChanged));
        events.StartListening(EventType.LevelLoaded, _ => Refresh());
        events.WhenLevelFirstEnds(_placeMarkers.Clear);
    }

    private static SceneObject? SubjectOf(IEventPayload? payload) => (payload as GameObjectEventPayload)?.GameObject;

    private static Transform? AimPointOf(IEventPayload? payload) => SubjectOf(payload)?.Get<IDamageable>()?.GetTargetTransform();

    private static void OnObjectiveComplete(IEventPayload? payload) =>
        SubjectOf(payload)?.Get<InteractiveObjective>()?.SpawnedObject?.GetInChildren<TargetMarker>()?.Enabled = false;

    private static void OnBehaviourChanged(IEventPayload? payload)
    {
        // The comparison with true also rules out an agent without an AISystem, for which the call
        // yields null. What turns red is the look at the screen's edge, not the one in view.
        if (SubjectOf(payload) is { } agent && agent.Get<AISystem>()?.IsThreat() == true)
            agent.Get<TargetMarker>()?.OffScreen.Color = Color.Red;
    }

    private void OnObjectiveStarted(IEventPayload? payload)
    {
        // The marker belongs on the spawned object and not on the objective, so an objective that
        // has spawned nothing yet gets none.
        if (SubjectOf(payload)?.Get<InteractiveObjective>() is not { IsActive: true, IsComplete: false, SpawnedObject: { } actor })
            return;

        var marker = MarkPlace(actor, "Objective.Sprite", Color.White, Large);
        (marker.MinDistance, marker.MaxDistance) = (Nearest, Farthest);
    }

    private void OnRewardSpawned(IEventPayload? payload)
    {
        if (payload is not GameObjectEventPayload reward)
            return;

        // A reward is announced from the screen's edge alone, with its configured name as the
        // description, or an empty text if it has none.
        var marker = MarkPlace(reward.GameObject, "ObjectiveMoneyReward.Sprite", Color.Green, Small);
        (marker.OnScreen.IsShown, marker.OffScreen.ShowsDescription) = (false, true);
        (marker.Description, marker.MaxDistance) = (reward.Config.Find<string>(Config.Name) ?? "", Farthest);
    }

    private void OnTargetAcquired(IEventPayload? payload)
    {
        // No mark is made when the player is the one being targeted.
        if (AimPointOf(payload) is not { } aimPoint || SubjectOf(payload) == level.GetPlayer1())
            return;

        var marker = Mark(TargetMark.MountOn(aimPoint), "Target.Sprite", Color.Red, Small);
        // Rotation 0 and size 0.1 are the values from which the pulse sets out. A marker used
        // before may have been left in mid-swing.
        var look = marker.OnScreen;
        (look.Color, look.Rotation, look.Size) = (Color.Red, 0, 0.1f);
        // This must come before the pulse is made or replayed, because AimPulse.Look throws while
        // no marker is set.
        _aim.Marker = marker;
        _pulse = _pulse is null ? Pulse(_aim) : tweens.Replay(_pulse);
    }

    /// <summary>
    /// Within one loop of 2 seconds the angle runs evenly to 360, so it stands at 180 after one
    /// second, while the size swings elastically from 0.1 to 0.5.
    /// </summary>
    private Tween Pulse(AimPulse aim) => tweens.Sequence(aim)
        .Then(tweens.To(aim, () => aim.Look.Rotation, angle => aim.Look.Rotation = angle, 360, PulseSeconds).Eased(Ease.Linear))
        .With(tweens.To(aim, () => aim.Look.Size, size => aim.Look.Size = size, Large, PulseSeconds).Eased(Swing))
        .Looping();

    // Markers made while the level loads are pointed again at the player, who is surely in place once it has loaded.
    private void Refresh()
    {
        foreach (var marker in _placeMarkers)
        {
            // An object may have been destroyed since it was marked, and its marker stays in the
            // list until the level ends.
            if (marker.IsAlive())
                marker.Viewer = level.GetPlayer1()?.Transform;
        }
    }

    private TargetMarker MarkPlace(SceneObject subject, string sprite, Color color, float size)
    {
        var marker = Mark(subject, sprite, color, size);
        marker.TextOffset = CaptionAbove;
        // Marking the same object twice returns the same marker, which must not be listed twice.
        if (!_placeMarkers.Contains(marker))
            _placeMarkers.Add(marker);
        return marker;
    }

    private TargetMarker Mark(SceneObject subject, string sprite, Color color, float size)
    {
        // The settings are written again on each call, so a marker that had been switched off
        // shows up once more.
        var marker = subject.GetOrAdd<TargetMarker>();
        (marker.Enabled, marker.Viewer, marker.TextSize) = (true, level.GetPlayer1()?.Transform, TextSize);
        var edge = marker.OffScreen;
        (edge.Sprite, edge.Color, edge.Size, edge.ShowsDistance) = (sprites.GetImage(sprite), color, size, true);
        return marker;
    }

    // Only the latest target pulses, so one pulse is made and played again on each new target's marker, ending with it.
    private sealed class AimPulse : IMortal
    {
        public TargetMarker? Marker { get; set; }

        public MarkerLook Look => Marker?.OnScreen ?? throw new InvalidOperationException("No target is marked.");

        public bool IsDestroyed => !Marker.IsAlive();
    }
}
