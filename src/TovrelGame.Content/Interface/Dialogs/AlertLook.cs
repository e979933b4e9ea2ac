using Quendrel.Engine.Widgets;
using Quendrel.Framework.UI;

namespace TovrelGame.Content.Interface.Dialogs;

/// <summary>A message without a background is an alert over the game: it stands above the player, in outlined letters.</summary>
internal sealed class AlertLook(WidgetRect card, Label message) : Behaviour
{
    private const float Height = 0.74f;

    protected override void OnStart()
    {
        if (SceneObject.FindPart("Background") is { IsActiveSelf: true })
            return;

        card.AnchorMin = card.AnchorMax = new Vector2(0.5f, Height);
        (message.Outline, message.Shadow) = (new Outline(Theme.Sunken, 4), Shadow.Drop);
    }
}
