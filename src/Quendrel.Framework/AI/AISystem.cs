using Quendrel.Engine.Navigation;
using Quendrel.Framework.Common.Actors;
using Quendrel.Framework.Common.Payloads;
using Quendrel.Framework.Common.Records;
using Quendrel.Framework.Configuration;
using Quendrel.Framework.Configuration.Settings;
using Quendrel.Framework.EventSystem;

namespace Quendrel.Framework.AI;

/// <summary>Holds an agent's behaviour, and decides which requests for another one are granted.</summary>
public sealed class AISystem(IAiBehaviorFactory behaviours, IEventManager events, IPrefabConfigurationProvider configurations)
    : Behaviour, IReadiedAhead
{
    private const float DefaultReactionTime = 3;
    private const float SecondsBetweenViewChecks = 0.2f;

    private static readonly Vector3 FigureAndShadow = new(4);

    private readonly List<IAIBehavior> _kept = [];
    private IAIBehavior? _currentBehaviour;
    private GameObjectEventPayload? _toldOf;
    private GameObjectEventPayload? _toldOfBefore;
    private float _lastStateChange;
    private float _reactionTime;
    private bool _gameOver;
    private bool _isInView;
    private Action<IEventPayload?>? _onGameOver;
    private Action? _reportVisibility;
    private BehaviouralChange? _onChange;

    /// <summary>None until the first change, whatever behaviour the agent starts with.</summary>
    public BehaviouralState CurrentState { get; private set; }

    private IPrefabConfiguration? Configuration => configurations.GetConfigFor(SceneObject);
    private bool IsDead => Get<IDamageable>() is { IsDead: true };

    public bool IsThreat() => CurrentState is BehaviouralState.Attacking or BehaviouralState.Alert or BehaviouralState.Raging;

    public IAIBehavior GetCurrentBehaviour() => _currentBehaviour ??= Create(DefaultState(), isOverriding: false, _kept);

    /// <summary>Changes the state at once, whatever the agent was doing.</summary>
    public void SetBehaviour(BehaviouralState state)
    {
        if (IsDead)
            return;
        _lastStateChange = Clock.Time;
        Adopt(state, Create(state, isOverriding: false, _kept));
    }

    public void OnBehaviouralChange(BehaviouralState state, bool isOverriding)
    {
        if (_gameOver || (!isOverriding && Clock.Time - _lastStateChange <= _reactionTime) || IsDead)
            return;
        _lastStateChange = Clock.Time;

        // A request that a forced behaviour turns down still starts a behaviour, which then goes unused. It must not be the kept
        // one, which may be the forced one itself.
        var isForced = _currentBehaviour is { IsOverriding: true };
        var next = Create(state, isOverriding, isForced && !isOverriding ? null : _kept);
        if (isForced && !next.IsOverriding)
            return;
        Log.Message($"AISystem: Current behaviour set to: {next.GetType().FullName}");
        Adopt(state, next);
    }

    protected override void OnStart()
    {
        _lastStateChange = Clock.Time;
        _reactionTime = Configuration.Find<AgentSettings>(Config.AgentSettings)?.ReactionTime ?? DefaultReactionTime;
        _onGameOver ??= OnGameOver;
        foreach (var ending in (ReadOnlySpan<EventType>)[EventType.PlayerDeath, EventType.LevelFailed, EventType.LevelComplete])
            events.StartListening(ending, _onGameOver);
        CallRepeating(0, SecondsBetweenViewChecks, _reportVisibility ??= ReportVisibility);
    }

    // It starts again, and listens again then.
    protected override void OnRenewed()
    {
        foreach (var ending in (ReadOnlySpan<EventType>)[EventType.PlayerDeath, EventType.LevelFailed, EventType.LevelComplete])
            events.StopListening(ending, _onGameOver!);
        (_currentBehaviour, _lastStateChange, _reactionTime, _gameOver, _isInView) = (null, 0, 0, false, false);
        CurrentState = BehaviouralState.None;
    }

    // One made ahead of need has its minds made while the level loads, and enters them in the fight as it would new ones. The
    // news of its chase and its strike, and of the gestures of its minds, is written then too, as its first life would write it.
    void IReadiedAhead.ReadyAhead()
    {
        behaviours.MakeAhead(_kept);
        foreach (var behaviour in _kept)
            behaviour.ReadyAhead(SceneObject);
        (_onChange, _onGameOver, _reportVisibility) = (OnBehaviouralChange, OnGameOver, ReportVisibility);
        ChangeTo(BehaviouralState.Alert);
        ChangeTo(BehaviouralState.Attacking);
    }

    // Only a change is reported, so an agent who has never been on screen still sees.
    private void ReportVisibility()
    {
        if (World.Graphics.MainCamera is not { } camera || camera.Sees(new Bounds(Transform.Position, FigureAndShadow)) == _isInView)
            return;

        _isInView = !_isInView;
        if (_isInView)
            Log.Message("Visible");
        _currentBehaviour?.IsVisible = _isInView;
    }

    private void OnGameOver(IEventPayload? payload)
    {
        OnBehaviouralChange(BehaviouralState.Oblivious, isOverriding: true);
        _gameOver = true;
    }

    private IAIBehavior Create(BehaviouralState state, bool isOverriding, List<IAIBehavior>? kept) =>
        behaviours.Create(SceneObject.Require<NavigationAgent>(), state, _onChange ??= OnBehaviouralChange, isOverriding, kept);

    private void Adopt(BehaviouralState state, IAIBehavior behaviour)
    {
        (CurrentState, _currentBehaviour) = (state, behaviour);
        events.TriggerEvent(EventType.AIBehaviouralStateChanged, ChangeTo(state));
    }

    // An agent goes back and forth between two states, chasing and striking, and what it tells of a state never differs: the
    // payloads of the last two are kept, the older becoming the newer when the agent goes back to it.
    private GameObjectEventPayload ChangeTo(BehaviouralState state)
    {
        var config = Configuration;
        if (_toldOfBefore is { PayloadContext: BehaviouralState before, Config: var said } && before == state && said == config)
            (_toldOf, _toldOfBefore) = (_toldOfBefore, _toldOf);
        else if (_toldOf is not { PayloadContext: BehaviouralState last, Config: var told } || last != state || told != config)
            (_toldOf, _toldOfBefore) = (new GameObjectEventPayload(SceneObject, config, state, this), _toldOf);
        return _toldOf;
    }

    private BehaviouralState DefaultState()
    {
        Log.Message("AISystem: Setting default AI behaviour");
        var config = Configuration;
        if (config is not null)
            Log.Message("AISystem: Agent config found");
        var configured = config.Find<AnimationGestureSettings>(Config.AnimationGestureSettings)?.DefaultState;
        if (configured is not null)
            Log.Message($"AISystem: Agent settings default state is:{configured}");
        var state = configured is null or BehaviouralState.None ? BehaviouralState.Unsuspecting : configured.Value;
        Log.Message($"AISystem: Default behaviour set to: {state}");
        return state;
    }
}
