/*
 * Starts a world in a temporary folder with the game's ConfigurationInstaller and no level, so
 * that tests can read tuned values directly. The constructor makes the world, whose Install
 * callback binds the few services needed, then starts the project's container and creates the
 * provider from it. Disposing ends the world and also fails the test if anything was logged as an
 * error.
 */
using Quendrel.Framework.Common;
using Quendrel.Framework.Configuration;
using Quendrel.Framework.EventSystem;
using Quendrel.Framework.Game.Objectives;
using TovrelGame.Configuration;

namespace TovrelGame.Tests.Configuration;

/// <summary>The registered configurations in a world of their own, with only the services that they are built from.</summary>
public sealed class Tuning : IDisposable
{
    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("tovrel-");

    public Tuning(int seed = 0, bool lowQuality = false, bool online = false)
    {
        // Log is ready here because property initializers run before the constructor's body.
        World = new World(new WorldSetup { DataPath = _folder.FullName, Logger = Log.CreateLogger(), Seed = seed, Install = Install });
        Services = World.Scenes.StartProject(typeof(ConfigurationInstaller));
        Provider = Services.Create<PrefabConfigurationProvider>();

        void Install(Bindings bindings)
        {
            bindings.Instance(new StartOptions { Online = online });
            bindings.Instance<IDevice>(new Machine(lowQuality));
            bindings.Single<EventManager>().As<IEventManager>();
            bindings.Single<WaveObjectiveSettingsFactory>().As<IWaveObjectiveSettingsFactory>();
        }
    }

    public LogRecorder Log { get; } = new();
    public World World { get; }
    public Container Services { get; }
    public IPrefabConfigurationProvider Provider { get; }
    public IEnumerable<IPrefabConfiguration> All => Services.Resolve<IEnumerable<IPrefabConfiguration>>();

    public T Read<T>(string template, Config key) =>
        Assert.IsAssignableFrom<IPrefabConfiguration>(Provider.GetConfigFor(template)).GetConfigurationValue<T>(key);

    public void Dispose()
    {
        // The world goes before the folder it was given for its data. The log is checked last, so
        // errors from the world's own disposal count, and the folder is gone even when the check
        // fails.
        World.Dispose();
        _folder.Delete(recursive: true);
        Assert.Empty(Log.Errors);
    }

    private sealed class Machine(bool isSlow) : IDevice
    {
        public bool IsLowQuality() => isSlow;
    }
}
