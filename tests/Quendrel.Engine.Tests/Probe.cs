namespace Quendrel.Engine.Tests;

/// <summary>A behaviour that reports each of its callbacks by name.</summary>
public sealed class Probe(Action<string> report) : Behaviour
{
    protected override void OnWake() => report("wake");

    protected override void OnStart() => report("start");

    protected override void OnFixedStep() => report("step");

    protected override void OnFrame() => report("frame");

    protected override void OnLateFrame() => report("late");

    protected override void OnDestroyed() => report("destroyed");
}
