namespace Quendrel.Engine.Input;

/// <summary>The engine's port to the input devices.</summary>
public interface IInputPort
{
    /// <summary>Hands over everything that happened since the last call.</summary>
    void Poll(InputQueue queue);

    /// <summary>Runs the heavy and the light motor of every pad, each at a strength from 0 to 1.</summary>
    void Rumble(float low, float high, float seconds);

    /// <summary>Says whether text is being edited, for the platform's input method or on-screen keyboard.</summary>
    void SetTextEntry(bool active);
}
