namespace Quendrel.Engine.Sdl;

/// <summary>This machine can't show the game. The message is one line, fit for the player.</summary>
public sealed class DisplayException(string message) : Exception(message);
