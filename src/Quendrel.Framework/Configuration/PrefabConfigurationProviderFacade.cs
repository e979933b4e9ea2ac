namespace Quendrel.Framework.Configuration;

/// <summary>The provider, for services that must not make it build every configuration while they are being built themselves.</summary>
public interface IPrefabConfigurationProviderFacade
{
    IPrefabConfiguration? GetConfigFor(string name);
}

public sealed class PrefabConfigurationProviderFacade(Lazy<IPrefabConfigurationProvider> provider) : IPrefabConfigurationProviderFacade
{
    public IPrefabConfiguration? GetConfigFor(string name) => provider.Value.GetConfigFor(name);
}
