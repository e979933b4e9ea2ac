using Quendrel.Engine.Animation;

namespace Quendrel.Framework.Controller.Movement;

/// <summary>A character that can be told where to go.</summary>
public interface IMovable
{
    IMoveDriver? MoveDriver { get; set; }
    bool CanMove { get; set; }

    /// <summary>An agent takes a point in the world. The player takes the input: X to the right, Y ahead.</summary>
    void Move(Vector3 destination);
}

/// <summary>One way of getting a character to move.</summary>
public interface IMoveDriver
{
    /// <summary>The destination is null while the character may not move.</summary>
    void Move(Vector3? destination, SceneObject movable, Animator? animator);

    bool IsMoving();
}
