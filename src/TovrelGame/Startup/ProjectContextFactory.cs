using Quendrel.Framework.Common.Levels;
using TovrelGame.Installers;

namespace TovrelGame.Startup;

/// <summary>Builds the services of the run before any scene needs one. Without them there is no game, so a failure ends it.</summary>
public sealed class ProjectContextFactory(StartOptions options) : Component
{
    private const int FailedExitCode = 1;

    protected override void OnWake()
    {
        try
        {
            CheckLevelOption(World.Scenes.StartProject(typeof(CommonProjectInstaller)).Resolve<ILevelRepository>());
        }
        catch (Exception exception)
        {
            Log.Error($"ProjectContextFactory: The game could not start: {exception.GetBaseException().Message}", exception);
            World.Quit(FailedExitCode);
        }
    }

    private void CheckLevelOption(ILevelRepository levels)
    {
        if (options.Level is null || levels.GetLevel(options.Level, null) is not null)
            return;

        var campaign = string.Join(", ", levels.GetLevels().Select(level => level.LevelName));
        Log.Error(levels.WhyUnreadable(options.Level) is { } why
            ? $"{why}."
            : $"There is no level \"{options.Level}\". The campaign's levels are: {campaign}");
    }
}
