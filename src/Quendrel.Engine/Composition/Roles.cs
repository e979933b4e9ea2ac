namespace Quendrel.Engine.Composition;

/// <summary>What a container does for a service besides handing it out. A service with a role is made when its container starts.</summary>
[Flags]
public enum Roles
{
    None = 0,
    Init = 1,
    Tick = 2,
    LateTick = 4,
}

/// <summary>Called once when the container starts, before any behaviour of its scene does.</summary>
public interface IInitializable
{
    void Initialize();
}

/// <summary>Called every frame while the container lives.</summary>
public interface ITickable
{
    void Tick();
}

/// <summary>Called every frame after animation and the late callbacks.</summary>
public interface ILateTickable
{
    void LateTick();
}
