namespace Quendrel.Engine.Rendering.Frames;

/// <summary>Turns the scenery into a draw list: each camera in order with its screen layers, then the overlays.</summary>
internal sealed class FrameComposer
{
    // Room in front of and behind the screen, in pixels, for models embedded in a layer.
    private const float LayerHalfDepth = 10000;

    private readonly Scenery _scenery;
    private readonly Log _log;
    // A display may still draw the list that it was handed last while the next one is composed, so two lists take turns.
    private readonly DrawList[] _lists = [new(), new()];
    private readonly Painter _painter;
    private readonly ViewComposer _views;
    private readonly List<Camera> _cameras = [];
    private readonly List<IScreenLayer> _layers = [];
    private readonly List<(Camera? Camera, Pass Pass)> _layerPasses = [];
    private readonly List<(int Order, int Index)> _orders = [];
    private DrawList _list;
    private int _room;

    public FrameComposer(Scenery scenery, Log log)
    {
        (_scenery, _log, _list) = (scenery, log, _lists[0]);
        _painter = new Painter(_list);
        _views = new ViewComposer(scenery, _painter, log);
    }

    public DrawList ComposeScreen(int width, int height, QualityLevel quality)
    {
        BeginList(width, height, isPhotograph: false);

        // Layers are painted first, to learn which drawables they take away from the cameras.
        _layerPasses.Clear();
        InOrder(_scenery.Layers, _layers, static layer => layer.SortingOrder);
        var curtain = _layers.FindLastIndex(static layer => layer.HidesAllBehind);
        for (var i = Math.Max(curtain, 0); i < _layers.Count; i++)
            PaintLayer(_layers[i]);

        _list.IsCurtain = curtain >= 0;
        if (!_list.IsCurtain)
            AddCameras(quality);
        AddLayersOf(null);
        return _list;
    }

    /// <summary>Sizes the lists of a frame for all that a scene can show at once, so that its busiest frame doesn't grow them.</summary>
    public void MakeRoomFor(DrawnAhead ahead)
    {
        _room = Math.Max(_room, ahead.Draws);
        _views.MakeRoomFor(ahead.Drawables, _room);
        foreach (var list in _lists)
            list.Placements.EnsureCapacity(ahead.Placements);
    }

    public DrawList ComposePhotograph(Camera camera, int width, int height)
    {
        BeginList(width, height, isPhotograph: true);
        AddView(camera, camera.Atmosphere ?? Atmosphere.Studio, withShadows: camera.Atmosphere is not null);
        return _list;
    }

    private void BeginList(int width, int height, bool isPhotograph)
    {
        _list = _list == _lists[0] ? _lists[1] : _lists[0];
        _list.Reset(width, height, isPhotograph);
        _painter.BeginFrame(_list);
    }

    // Stable, and asks each item its order once: a layer's order may cost a look at every canvas, and a horde has hundreds.
    private List<T> InOrder<T>(List<T> items, List<T> sorted, Func<T, int> orderOf)
    {
        _orders.Clear();
        for (var i = 0; i < items.Count; i++)
            _orders.Add((orderOf(items[i]), i));
        _orders.Sort();

        sorted.Clear();
        foreach (var (_, index) in _orders)
            sorted.Add(items[index]);
        return sorted;
    }

    private void AddCameras(QualityLevel quality)
    {
        foreach (var camera in InOrder(_scenery.Cameras, _cameras, static camera => camera.Order))
        {
            AddView(camera, camera.Atmosphere ?? _scenery.Atmosphere, withShadows: quality > QualityLevel.Low);
            AddLayersOf(camera);
        }
    }

    private void AddView(Camera camera, Atmosphere atmosphere, bool withShadows)
    {
        var pass = _list.NewViewPass(camera.LensFor((float)_list.Width / _list.Height), atmosphere);
        pass.MakeRoomFor(_room);

        // The studio has no sky: what is photographed there is cut out.
        var isCutOut = _list.IsPhotograph && camera is { Clear: ClearMode.Sky, Atmosphere: null };
        (pass.Clear, pass.Background) = (isCutOut ? ClearMode.Depth : camera.Clear, camera.Background);
        if (withShadows && camera.Clear != ClearMode.Depth && atmosphere.Sun != Vector3.Zero)
            pass.SunLens = camera.ShadowFit.Follow(pass.Lens, Vector3.Normalize(atmosphere.ToSun));

        _painter.BeginPass(pass, showsGround: !_list.IsPhotograph || withShadows);
        _views.Fill(pass, camera.LayerMask);
        _list.Passes.Add(pass);
    }

    private void PaintLayer(IScreenLayer layer)
    {
        var half = new Vector2(_list.Width, _list.Height) / 2;
        var screen = new Lens(new Vector3(half, 0), Quaternion.Identity, half, Orthographic: true, -LayerHalfDepth, LayerHalfDepth);
        var pass = _list.NewPass(screen, Atmosphere.Studio);
        pass.IsFlat = true;

        var camera = layer.Camera.IsAlive() ? layer.Camera : null;
        if (camera is not null && layer.Distance > camera.NearPlane)
        {
            var lens = camera.LensFor(1);
            var clip = Vector4.Transform(lens.Eye + lens.Forward * Math.Min(layer.Distance, lens.Far / 2), lens.WorldToClip);
            pass.FlatDepth = clip.Z / clip.W;
        }

        _painter.BeginPass(pass, showsGround: false);
        _painter.BeginDrawing(new Sighting(InView: true));
        _log.Guard((Layer: layer, Painter: _painter), static call => call.Layer.Draw(call.Painter));

        if (pass.Strokes.Count > 0)
            _layerPasses.Add((camera, pass));
    }

    private void AddLayersOf(Camera? camera)
    {
        foreach (var (owner, pass) in _layerPasses)
        {
            if (owner == camera)
                _list.Passes.Add(pass);
        }
    }
}
