using Quendrel.Engine.Input;

namespace Quendrel.Framework.Controller;

public interface IInputManager
{
    /// <summary>Where the player steers: X to the right, Y ahead.</summary>
    Vector3 GetDestination();
}

/// <summary>Keys, pad and the on-screen stick, added up.</summary>
public sealed class CombinedInputManager(InputState input) : IInputManager
{
    public const string StickName = "Movement";

    public Vector3 GetDestination() =>
        new(new Vector2(input.Axis(Axes.Horizontal), input.Axis(Axes.Vertical)) + input.OnScreenStick(StickName), 0);
}
