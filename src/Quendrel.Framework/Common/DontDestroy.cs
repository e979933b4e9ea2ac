namespace Quendrel.Framework.Common;

/// <summary>Keeps the first theme tune across scenes; the copies that later scenes bring remove themselves.</summary>
public sealed class DontDestroy : Component
{
    public const string ThemeTuneTag = "ThemeTune";

    protected override void OnWake()
    {
        if (World.Scenes.ActiveObjects().Count(other => other.Tag == ThemeTuneTag) > 1)
            SceneObject.Destroy();
        SceneObject.KeepAcrossScenes();
    }
}
