namespace Quendrel.Engine.Widgets.Markers;

/// <summary>Marks a rectangle of the heads-up display that a <see cref="TargetMarker"/> at the screen's edge goes round.</summary>
public sealed class MarkerCover : Widget
{
    /// <summary>The pixels that it covers, when it showed in the last layout.</summary>
    internal Rect? Shown =>
        Rect is { Canvas: { IsShown: true, Mode: not CanvasMode.World }, Placement.IsVisible: true } ? Rect.ScreenBounds : null;

    protected override void OnEnabled() => World.Widgets.MarkerCovers.Add(this);

    protected override void OnDisabled() => World.Widgets.MarkerCovers.Remove(this);
}
