/*
 * Turns analytics collection on when it starts, then logs the active scene's name and orientation.
 */
using Quendrel.Services.Analytics;

namespace TovrelGame.Startup;

/// <summary>Reports every scene that finishes loading.</summary>
public sealed class AnalyticsPlugin(IAnalytics analytics) : Behaviour
{
    protected override void OnStart()
    {
        analytics.CollectionEnabled = true;
        // Only a width below the height is portrait, so 800 by 800 counts as landscape.
        analytics.LogEvent("SCENE_LOADED", new Dictionary<string, string>
        {
            ["SCENE_NAME"] = World.Scenes.Active.Name,
            ["SCENE_ORIENTATION"] = World.Graphics.Width < World.Graphics.Height ? "Portrait" : "Landscape",
        });
    }
}
