/*
 * Advances one state machine by a frame, then lays its result over the pose that the layers share.
 * Advance takes up changed clips, takes at most one transition, runs the StatePlayer's clock and
 * leaves the blended result in _pose and _velocity. Apply only reads that result, so it belongs
 * after Advance. Transitions read their parameters from the AnimatorInputs and write back to it,
 * since taking one sets its triggers to 0.
 */
namespace Quendrel.Engine.Animation;

/// <summary>
/// Runs one layer's state machine. A change fades from a still of the layer's last pose, not from the old state, whose
/// clip an override may just have taken away.
/// </summary>
internal sealed class LayerPlayer
{
    private const float SwapFadeSeconds = 0.15f;
    private const float WeightChangePerSecond = 8;

    private readonly AnimatorLayer _layer;
    private readonly AnimatorInputs _inputs;
    private readonly Pose _pose = new();
    private readonly Pose _still = new();
    private Vector3 _velocity;
    private Vector3 _stillVelocity;
    /// <summary>
    /// How far the layer has a clip to show, from 0 to 1. It scales the weight in Apply, so a state
    /// without clips fades out instead of cutting off.
    /// </summary>
    private float _presence;
    private float _stillPresence;
    private float _fade = 1;
    private float _fadeSeconds;
    private float _shownWeight;
    private bool _hasPlayed;

    public LayerPlayer(AnimatorLayer layer, AnimatorInputs inputs)
    {
        _layer = layer;
        _inputs = inputs;
        Weight = layer.Weight;
        Player = new StatePlayer(inputs, layer.States.Max(static state => state.Clips.Length));
        Player.Enter(layer.States[0]);
    }

    public StatePlayer Player { get; }

    public float Weight { get; set; }

    /// <summary>Starts over in the layer's first state, as a new player does.</summary>
    public void Reset()
    {
        (_velocity, _stillVelocity, _presence, _stillPresence) = (Vector3.Zero, Vector3.Zero, 0, 0);
        (_fade, _fadeSeconds, _shownWeight, _hasPlayed) = (1, 0, 0, false);
        _pose.Reset();
        _still.Reset();
        Weight = _layer.Weight;
        Player.Reset(_layer.States[0]);
    }

    public void Advance(float seconds, List<string> events)
    {
        // Clips are swapped first, so that OnlyFromLoop tests the replacement. A transition in the
        // same frame restarts the fade from the same still, as _pose changes only in Blend.
        if (Player.SwapClips())
            BeginFade(SwapFadeSeconds);
        if (NextTransition() is { } transition)
            Take(transition);

        // Events heed the weight asked for, not the shown one: a layer set from 1 to 0 falls
        // silent at once but takes 0.125 s to vanish.
        Player.Advance(seconds, Weight > 0 ? events : null);
        _shownWeight = _hasPlayed ? Scalar.MoveTowards(_shownWeight, Weight, WeightChangePerSecond * seconds) : Weight;
        // The first advance shows in full, having no earlier pose to fade from. A fade of 0
        // seconds also ends here, without a division by zero.
        _fade = _hasPlayed && _fadeSeconds > 0 ? MathF.Min(1, _fade + seconds / _fadeSeconds) : 1;
        _hasPlayed = true;
        Blend(Scalar.SmoothStep(_fade));
    }

    public void Apply(Pose pose, ref Vector3 velocity)
    {
        var weight = _shownWeight * _presence;
        if (weight <= 0)
            return;

        pose.Overlay(_pose, weight, _layer.Mask);
        if (_layer.Mask?.Contains(BodyBone.Hips) ?? true)
            velocity = Vector3.Lerp(velocity, _velocity, weight);
    }

    private void Blend(float fade)
    {
        var hasClip = Player.LeadingClip is not null;
        _presence = float.Lerp(_stillPresence, hasClip ? 1 : 0, fade);
        _velocity = Player.Velocity;
        // _pose keeps its last attitude, which Apply goes on showing while the presence sinks.
        if (!hasClip)
            return;

        Player.Sample(_pose);
        // With no presence in the still, the new clip's pose is taken whole and only the presence
        // fades it in.
        if (fade < 1 && _stillPresence > 0)
        {
            _pose.Mix(_still, _pose, fade);
            _velocity = Vector3.Lerp(_stillVelocity, _velocity, fade);
        }
    }

    private void BeginFade(float seconds)
    {
        _still.CopyFrom(_pose);
        _stillVelocity = _velocity;
        _stillPresence = _presence;
        _fadeSeconds = seconds;
        _fade = 0;
    }

    private Transition? NextTransition()
    {
        foreach (var transition in _layer.Transitions)
        {
            if (Applies(transition))
                return transition;
        }

        return null;
    }

    private bool Applies(Transition transition)
    {
        var current = Player.State.Name;
        if ((transition.From ?? current) != current || Player.Time < transition.ExitTime)
            return false;
        if (transition.OnlyFromLoop && Player.LeadingClip is not { Loops: true })
            return false;

        // Without this, a plain flag on an any-state transition would re-enter the playing state
        // every frame while it held.
        var leadsOn = transition.From is not null || transition.To != current;
        foreach (var condition in transition.Conditions)
        {
            if (!condition.HoldsFor(_inputs[condition.Parameter]))
                return false;
            leadsOn |= condition.IsTrigger;
        }

        return leadsOn;
    }

    private void Take(Transition transition)
    {
        foreach (var condition in transition.Conditions)
        {
            if (condition.IsTrigger)
                _inputs[condition.Parameter] = 0;
        }

        BeginFade(transition.FadeSeconds);
        foreach (var state in _layer.States)
        {
            if (state.Name == transition.To)
                Player.Enter(state);
        }
    }
}
