using Quendrel.Framework.Common.Levels;

namespace TovrelGame.Startup;

/// <summary>Says, once the run's services have started, that the level which the options ask for isn't there, and which are.</summary>
public sealed class LevelOptionCheck(StartOptions options, ILevelRepository levels, World world) : IInitializable
{
    public void Initialize()
    {
        if (options.Level is null || levels.GetLevel(options.Level, null) is not null)
            return;

        var campaign = string.Join(", ", levels.GetLevels().Select(level => level.LevelName));
        world.Log.Error(levels.WhyUnreadable(options.Level) is { } why
            ? $"{why}."
            : $"There is no level \"{options.Level}\". The campaign's levels are: {campaign}");
    }
}
