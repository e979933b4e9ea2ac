using System.Diagnostics.CodeAnalysis;

namespace Quendrel.Engine.Scenes;

/// <summary>Something that can end while others still hold it, and so can own routines, timers, tweens and subscriptions.</summary>
public interface IMortal
{
    bool IsDestroyed { get; }
}

/// <summary>The one test for whether a held reference may still be used.</summary>
public static class Liveness
{
    /// <summary>False for null and for anything destroyed, whatever interface it is held by.</summary>
    public static bool IsAlive([NotNullWhen(true)] this object? held) => held is not (null or IMortal { IsDestroyed: true });
}
