namespace Quendrel.Engine.Animation;

/// <summary>A way from one state to another, taken when all its conditions hold.</summary>
public sealed record Transition(string? From, string To, params Condition[] Conditions)
{
    /// <summary>As <see cref="From"/>: every state. Only a trigger leads from there into the state that is already playing.</summary>
    public const string? AnyState = null;

    /// <summary>The normalised time that the state must have reached.</summary>
    public float ExitTime { get; init; }

    /// <summary>Applies only while the state's clip is one that loops, and so has no end to wait for.</summary>
    public bool OnlyFromLoop { get; init; }

    public float FadeSeconds { get; init; } = 0.15f;
}

/// <summary>A test of one animator parameter.</summary>
public readonly record struct Condition(string Parameter, float Minimum, float Maximum, bool IsTrigger = false)
{
    public static Condition On(string flag) => Above(flag, 0.5f);

    public static Condition Off(string flag) => Below(flag, 0.5f);

    public static Condition Above(string number, float value) => new(number, value, float.PositiveInfinity);

    public static Condition Below(string number, float value) => new(number, float.NegativeInfinity, value);

    /// <summary>Holds while the trigger is set; taking the transition uses the trigger up.</summary>
    public static Condition Triggered(string trigger) => On(trigger) with { IsTrigger = true };

    internal bool HoldsFor(float value) => value > Minimum && value <= Maximum;
}
