using Quendrel.Framework.EventSystem;

namespace Quendrel.Framework.SceneManagement;

/// <summary>Asks for the dialog that shows a background load.</summary>
public sealed record AsyncOperationEventParameter(SceneLoad Operation) : IEventPayload;
