namespace Quendrel.Engine.Widgets.Controls;

/// <summary>What a control is doing; a later state hides an earlier one.</summary>
public enum ControlState
{
    Normal,
    Focused,
    Hovered,
    Pressed,
    Disabled,
}

/// <summary>How a control shows its state. The colours multiply its face's, and above 1 brighten it.</summary>
public sealed record ControlLook
{
    public static ControlLook Default { get; } = new();

    public Color Normal { get; init; } = Color.White;

    public Color Focused { get; init; } = Color.White.Shaded(1.2f);

    public Color Hovered { get; init; } = Color.White.Shaded(1.35f);

    public Color Pressed { get; init; } = Color.White.Shaded(0.8f);

    public Color Disabled { get; init; } = Color.White.Shaded(0.8f);

    public float FadeSeconds { get; init; } = 0.1f;

    public float PressedScale { get; init; } = 0.96f;

    /// <summary>The opacity of a disabled control and of everything on it.</summary>
    public float DisabledAlpha { get; init; } = 0.45f;

    /// <summary>The line around the focused control. Null is the theme's accent.</summary>
    public Color? Ring { get; init; }

    /// <summary>How far outside the control the ring's outer edge lies.</summary>
    public float RingOutset { get; init; } = 6;

    public Color TintOf(ControlState state) => state switch
    {
        ControlState.Focused => Focused,
        ControlState.Hovered => Hovered,
        ControlState.Pressed => Pressed,
        ControlState.Disabled => Disabled,
        _ => Normal,
    };
}
