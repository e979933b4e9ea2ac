/*
 * Picks one object out of a physics overlap. GetClosestEnemy gathers colliders on the given layers
 * into a reused list, drops the seeker and whatever Sees rejects, and keeps the lowest rank. Sees
 * can also be asked alone about a target already chosen: it tests angle and state, but neither
 * range nor layer.
 */
using Quendrel.Engine.Physics;
using Quendrel.Framework.Common.Actors;

namespace Quendrel.Framework.Controller;

/// <summary>Finds the nearest live target ahead. One on a lower layer wins at any distance, so an enemy comes before a crate.</summary>
internal sealed class TargetSearch(float viewAngle, IReadOnlyList<int> layers)
{
    private const float DistanceSteps = 10;

    private readonly int _layerMask = layers.Aggregate(0, (mask, layer) => mask | (1 << layer));
    private readonly List<Collider> _inRange = [];

    public SceneObject? GetClosestEnemy(SceneObject seeker, float range)
    {
        var origin = seeker.Transform.Position;
        seeker.World.Physics.OverlapSphere(origin, range, _inRange, _layerMask);
        SceneObject? best = null;
        var bestRank = (Layer: int.MaxValue, Distance: 0f);
        foreach (var collider in _inRange)
        {
            var candidate = collider.SceneObject;
            if (candidate == seeker || !Sees(seeker, candidate))
                continue;
            // The tuple compares layer first, then squared distance in rounded tenths: 4.02 and
            // 4.04 both give 40, and such a tie stays with the candidate met first.
            var rank = (candidate.Layer, MathF.Round(Vector3.DistanceSquared(candidate.Transform.Position, origin) * DistanceSteps));
            if (rank.CompareTo(bestRank) < 0)
                (best, bestRank) = (candidate, rank);
        }

        return best;
    }

    public bool Sees(SceneObject seeker, SceneObject candidate) =>
        Vectors.Angle(candidate.Transform.Position - seeker.Transform.Position, seeker.Transform.Forward) <= viewAngle / 2
        && candidate.Get<IDamageable>() is { IsDead: false, IsActiveTarget: true };
}
