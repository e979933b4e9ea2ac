namespace Quendrel.Framework.EventSystem;

public class MessageEventPayload : IEventPayload
{
    public string? Message { get; set; }
}

/// <summary>A pointer gesture; only a two-finger gesture has a second point.</summary>
public sealed record InputPayload(Vector3 point1, Vector3? point2 = null) : IEventPayload;

public sealed record ScrollPayload(Vector3 delta) : IEventPayload;

/// <summary>Asks for the in-game menu.</summary>
public sealed class GameMenuPayload : IEventPayload;
