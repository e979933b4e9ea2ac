using Quendrel.Services.GameServices;

namespace Quendrel.Framework.Common.Online;

/// <summary>Tells the online mode who is playing.</summary>
public interface ISocialApiFacade
{
    ILocalUser GetLocalUser();

    void Authenticate(Action<bool> onAuthenticated);
}
