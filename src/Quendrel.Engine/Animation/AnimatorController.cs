namespace Quendrel.Engine.Animation;

/// <summary>The state machines of an animator, one a layer; later layers are laid over earlier ones.</summary>
public sealed record AnimatorController(string Name, params AnimatorLayer[] Layers);

/// <summary>One state machine. It starts in its first state and takes the first transition that applies, at most one a frame.</summary>
public sealed record AnimatorLayer(AnimatorState[] States, Transition[] Transitions)
{
    public float Weight { get; init; } = 1;

    /// <summary>Null for the whole body.</summary>
    public AvatarMask? Mask { get; init; }
}

/// <summary>Plays a clip or a blend of clips. A state without clips lets the layers below show through.</summary>
public sealed record AnimatorState(string Name, params AnimationClip[] Clips)
{
    /// <summary>The number parameter that mixes the clips, in step, by their rising <see cref="AnimationClip.BlendPoint"/>s.</summary>
    public string? BlendBy { get; init; }

    public float Speed { get; init; } = 1;

    /// <summary>How long a state without clips takes to reach normalised time 1.</summary>
    public float Seconds { get; init; } = 1;
}
