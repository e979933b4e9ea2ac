/*
 * Hands a character's destination to its driver, and holds an enemy still while it touches the
 * player.
 */
using Quendrel.Engine.Animation;
using Quendrel.Engine.Physics;
using Quendrel.Framework.Common;
using Quendrel.Framework.Common.Actors;

namespace Quendrel.Framework.Controller.Movement;

public sealed class Movable : Component, IMovable, ITriggerListener
{
    public IMoveDriver? MoveDriver { get; set; }
    public bool CanMove { get; set; } = true;

    public void Init(IMoveDriver driver) => MoveDriver = driver;

    /// <summary>
    /// A held character still calls its driver, with null, so that the driver can react to the
    /// halt.
    /// </summary>
    public void Move(Vector3 destination) => MoveDriver?.Move(CanMove ? destination : null, SceneObject, Get<Animator>());

    public void OnTriggerEnter(Collider other)
    {
        if (IsEnemyTouchingPlayer(other))
            CanMove = false;
    }

    public void OnTriggerExit(Collider other)
    {
        // A dead enemy stays held when the player steps away; one without IDamageable is released.
        if (IsEnemyTouchingPlayer(other) && Get<IDamageable>() is not { IsDead: true })
            CanMove = true;
    }

    protected override void OnRenewed() => CanMove = true;

    private bool IsEnemyTouchingPlayer(Collider other) =>
        SceneObject.Layer == (int)Layers.Enemy && other.SceneObject.Tag == nameof(Layers.Player);
}
