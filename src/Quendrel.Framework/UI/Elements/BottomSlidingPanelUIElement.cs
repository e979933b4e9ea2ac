using Quendrel.Engine.Tweening;
using Quendrel.Engine.Widgets;
using Quendrel.Engine.Widgets.Controls;
using Quendrel.Engine.Widgets.Interaction;
using Quendrel.Framework.Common.Payloads;
using Quendrel.Framework.EventSystem;
using Quendrel.Framework.Icons;

namespace Quendrel.Framework.UI.Elements;

/// <summary>
/// The notification panel: it slides in with a portrait, types its text, and leaves at a click on itself or at Escape.
/// It comes unasked, so it leaves the focus where it is and lets every other click through to what lies under it.
/// </summary>
public sealed class BottomSlidingPanelUIElement(UiElementServices services, ISnapshotFactory snapshots)
    : UiElementBase(services), IClickListener
{
    public const string FooterName = "FooterNotificationPanel";

    private const float SecondsPerLetter = 0.045f;

    private Tween? _motion;

    public bool IsOpen { get; private set; }

    private WidgetRect Content => Transform.Children[0].SceneObject.Rect;

    public void Close()
    {
        if (!IsOpen)
            return;

        StopRoutines();
        Services.Events.TriggerEvent(EventType.CloseUIElement, new UiElementEventPayload(FooterName));
    }

    void IClickListener.OnClicked() => Close();

    protected override void OnStart()
    {
        Services.Events.StartListening(EventType.OpenUIElement, OnOpen);
        Services.Events.StartListening(EventType.CloseUIElement, OnClose);
        SceneObject.GetInChildren<Button>(includeInactive: true)?.Clicked += Close;
    }

    private void OnOpen(IEventPayload? payload)
    {
        if (payload is not UiElementEventPayload request || request.UiElementName != SceneObject.Name)
            return;

        var sequence = World.Tweens.Sequence(this);
        if (!IsOpen)
        {
            SetOpen(true, sequence);
            sequence.Then(Content.TweenAnchors(Vector2.Zero, Vector2.One, 1))
                .With(Content.TweenOffsetMin(Content.OffsetMin with { Y = 0 }, 1))
                .Eased(Ease.OutBack(5));
        }

        if (request.ImageOverride is { Length: > 0 } subject)
            SetImage(snapshots.CreateSnapshot(subject), request.MaterialOverride);
        if (new ElementParts(SceneObject).Icon is { Rect: var icon })
        {
            icon.Pivot = new Vector2(1, 0.5f);
            sequence.Then(icon.TweenPivot(new Vector2(0, 0.5f), 3).Eased(Ease.OutElastic(0.2f)));
        }

        StopRoutines();
        StartRoutine(Typewriter.TypeMessage(request.TextOverride ?? "", SecondsPerLetter, ShowTyped, Services.Events, Log));
    }

    private void ShowTyped(string typed) => SetText(_ => typed)?.AutoSize = false;

    private void OnClose(IEventPayload? payload)
    {
        if (IsOpen && payload is UiElementEventPayload request && request.UiElementName == SceneObject.Name)
        {
            SetOpen(false, World.Tweens.Sequence(this)
                .Then(Content.TweenOffsetMin(Content.OffsetMin with { Y = -World.Graphics.Height }, 1))
                .With(Content.TweenAnchors(Vector2.Zero, Vector2.UnitX, 1)));
        }
    }

    // The opening goes on for seconds after it seems over, and would pull a closing panel back.
    private void SetOpen(bool isOpen, Tween motion)
    {
        _motion?.Stop();
        (IsOpen, _motion) = (isOpen, motion);
        if (Get<Canvas>() is not { } canvas)
            return;

        if (isOpen)
            canvas.Cancelled += Close;
        else
            canvas.Cancelled -= Close;
    }
}
