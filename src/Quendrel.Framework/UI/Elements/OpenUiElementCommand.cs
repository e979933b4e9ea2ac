/*
 * Triggers the open event with its verb as the element name, then yields once; the parameter
 * passed to the run plays no part.
 */
using Quendrel.Framework.Common.Commands;
using Quendrel.Framework.Common.Payloads;
using Quendrel.Framework.EventSystem;

namespace Quendrel.Framework.UI.Elements;

public sealed class OpenUiElementCommand(string elementName, IEventManager events) : CommandBase<string>(elementName)
{
    protected override IEnumerator ExecuteCommand(string? param)
    {
        events.TriggerEvent(EventType.OpenUIElement, new UiElementEventPayload(Verb));
        yield return null;
    }
}
