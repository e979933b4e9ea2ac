namespace Quendrel.Engine.Input;

/// <summary>The pointer, its buttons and its wheel.</summary>
public sealed class Mouse : ButtonDevice<MouseButton>
{
    /// <summary>In pixels from the bottom left corner of the window.</summary>
    public Vector2 Position { get; private set; }

    public Vector2 Delta { get; private set; }

    /// <summary>Notches turned in this frame; away from the player is +Y.</summary>
    public Vector2 Scroll { get; internal set; }

    /// <summary>Whether the latest press began on the interface, and so is not meant for the game behind it.</summary>
    public bool PressedOnInterface { get; internal set; }

    internal void MoveTo(Vector2 position)
    {
        Delta += position - Position;
        Position = position;
    }

    internal override void BeginFrame()
    {
        base.BeginFrame();
        Delta = Scroll = Vector2.Zero;
    }
}
