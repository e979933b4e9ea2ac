namespace Quendrel.Engine.Animation;

/// <summary>Plays one state at a time: its clock, and the one or two clips that it shows.</summary>
/// <remarks>It has room from the start for the clips of the layer's largest state.</remarks>
internal sealed class StatePlayer(AnimatorInputs inputs, int mostClips)
{
    private const float BlendChangePerSecond = 3;
    private const float SlowestCadence = 0.5f;
    private const float FastestCadence = 1.8f;

    private readonly Pose _second = new();
    private AnimationClip[] _clips = new AnimationClip[mostClips];
    private int _overridesVersion;
    private float _blendValue;
    private int _lower;
    private float _towardsNext;

    public AnimatorState State { get; private set; } = new("");

    public float Time { get; private set; }

    /// <summary>The root motion of the last advance, per second.</summary>
    public Vector3 Velocity { get; private set; }

    public AnimationClip? LeadingClip => State.Clips.Length == 0 ? null : _towardsNext > 0.5f ? Upper : Lower;

    private AnimationClip Lower => _clips[_lower];

    private AnimationClip Upper => _clips[Math.Min(_lower + 1, State.Clips.Length - 1)];

    public void Enter(AnimatorState state)
    {
        State = state;
        Time = 0;
        if (_clips.Length < state.Clips.Length)
            _clips = new AnimationClip[state.Clips.Length];
        ResolveClips();
        _blendValue = state.BlendBy is null ? 0 : inputs[state.BlendBy];
        ChooseBlend();
    }

    /// <summary>Enters a state as a new player does, with nothing of the last ones.</summary>
    public void Reset(AnimatorState state)
    {
        _second.Reset();
        Array.Clear(_clips);
        (_overridesVersion, Velocity) = (0, Vector3.Zero);
        Enter(state);
    }

    /// <summary>Takes up changed overrides, and tells whether one of this state's clips changed.</summary>
    public bool SwapClips() => _overridesVersion != inputs.OverridesVersion && ResolveClips();

    public void Advance(float seconds, List<string>? events)
    {
        if (State.BlendBy is { } parameter)
        {
            _blendValue = Scalar.MoveTowards(_blendValue, inputs[parameter], BlendChangePerSecond * seconds);
            ChooseBlend();
        }

        var from = Time;
        var length = State.Clips.Length == 0 ? State.Seconds : float.Lerp(Lower.Length, Upper.Length, _towardsNext);
        var played = seconds * Cadence();
        Time += length > 0 ? played * State.Speed / length : 1;
        Velocity = Vector3.Zero;
        if (LeadingClip is { } leading && seconds > 0)
        {
            var (lower, upper) = (Lower.TravelAt(Time) - Lower.TravelAt(from), Upper.TravelAt(Time) - Upper.TravelAt(from));
            Velocity = Vector3.Lerp(lower, upper, _towardsNext) / played;
            if (events is not null)
                leading.CollectEvents(from, Time, events);
        }
    }

    public void Sample(Pose into)
    {
        Lower.Sample(Time, into);
        if (_towardsNext <= 0)
            return;

        Upper.Sample(Time, _second);
        into.Mix(into, _second, _towardsNext);
    }

    // A walk steps as quickly as its actor really goes, so that the feet grip. Its root motion keeps the clip's own pace.
    private float Cadence()
    {
        if (inputs.Pace is not { } pace || State.Clips.Length == 0 || Lower.GroundSpeed <= 0)
            return 1;

        var cycle = float.Lerp(Lower.GroundSpeed * Lower.Length, Upper.GroundSpeed * Upper.Length, _towardsNext);
        return Math.Clamp(pace * float.Lerp(Lower.Length, Upper.Length, _towardsNext) / cycle, SlowestCadence, FastestCadence);
    }

    private bool ResolveClips()
    {
        _overridesVersion = inputs.OverridesVersion;
        var changed = false;
        for (var i = 0; i < State.Clips.Length; i++)
        {
            var clip = inputs.Resolve(State.Clips[i]);
            changed |= clip != _clips[i];
            _clips[i] = clip;
        }

        return changed;
    }

    private void ChooseBlend()
    {
        _lower = 0;
        while (_lower + 1 < State.Clips.Length && _clips[_lower + 1].BlendPoint <= _blendValue)
            _lower++;

        var span = State.Clips.Length == 0 ? 0 : Upper.BlendPoint - Lower.BlendPoint;
        _towardsNext = span > 0 ? Math.Clamp((_blendValue - Lower.BlendPoint) / span, 0, 1) : 0;
    }
}
