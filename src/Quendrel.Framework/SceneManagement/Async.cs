namespace Quendrel.Framework.SceneManagement;

/// <summary>Hosts a routine that has no component of its own and should end with the scene.</summary>
public sealed class Async : Behaviour;
