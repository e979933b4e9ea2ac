namespace Quendrel.Engine.Navigation;

/// <summary>Makes agents stop short of its object, which is no agent itself, before their colliders meet.</summary>
public sealed class PersonalSpace : Component
{
    /// <summary>Added to an agent's own elbow room.</summary>
    public float Radius { get; set; } = 0.45f;

    /// <summary>However wide an agent is, it may come this near.</summary>
    public float Limit { get; set; } = float.PositiveInfinity;

    /// <summary>The velocity less whatever would carry the agent further into the space.</summary>
    internal Vector3 Restrain(NavigationAgent agent, Vector3 velocity)
    {
        var offset = (Transform.Position - agent.Transform.Position).Flat();
        if (offset.Length() >= MathF.Min(Radius + agent.ScaledElbowRoom, Limit))
            return velocity;

        var inwards = offset.Normalized();
        return velocity - inwards * MathF.Max(Vector3.Dot(velocity, inwards), 0);
    }

    protected override void OnEnabled() => World.Navigation.Spaces.Add(this);

    protected override void OnDisabled() => World.Navigation.Spaces.Remove(this);
}
