using Quendrel.Engine.Assets;

namespace TovrelGame.Startup;

/// <summary>Tells the player, in any scene, for as long as the disk refuses their progress.</summary>
public sealed class SaveWarning(World world) : ITickable
{
    public const string TemplateName = "SaveWarning.Notice";

    private SceneObject? _notice;

    public void Tick()
    {
        var isBehind = world.Data.IsBehind;
        if (isBehind && _notice is null)
        {
            _notice = world.Instantiate(world.Assets.Get<Template>(TemplateName));
            _notice.KeepAcrossScenes();
        }
        else if (!isBehind)
        {
            _notice?.Destroy();
            _notice = null;
        }
    }
}
