using Quendrel.Services;
using Quendrel.Services.Adverts;
using Quendrel.Services.Analytics;
using Quendrel.Services.GameServices;
using TovrelGame.Adverts;
using TovrelGame.Startup;

namespace TovrelGame.Installers;

/// <summary>The outside services, in the form that they take on a desktop.</summary>
public sealed class DesktopServicesInstaller : IInstaller
{
    public void InstallBindings(Bindings bindings)
    {
        bindings.Single<ServiceFiles>().As<IServiceFiles>();
        bindings.Single(services => new LocalGameServices(services.Resolve<IServiceFiles>(), Environment.UserName)).As<IGameServices>();
        bindings.Single<LocalAnalytics>().As<IAnalytics>();
        bindings.Single<AdvertScreen>().As<IAdvertScreen>();
        bindings.Single<StandInVideoAdverts>().As<IVideoAdverts>();
        bindings.Single<StandInMobileAdverts>().As<IMobileAdverts>();
    }
}
