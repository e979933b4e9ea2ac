/*
 * Moves the map editor's camera in answer to gesture events and the mouse, in both the perspective
 * and the orthographic view. OnStart subscribes to the events: double drags pan, while two-finger
 * gestures and the wheel zoom. A right-button drag is handled in OnFrame. OnLateFrame then shifts
 * the camera so that the middle of the screen stays over the grid. Pan speed depends on the press
 * position that MapInputController records, so PanCameraHandler does nothing without one in the
 * scene.
 */
using Quendrel.Engine.Input;
using Quendrel.Engine.Rendering;
using Quendrel.Framework.Configuration;
using Quendrel.Framework.EventSystem;
using Quendrel.Framework.Game.Levels;

namespace Quendrel.Framework.MapBuilder.View;

/// <summary>Pans and zooms the editor's camera, and keeps it looking at the grid.</summary>
public sealed class MapBuilderCamera(IEventManager events, InputState input, ITerrainGridSystem grid) : Behaviour
{
    private const float PanSpeed = 5;
    private const float PanStepsPerSecond = 60;
    private const float ZoomSpeedTouch = 0.1f;
    private const float ZoomSpeedMouse = 0.2f;
    private const float ZoomPerNotch = 25;
    private const float NarrowestView = 10;
    private const float WidestView = 85;

    // The view from above has no field of view to change. Its size follows the same zoom, as half its height for each degree.
    private const float TopViewPerDegree = 0.36f;
    private const float FirstTopView = 72;

    private int _panFingerId;
    private bool _wasZoomingLastFrame;
    private float _lastPinch;
    private bool _wasFromAbove;
    private Vector3 _focus;

    private Camera BuilderCamera => field ??= SceneObject.Require<Camera>();

    /// <summary>
    /// Searched for again at each use until one is found, so the controller may join the scene
    /// after this camera.
    /// </summary>
    private MapInputController? Controller => field ??= World.Scenes.Find<MapInputController>();

    /// <summary>
    /// The payload goes unread from here on: the pan handlers take the pointer from the input
    /// state.
    /// </summary>
    public void OnDrag(IEventPayload? payload) => OnPanInput(payload);

    public void OnPanInput(object? payload)
    {
        if (input.SupportsTouch)
            OnPanTouch();
        else
            OnPanMouse();
    }

    public void OnZoom(object? payload)
    {
        if (input.SupportsTouch)
            OnZoomTouch();
        else
            OnZoomMouse();
    }

    public void OnPanMouse() => PanCameraHandler(new Vector3(input.Mouse.Position, 0));

    public void OnPanTouch()
    {
        // Ends the pinch, so the next one starts from its own finger distance instead of jumping
        // from the old one.
        _wasZoomingLastFrame = false;
        if (input.Touches is [{ Phase: TouchPhase.Moved } touch, ..] && touch.Finger == _panFingerId)
            PanCameraHandler(new Vector3(touch.Position, 0));
    }

    /// <summary>Works like a stick: the further the pointer is from where it was pressed, the faster the view moves.</summary>
    public void PanCameraHandler(Vector3 newPanPosition)
    {
        if (Controller is null || input.PointerOverInterface)
            return;

        // A pointer pulled left of the press by a tenth of the screen width gives a tilt of 0.1,
        // so the camera moves at 0.1 * 5 * 60 = 30 units a second along X. Unscaled time keeps
        // that speed when the game is slowed or paused.
        var tilt = (Controller.cachedPosition - newPanPosition).AsVector2() / World.Widgets.ScreenSize;
        Transform.Position += new Vector3(tilt.X, 0, tilt.Y) * PanSpeed * PanStepsPerSecond * Clock.UnscaledDeltaTime;
    }

    public void OnZoomMouse() => ZoomCameraHandler(input.Axis(Axes.ScrollWheel), ZoomSpeedMouse);

    public void OnZoomTouch()
    {
        if (input.Touches is not [var first, var second])
            return;

        // The first frame of a pinch only stores the distance, as there is nothing to compare it
        // with. After that, fingers spreading from 200 to 250 pixels narrow the view by 50 * 0.1 =
        // 5 degrees.
        var pinch = Vector2.Distance(first.Position, second.Position);
        if (_wasZoomingLastFrame && second.Phase != TouchPhase.Began)
            ZoomCameraHandler(pinch - _lastPinch, ZoomSpeedTouch);
        (_wasZoomingLastFrame, _lastPinch) = (true, pinch);
    }

    public void ZoomCameraHandler(float offset, float speed)
    {
        if (offset == 0)
            return;

        // The orthographic size is turned into degrees, zoomed and turned back, so both views
        // share the limits of 10 and 85. A scroll of 1 gives 1 * 25 * 0.2 = 5, which takes the
        // first top view from 72 to 67 degrees, a size of 24.12.
        if (BuilderCamera.Orthographic)
            BuilderCamera.OrthographicSize = Zoomed(BuilderCamera.OrthographicSize / TopViewPerDegree) * TopViewPerDegree;
        else
            BuilderCamera.FieldOfView = Zoomed(BuilderCamera.FieldOfView);

        float Zoomed(float degrees) => Math.Clamp(degrees - offset * speed, NarrowestView, WidestView);
    }

    protected override void OnStart()
    {
        BuilderCamera.OrthographicSize = FirstTopView * TopViewPerDegree;
        events.StartListening(EventType.DoubleTapDrag, OnDrag);
        events.StartListening(EventType.TwoFingerTap, OnZoom);
        events.StartListening(EventType.Scroll, OnScroll);
    }

    /// <summary>
    /// The right-button drag brings the ground that was under the mouse in the last frame under it
    /// again. The frame of the press is skipped, as its delta was made before the button went down.
    /// </summary>
    protected override void OnFrame()
    {
        var mouse = input.Mouse;
        if (input.Touches is [{ Phase: TouchPhase.Began } touch, ..])
            _panFingerId = touch.Finger;

        // A touchpad can't hold both buttons, so the right one alone drags the ground.
        if (mouse.IsHeld(MouseButton.Right) && !mouse.WasPressed(MouseButton.Right) && !mouse.IsHeld(MouseButton.Left))
            BringUnderMouse(GroundAt(mouse.Position - mouse.Delta));
    }

    protected override void OnLateFrame()
    {
        var middle = GroundAt(World.Widgets.ScreenSize / 2) ?? _focus;
        var centre = new Vector3(grid.gridCenter.X, 0, grid.gridCenter.Y);
        // Half the grid's extent on each axis. Ten columns of width 2 around X 0 give a reach of
        // 10, so a middle at X 13 is clamped to 10 and the camera shifts by -3.
        var reach = new Vector3(grid.cellSize.X * grid.columnCount, 0, grid.cellSize.Y * grid.rowCount) / 2;

        // "View" only turns the camera, which would leave it staring past the grid. From above it shows the whole of it.
        if (BuilderCamera.Orthographic == _wasFromAbove)
            _focus = Vector3.Clamp(middle, centre - reach, centre + reach);
        else if (BuilderCamera.Orthographic)
            _focus = centre;
        // On leaving the top view neither branch has run, so the old focus stands and the
        // perspective view is moved to look at the same spot.
        _wasFromAbove = BuilderCamera.Orthographic;
        Transform.Position += (_focus - middle) with { Y = 0 };
    }

    private void OnScroll(IEventPayload? payload)
    {
        if (payload is not ScrollPayload scroll || input.PointerOverInterface)
            return;

        // Must be read before the zoom, which changes what lies under the mouse. The shift
        // afterwards puts the same spot back there.
        var pointedAt = GroundAt(input.Mouse.Position);
        ZoomCameraHandler(scroll.delta.Y * ZoomPerNotch, ZoomSpeedMouse);
        BringUnderMouse(pointedAt);
    }

    private void BringUnderMouse(Vector3? spot)
    {
        // Subtracting with a missing point gives null, so the camera stays put when either ray
        // finds no ground. Clearing Y keeps the camera at its height.
        if (!input.PointerOverInterface && spot - GroundAt(input.Mouse.Position) is { } shift)
            Transform.Position += shift with { Y = 0 };
    }

    private Vector3? GroundAt(Vector2 pixel) => BuilderCamera.ScreenPointToRay(pixel).HitPlane(Vector3.Zero, Vectors.Up);
}
