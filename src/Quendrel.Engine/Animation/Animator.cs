using Quendrel.Engine.Physics;

namespace Quendrel.Engine.Animation;

/// <summary>Where a layer is: its state, and its time there as whole plays plus the share of the current one.</summary>
public readonly record struct StateProgress(string Name, float NormalisedTime);

/// <summary>Runs a controller's state machines and poses the bones below its object. Unknown parameters and layers are ignored.</summary>
public sealed class Animator : Component
{
    private const float PaceResponse = 20;
    private const float FastestPace = 10;

    // Room for a frame's clip events, made with the animator rather than at its first footstep.
    private const int TypicalEvents = 4;

    private readonly AnimatorInputs _inputs = new();
    private readonly Transform?[] _bones = new Transform?[Pose.BoneCount];
    private readonly Pose _pose = new();
    private readonly List<string> _events = new(TypicalEvents);
    private LayerPlayer[] _layers = [];
    private Vector3? _lastPosition;

    public AnimatorController? Controller
    {
        get;
        set
        {
            field = value;
            _layers = [.. (value?.Layers ?? []).Select(layer => new LayerPlayer(layer, _inputs))];
        }
    }

    /// <summary>Setting it looks its bones up by name, anywhere below this object.</summary>
    public Avatar? Avatar
    {
        get;
        set
        {
            field = value;
            for (var bone = 0; bone < _bones.Length; bone++)
                _bones[bone] = value?.BoneNames.GetValueOrDefault((BodyBone)bone) is { } name ? FindBelow(Transform, name) : null;
        }
    }

    public float Speed { get; set; } = 1;

    /// <summary>Whether root motion moves the object when it has no <see cref="IRootMotionReceiver"/>.</summary>
    public bool MovesByRootMotion { get; set; }

    public Transform? Bone(BodyBone bone) => _bones[(int)bone];

    public bool Flag(string name) => _inputs[name] != 0;

    public void SetNumber(string? name, float value)
    {
        if (name is not null && float.IsFinite(value))
            _inputs[name] = value;
    }

    public void SetFlag(string? name, bool value) => SetNumber(name, value ? 1 : 0);

    /// <summary>Sets a trigger, which stays set until a transition uses it.</summary>
    public void Trigger(string? name) => SetFlag(name, true);

    public float LayerWeight(int layer) => LayerAt(layer)?.Weight ?? 0;

    /// <summary>The bones ease to the new weight. At 0 a layer's states run on, but its clips raise no events.</summary>
    public void SetLayerWeight(int layer, float weight) => LayerAt(layer)?.Weight = Scalar.Clamp01(weight);

    public StateProgress StateOn(int layer) => LayerAt(layer)?.Player is { } player ? new(player.State.Name, player.Time) : new("", 0);

    /// <summary>The clip that a layer's state plays, or the stronger of two; null in a state without clips.</summary>
    public AnimationClip? ClipOn(int layer) => LayerAt(layer)?.Player.LeadingClip;

    /// <summary>Replaces one of the controller's clips for this animator alone; null undoes it. Nothing restarts.</summary>
    public void OverrideClip(string originalName, AnimationClip? replacement) => _inputs.Override(originalName, replacement);

    /// <summary>Moves on by some time and poses the bones. The world does this once a frame.</summary>
    public void Advance(float seconds)
    {
        if (_layers.Length == 0)
            return;

        _events.Clear();
        var velocity = Vector3.Zero;
        var played = seconds * Speed;
        MeasurePace(played);
        foreach (var layer in _layers)
        {
            layer.Advance(played, _events);
            layer.Apply(_pose, ref velocity);
        }

        if (Avatar is { } avatar && ClipOn(0) is not null)
        {
            Move(Transform.Rotation.Rotate(velocity * Transform.Scale) * (played * avatar.TravelScale));
            Show(_pose);
        }

        foreach (var name in _events)
            Tell<IClipEventListener, string>(name, static (listener, raised) => listener.OnClipEvent(raised));
    }

    /// <summary>Puts the bones into a pose, which lasts until the controller next plays.</summary>
    public void Show(Pose pose)
    {
        Bone(BodyBone.Hips)?.LocalPosition = pose.HipsPosition;
        for (var bone = 0; bone < _bones.Length; bone++)
            _bones[bone]?.LocalRotation = pose[(BodyBone)bone];
        Tell<IPoseAdjuster, Animator>(this, static (adjuster, animator) => adjuster.AdjustPose(animator));
    }

    protected override void OnEnabled() => World.Animation.Add(this);

    protected override void OnRenewed()
    {
        _inputs.Clear();
        _pose.Reset();
        _events.Clear();
        foreach (var layer in _layers)
            layer.Reset();
        (_lastPosition, Speed) = (null, 1);
    }

    protected override void OnDisabled() => World.Animation.Remove(this);

    private static Transform? FindBelow(Transform parent, string name)
    {
        var found = parent.Find(name);
        for (var i = 0; found is null && i < parent.Children.Count; i++)
            found = FindBelow(parent.Children[i], name);
        return found;
    }

    private LayerPlayer? LayerAt(int layer) => (uint)layer < _layers.Length ? _layers[layer] : null;

    private void MeasurePace(float played)
    {
        if (played <= 0 || (!MovesByRootMotion && Get<IRootMotionReceiver>() is null))
            return;

        var position = Transform.Position;
        var pace = (position - (_lastPosition ?? position)).Flat().Length() / (played * Transform.Scale.X);
        _lastPosition = position;
        if (pace < FastestPace)
            _inputs.Pace = float.Lerp(_inputs.Pace ?? pace, pace, Scalar.Damp(PaceResponse, played));
    }

    private void Move(Vector3 motion)
    {
        if (Get<IRootMotionReceiver>() is { } receiver)
            receiver.OnRootMotion(motion);
        else if (MovesByRootMotion && Get<CharacterController>() is { } controller)
            controller.Move(motion);
        else if (MovesByRootMotion)
            Transform.Position += motion;
    }

    private void Tell<TListener, TNews>(TNews news, Action<TListener, TNews> tell)
    {
        var components = SceneObject.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is TListener listener && components[i].IsRunning)
                Log.Guard((listener, news, tell), static call => call.tell(call.listener, call.news));
        }
    }
}
