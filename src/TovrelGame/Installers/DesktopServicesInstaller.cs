/*
 * Binds each outside service to its desktop implementation and builds the database client together
 * with its link. Resolving the database also resolves the link, so the choice of server is made
 * there.
 */
using Quendrel.Services;
using Quendrel.Services.Adverts;
using Quendrel.Services.Analytics;
using Quendrel.Services.Database;
using Quendrel.Services.Database.Client;
using Quendrel.Services.GameServices;
using Quendrel.Services.Sharing;
using TovrelGame.Adverts;
using TovrelGame.Startup;

namespace TovrelGame.Installers;

/// <summary>The outside services, in the form that they take on a desktop.</summary>
public sealed class DesktopServicesInstaller : IInstaller
{
    public void InstallBindings(Bindings bindings)
    {
        bindings.Single<ServiceFiles>().As<IServiceFiles>();
        // Built through a factory because the constructor takes the operating system's user name
        // beside a bound service.
        bindings.Single(services => new LocalGameServices(services.Resolve<IServiceFiles>(), Environment.UserName)).As<IGameServices>();
        bindings.Single<LocalAnalytics>().As<IAnalytics>();
        bindings.Single<AdvertScreen>().As<IAdvertScreen>();
        bindings.Single<StandInVideoAdverts>().As<IVideoAdverts>();
        bindings.Single<StandInMobileAdverts>().As<IMobileAdverts>();
        bindings.Single<FolderShareSheet>().As<IShareSheet>();
        bindings.Single(CreateLink).As<IDatabaseLink>();
        bindings.Single(CreateDatabase).As<IRealtimeDatabase>();
    }

    /// <summary>
    /// A server named in the start options gives a link to that server. With none, the embedded
    /// link works from the service files and the clock.
    /// </summary>
    private static IDatabaseLink CreateLink(Container services) => services.Resolve<StartOptions>().OnlineServer is { } server
        ? new RemoteLink(server)
        : new EmbeddedLink(services.Resolve<IServiceFiles>(), services.Resolve<TimeProvider>());

    private static DatabaseClient CreateDatabase(Container services)
    {
        var (files, calendar) = (services.Resolve<IServiceFiles>(), services.Resolve<TimeProvider>());
        // The client gets MainThread's Post as a delegate, not the MainThread itself.
        return new DatabaseClient(services.Resolve<IDatabaseLink>(), files, calendar, services.Resolve<MainThread>().Post);
    }
}
