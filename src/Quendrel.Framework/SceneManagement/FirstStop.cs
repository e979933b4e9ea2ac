namespace Quendrel.Framework.SceneManagement;

/// <summary>Where the intro leads: to the level of that name when there is a name, else to the scene.</summary>
public sealed record FirstStop(string Scene, string? LevelName);
