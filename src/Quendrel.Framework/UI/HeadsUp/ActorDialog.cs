namespace Quendrel.Framework.UI.HeadsUp;

/// <summary>Sits on an actor and drives the speech bubble below it.</summary>
public sealed class ActorDialog : Component
{
    public const string Template = "ActorDialog.UICanvas";
    public const string ContentPart = "DialogContent";
    public const string BubblePart = "Bubble";

    private CanvasParts Parts => field ??= new CanvasParts(Transform, Template);

    public void SetActive(bool activeStatus) => Parts.Canvas?.SetActive(activeStatus);

    public void UpdateDialog(string text) => Parts.Write(ContentPart, text);
}
