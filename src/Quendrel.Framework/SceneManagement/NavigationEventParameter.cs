using Quendrel.Framework.EventSystem;

namespace Quendrel.Framework.SceneManagement;

/// <summary>Asks for a scene: at once, or in the background after <paramref name="Delay"/> seconds.</summary>
public sealed record NavigationEventParameter(string Scene, string? SceneParameter = null, bool Async = false, float Delay = 0)
    : IEventPayload;
