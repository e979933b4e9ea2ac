namespace TovrelGame;

/// <summary>How this run was asked to start.</summary>
public sealed record StartOptions
{
    /// <summary>The folder of the player's files; null for the platform's usual place.</summary>
    public string? Data { get; init; }

    /// <summary>A level to open in place of the main menu.</summary>
    public string? Level { get; init; }

    /// <summary>Opens the level editor in place of the main menu.</summary>
    public bool Editor { get; init; }

    /// <summary>Switches the online mode on.</summary>
    public bool Online { get; init; }

    /// <summary>The online mode's server; null keeps its database in the data folder.</summary>
    public Uri? OnlineServer { get; init; }

    /// <summary>A development build's behaviour: everything unlocked, a test user, the debugger.</summary>
    public bool Dev { get; init; }

    /// <summary>Makes the run repeatable; null draws a fresh seed.</summary>
    public int? Seed { get; init; }

    /// <summary>Also writes message-level lines to the log.</summary>
    public bool Verbose { get; init; }
}
