namespace Quendrel.Engine.Composition;

/// <summary>Fills a container. Its constructor is served by the container above the one it fills.</summary>
public interface IInstaller
{
    void InstallBindings(Bindings bindings);
}
