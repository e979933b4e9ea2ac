using Quendrel.Engine.Widgets.Interaction;
using Quendrel.Framework.EventSystem;
using Quendrel.Framework.Game.Sound;

namespace TovrelGame.Content.Interface;

/// <summary>The click of a button that has no command.</summary>
internal sealed class ClickSound(IEventManager events) : Component, IClickListener
{
    public void OnClicked() => events.RequestSound(SoundNames.Click);
}
