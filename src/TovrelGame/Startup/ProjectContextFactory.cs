using TovrelGame.Installers;

namespace TovrelGame.Startup;

/// <summary>Builds the services of the run before any scene needs one. Without them there is no game, so a failure ends it.</summary>
public sealed class ProjectContextFactory : Component
{
    private const int FailedExitCode = 1;

    protected override void OnWake()
    {
        try
        {
            World.Scenes.StartProject(typeof(CommonProjectInstaller));
        }
        catch (Exception exception)
        {
            Log.Error($"ProjectContextFactory: The game could not start: {exception.GetBaseException().Message}", exception);
            World.Quit(FailedExitCode);
        }
    }
}
