/*
 * Reads the same entry of the same configuration through either provider interface, so both
 * overloads must stay alike; callers have to handle a null result.
 */
using Quendrel.Framework.Configuration;

namespace Quendrel.Framework.Common;

/// <summary>Finds the game-wide settings among the configurations.</summary>
public static class GameSettingsLookup
{
    private const string GameConfigName = "Game";

    public static GameSettings? FindGameSettings(this IPrefabConfigurationProvider provider) =>
        provider.GetConfigFor(GameConfigName).Find<GameSettings>(Config.GameSettings);

    public static GameSettings? FindGameSettings(this IPrefabConfigurationProviderFacade provider) =>
        provider.GetConfigFor(GameConfigName).Find<GameSettings>(Config.GameSettings);
}
