using Quendrel.Framework.Controller.Movement;

namespace Quendrel.Framework.Controller;

/// <summary>Whatever steers a character.</summary>
public interface IInputController
{
    IMovable? Movable { get; }
}

/// <summary>Picks a character's target and works its weapon.</summary>
public interface IShootController
{
    /// <summary>Also points the weapon at what it finds.</summary>
    SceneObject? FindTarget();

    void Shoot();

    /// <summary>Names the character, which must be fully assembled.</summary>
    void Init(SceneObject gameObject);

    /// <param name="angle">The whole width of the view, in degrees.</param>
    /// <param name="layers">Where targets are looked for.</param>
    void SetConfig(float speed, float angle, IReadOnlyList<int> layers);

    void Enable();

    void Disable();
}
