/*
 * Looks up the configuration that a running test game holds for a template, fails the test if
 * there is none, and reads one value from it.
 */
using Quendrel.Framework.Configuration;

namespace TovrelGame.Tests.Configuration;

public static class TunedValues
{
    /// <summary>A value that the template must have.</summary>
    public static T Read<T>(this TestGame game, string template, Config key) =>
        Assert.IsAssignableFrom<IPrefabConfiguration>(game.Resolve<IPrefabConfigurationProvider>().GetConfigFor(template))
            .GetConfigurationValue<T>(key);
}
