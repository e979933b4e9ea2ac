using System.Reflection;

namespace Quendrel.Engine.Scenes;

[Flags]
internal enum Callbacks
{
    None = 0,
    Frame = 1,
    LateFrame = 2,
    FixedStep = 4,
}

/// <summary>A component that takes part in the frame. It pays only for the callbacks that it overrides.</summary>
public abstract class Behaviour : Component
{
    internal Callbacks Callbacks { get; set; }
    internal bool HasStarted { get; set; }

    /// <summary>Runs a routine to its first pause at once. It stops when the object is deactivated or this component ends.</summary>
    public Routine StartRoutine(IEnumerator steps) => World.Routines.Start(steps, this);

    public void StopRoutines() => World.Routines.StopAll(this);

    public void CallLater(float seconds, Action action) => World.Timers.CallLater(seconds, action, this);

    public void CallRepeating(float firstAfter, float interval, Action action) =>
        World.Timers.CallRepeating(firstAfter, interval, action, this);

    /// <summary>Called once, before the first frame or step callback, when whoever added the component has set it up.</summary>
    protected virtual void OnStart() { }

    protected virtual void OnFixedStep() { }

    protected virtual void OnFrame() { }

    /// <summary>Called after animation has posed the bones.</summary>
    protected virtual void OnLateFrame() { }

    private protected override void BeginRunning()
    {
        if (!HasStarted)
            World.Behaviours.QueueStart(this);
    }

    internal void RunStart() => Log.Guard(this, static self => self.OnStart());

    // Started again when next switched on, after those that started before, as a new one would be; its calls and routines end.
    internal override void Renew()
    {
        World.Behaviours.Unschedule(this);
        World.Timers.Cancel(this);
        World.Routines.StopAll(this);
        base.Renew();
    }

    internal void Run(Callbacks callback) => Log.Guard(this, callback switch
    {
        Callbacks.Frame => static self => self.OnFrame(),
        Callbacks.LateFrame => static self => self.OnLateFrame(),
        _ => static self => self.OnFixedStep(),
    });

    internal static class OverriddenBy<T>
    {
        public static readonly Callbacks Callbacks =
            If(nameof(OnFrame), Callbacks.Frame)
            | If(nameof(OnLateFrame), Callbacks.LateFrame)
            | If(nameof(OnFixedStep), Callbacks.FixedStep);

        private static Callbacks If(string method, Callbacks callback) =>
            typeof(T).GetMethod(method, BindingFlags.Instance | BindingFlags.NonPublic, [])?.DeclaringType == typeof(Behaviour)
                ? Callbacks.None
                : callback;
    }
}
