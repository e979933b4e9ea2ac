using Quendrel.Engine.Storage;

namespace Quendrel.Framework.Game.Commands;

/// <summary>How often each command has run, kept in the preferences under its verb. A click counts twice.</summary>
internal static class RunCounts
{
    public static void UpdatePreferenceInt(this Preferences preferences, string key, int value) =>
        preferences.Set(key, preferences.GetInt(key) + value);

    public static bool CommandExecutedMoreThan(this Preferences preferences, string verb, int times) => preferences.GetInt(verb) > times;
}
