namespace Quendrel.Framework.UI.HeadsUp;

/// <summary>Sits on an actor and drives the speech bubble below it.</summary>
public sealed class ActorDialog : Component
{
    private NamedParts Parts => field ??= new NamedParts(Transform);

    public void SetActive(bool activeStatus) => Parts.Find("ActorDialog.UICanvas")?.SetActive(activeStatus);

    public void UpdateDialog(string text) => Parts.Write("DialogContent", text);
}
