using Quendrel.Framework.SceneManagement;
using TovrelGame.Content.Scenes;
using TovrelGame.Installers;

namespace TovrelGame.Content;

/// <summary>The one way to start the game, in a window or without.</summary>
public static class GameLauncher
{
    /// <summary>
    /// A world whose first step opens the start scene. <paramref name="setup"/> brings the ports and the content; what it installs
    /// takes the place of the desktop's outside services.
    /// </summary>
    public static World Start(WorldSetup setup, StartOptions options)
    {
        var world = new World(setup with
        {
            Seed = options.Seed ?? Environment.TickCount,
            IsDevelopment = options.Dev,
            Install = bindings =>
            {
                bindings.Instance(options);
                new DesktopServicesInstaller().InstallBindings(bindings);
                setup.Install?.Invoke(bindings);
            },
        });

        foreach (var scene in GameScenes.All)
            world.Scenes.Define(scene);
        world.Scenes.Load(SceneNames.Start);
        return world;
    }
}
