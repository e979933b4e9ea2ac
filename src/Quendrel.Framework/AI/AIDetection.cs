using Quendrel.Engine.Physics;
using Quendrel.Framework.Common;
using Quendrel.Framework.Common.Actors;
using Quendrel.Framework.Common.Records;
using Quendrel.Framework.Configuration;

namespace Quendrel.Framework.AI;

public interface IAIDetection
{
    /// <summary>Where the player is, or null when nobody has noticed him yet or the asker can't see.</summary>
    Vector3? CheckForObjects(SceneObject agent, IAIBehavior? behaviour);

    SceneObject? CheckForGameObject(SceneObject agent, IAIBehavior? behaviour);

    SceneObject? SearchForPotentialTarget(SceneObject agent);
}

/// <summary>Looks for the player around whoever asks. Once one agent has found him, all of them know where he is.</summary>
public sealed class AIDetection(IPrefabConfigurationProvider configurations) : IAIDetection
{
    private readonly List<Collider> _near = [];
    private readonly List<SceneObject> _players = [];
    private SceneObject? _locatedTarget;

    public Vector3? CheckForObjects(SceneObject agent, IAIBehavior? behaviour) => CheckForGameObject(agent, behaviour)?.Transform.Position;

    public SceneObject? CheckForGameObject(SceneObject agent, IAIBehavior? behaviour)
    {
        if (behaviour is { IsVisible: false })
            return null;
        return _locatedTarget.IsAlive() ? _locatedTarget : _locatedTarget = SearchForPotentialTarget(agent);
    }

    public SceneObject? SearchForPotentialTarget(SceneObject agent)
    {
        // An interactive prop has no radius of sight, only that of its offer.
        var config = configurations.GetConfigFor(agent);
        var radius = config.ValueOr(Config.Radius, config.Find<InteractionSettings>(Config.InteractionSettings)?.InteractionRadius ?? 0);
        agent.World.Physics.OverlapSphere(agent.Transform.Position, radius, _near);
        _players.Clear();
        foreach (var collider in _near)
        {
            var candidate = collider.SceneObject;
            var isPlayer = candidate.Tag == nameof(Layers.Player) && candidate.Get<IDamageable>() is { IsDead: false };
            if (isPlayer && !_players.Contains(candidate))
                _players.Add(candidate);
        }

        return _players.Count > 0 ? agent.World.Random.Pick(_players) : null;
    }
}
