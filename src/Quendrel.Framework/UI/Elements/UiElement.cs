/*
 * Sets the animator's open flag when an open or close event carries the name of this scene object.
 * OnStart registers both handlers, and both go through SetOpen, which ignores other payloads and
 * other names; an object without an Animator is left as it is.
 */
using Quendrel.Engine.Animation;
using Quendrel.Framework.Common.Payloads;
using Quendrel.Framework.EventSystem;

namespace Quendrel.Framework.UI.Elements;

/// <summary>Tells its object's animator when the object is opened or closed by name.</summary>
public sealed class UiElement(IEventManager events) : Behaviour
{
    public const string OpenFlag = "Open";

    protected override void OnStart()
    {
        events.StartListening(EventType.OpenUIElement, OnOpen);
        events.StartListening(EventType.CloseUIElement, OnClose);
    }

    private void OnOpen(IEventPayload? payload) => SetOpen(payload, true);

    private void OnClose(IEventPayload? payload) => SetOpen(payload, false);

    private void SetOpen(IEventPayload? payload, bool isOpen)
    {
        if (payload is UiElementEventPayload request && request.UiElementName == SceneObject.Name)
            Get<Animator>()?.SetFlag(OpenFlag, isOpen);
    }
}
