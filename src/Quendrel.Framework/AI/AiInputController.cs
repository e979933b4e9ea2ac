using Quendrel.Engine.Diagnostics;
using Quendrel.Engine.Navigation;
using Quendrel.Engine.Physics;
using Quendrel.Framework.Common;
using Quendrel.Framework.Common.Actors;
using Quendrel.Framework.Controller;
using Quendrel.Framework.Controller.Movement;

namespace Quendrel.Framework.AI;

/// <summary>Lets an agent think during the second half of each second, and sends it where it decides to go.</summary>
public sealed class AiInputController(Clock clock) : Behaviour, IInputController
{
    private readonly SecondGate _gate = new(clock, seconds: 0.5f);
    private bool? _wasKinematic;

    public IMovable? Movable { get; private set; }

    protected override void OnStart() => Movable = Get<IMovable>();

    protected override void OnFixedStep()
    {
        if (Movable is null)
            Log.Message("Movable not found");
        else if (Get<IDamageable>() is { IsDead: true })
            Halt();
        else if (_gate.Passes() && Think() is { } destination)
            Movable.Move(destination);
    }

    private Vector3? Think() =>
        Get<NavigationAgent>() is { } agent ? Get<AISystem>()?.GetCurrentBehaviour().OnBehaviourUpdate(agent) : null;

    // A body that comes back as a new one walks again.
    protected override void OnRenewed()
    {
        _gate.Open();
        Enabled = true;
        Get<NavigationAgent>()?.Enabled = true;
        if (_wasKinematic is { } wasKinematic)
            Get<Body>()?.IsKinematic = wasKinematic;
        _wasKinematic = null;
    }

    // A corpse may have lost its capsule, so its body is pinned, and it leaves the crowd that others steer around.
    private void Halt()
    {
        Enabled = false;
        Get<NavigationAgent>()?.Enabled = false;
        Get<Body>()?.Velocity = default;
        _wasKinematic ??= Get<Body>()?.IsKinematic;
        Get<Body>()?.IsKinematic = true;
    }
}
