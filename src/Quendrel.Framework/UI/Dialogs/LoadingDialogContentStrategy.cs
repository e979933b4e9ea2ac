using Quendrel.Engine.Widgets;
using Quendrel.Engine.Widgets.Controls;
using Quendrel.Framework.SceneManagement;

namespace Quendrel.Framework.UI.Dialogs;

/// <summary>Shows a background load. It is never closed: it goes with the scene that the load replaces.</summary>
public sealed class LoadingDialogContentStrategy : ModalDialogContentStrategy
{
    // The rest of a load is the switch to the new scene, which nobody sees.
    private const float ProgressWhenReady = 0.9f;

    public override bool CanHandle(object? content) => content is AsyncOperationEventParameter;

    public override void SetContent(object? content)
    {
        if (content is AsyncOperationEventParameter request)
            StartRoutine(ShowProgress(request.Operation));
    }

    public override void Close()
    {
    }

    private IEnumerator ShowProgress(SceneLoad load)
    {
        SceneObject.RequirePart<Label>("Content").Text = "Loading...";
        var slider = SceneObject.RequirePart<Slider>("Slider");
        while (!load.IsDone)
        {
            slider.Value = Scalar.Clamp01(load.Progress / ProgressWhenReady) * 100;
            yield return null;
        }
    }
}
