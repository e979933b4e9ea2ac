using Quendrel.Engine.Widgets.Interaction;
using Quendrel.Framework.Common;
using Quendrel.Framework.Common.Payloads;
using Quendrel.Framework.EventSystem;

namespace TovrelGame.Content.Interface;

/// <summary>The click of a button that has no command.</summary>
internal sealed class ClickSound(IEventManager events) : Component, IClickListener
{
    public void OnClicked() => events.RequestSound(SoundNames.Click);
}
