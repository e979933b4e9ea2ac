/*
 * Turns the input into a heading, a gait for the animator and a step of the character controller.
 * The input is kept between calls, which is how IsMoving answers.
 */
using Quendrel.Engine.Animation;
using Quendrel.Engine.Physics;
using Quendrel.Framework.Catalogue;
using Quendrel.Framework.Configuration;

namespace Quendrel.Framework.Controller.Movement;

/// <summary>Turns the player the way of the input and sets him walking. The clip's root motion adds most of his speed.</summary>
public sealed class PlayerMoveDriver(
    CharacterController characterController, IPrefabConfiguration config, ICatalogueAnimationClipRepository clips) : IMoveDriver
{
    private const float TurnSmoothTime = 0.1f;

    private readonly float _speed = config.GetConfigurationValue<float>(Config.Speed);
    private Vector3 _input;
    private float _turnVelocity;
    private bool _hasGaitClips;

    public bool IsMoving() => _input.X != 0 || _input.Y != 0;

    public void Move(Vector3? destination, SceneObject movable, Animator? animator)
    {
        if (animator is null)
            return;
        // The clips are replaced at the first call that brings an animator, and not again.
        if (!_hasGaitClips)
            animator.UseGaitClips(config, clips);
        _hasGaitClips = true;

        // Null, meaning that the player may not move, becomes zero input and so stands him still.
        _input = destination ?? default;
        var direction = new Vector3(_input.X, 0, _input.Y).Normalized();
        // The larger axis sets the pace: input (0.3, -0.8) gives an animation speed of 0.8 and a
        // direction of 1.
        animator.SetGait(Math.Max(Math.Abs(_input.X), Math.Abs(_input.Y)), direction == default ? 0 : 1);
        if (direction == default)
            return;

        var seconds = movable.World.Clock.DeltaTime;
        var facing = movable.Transform.Forward.Heading();
        var heading = Scalar.SpringAngle(facing, direction.Heading(), ref _turnVelocity, TurnSmoothTime, seconds);
        movable.Transform.Rotation = Rotations.Euler(0, heading, 0);
        characterController.Move(direction * _speed * seconds);
    }
}
