using System.Runtime.InteropServices;

namespace Quendrel.Engine.Rendering.Frames;

/// <summary>Fills a camera's pass with the lights and drawables that it, or its sun, can see.</summary>
internal sealed class ViewComposer(Scenery scenery, Painter painter, Log log)
{
    // What lies wholly below this shades nothing, and floors would fill the whole shadow map.
    private const float FloorHeight = 0.08f;

    private readonly List<(IDrawable Drawable, Sighting Sighting)> _seen = [];
    private readonly List<ulong> _drawingKeys = [];
    private readonly List<int> _drawingOrder = [];
    private readonly List<(float Distance, PointLight Light)> _lights = [];
    private readonly List<float> _depths = [];
    private readonly LightReach _reach = new(Pass.MaxLights);
    private readonly List<int> _nearestFirst = [];
    private readonly List<MeshDraw> _sorted = [];

    public void MakeRoomFor(int drawables, int draws)
    {
        _seen.EnsureCapacity(drawables);
        _drawingKeys.EnsureCapacity(drawables);
        _drawingOrder.EnsureCapacity(drawables);
        _depths.EnsureCapacity(draws);
        _nearestFirst.EnsureCapacity(draws);
        _sorted.EnsureCapacity(draws);
    }

    public void Fill(Pass pass, int layerMask)
    {
        var view = new Frustum(pass.Lens.WorldToClip);
        ChooseLights(pass, view, layerMask);
        FindDrawables(pass, view, layerMask);

        foreach (var found in _drawingOrder)
        {
            var (drawable, sighting) = _seen[found];
            painter.BeginDrawing(sighting);
            log.Guard((Drawable: drawable, Painter: painter), static call => call.Drawable.Draw(call.Painter));
        }

        SortByDepth(pass.Solids);
    }

    // Sorts the depths with the draws' places beside them, in the very order that sorting the draws themselves gives, and only
    // then moves each draw, once: a draw is large.
    private void SortByDepth(List<MeshDraw> draws)
    {
        _depths.Clear();
        _nearestFirst.Clear();
        _sorted.Clear();
        for (var i = 0; i < draws.Count; i++)
        {
            _depths.Add(draws[i].Depth);
            _nearestFirst.Add(i);
        }

        CollectionsMarshal.AsSpan(_depths).Sort(CollectionsMarshal.AsSpan(_nearestFirst));
        foreach (var i in _nearestFirst)
            _sorted.Add(draws[i]);
        CollectionsMarshal.AsSpan(_sorted).CopyTo(CollectionsMarshal.AsSpan(draws));
    }

    private static bool IsIn(int layerMask, SceneObject sceneObject) => (layerMask >> sceneObject.Layer & 1) != 0;

    private void ChooseLights(Pass pass, in Frustum view, int layerMask)
    {
        var focus = pass.Lens.Eye + pass.Lens.Forward * pass.Lens.FocusDistance;
        _lights.Clear();
        foreach (var light in scenery.Lights)
        {
            var position = light.Transform.Position;
            var reach = new Bounds(position, new Vector3(light.Range * 2));
            if (light.Intensity <= 0 || !IsIn(layerMask, light.SceneObject) || !view.Touches(reach))
                continue;

            var color = new Vector3(light.Color.R, light.Color.G, light.Color.B);
            var seen = new PointLight(position, light.Range, color * color * light.Intensity);
            _lights.Add((Vector3.Distance(position, focus) - light.Range, seen));
        }

        _lights.Sort(static (a, b) => a.Distance.CompareTo(b.Distance));
        for (var i = 0; i < Math.Min(_lights.Count, Pass.MaxLights); i++)
            pass.Lights.Add(_lights[i].Light);
        _reach.Take(pass.Lights);
    }

    private void FindDrawables(Pass pass, in Frustum view, int layerMask)
    {
        var lens = pass.Lens;
        var sun = pass.SunLens is { } sunLens ? new Frustum(sunLens.WorldToClip) : default;
        var cover = scenery.Floors is [var floor, ..] && IsIn(layerMask, floor.SceneObject) ? new FloorCover(lens, floor.Bounds) : default;
        var (seesAll, hasSun) = (layerMask == -1, pass.SunLens is not null);
        _seen.Clear();
        _drawingKeys.Clear();
        _drawingOrder.Clear();
        foreach (var drawable in scenery.Drawables)
        {
            if (drawable.IsBlank || (!seesAll && !IsIn(layerMask, drawable.SceneObject)) || painter.HasEmbedded(drawable))
                continue;

            var box = drawable.Bounds;
            var inView = view.Touches(box) && !cover.Hides(box);
            var inSun = hasSun && box.Max.Y > FloorHeight && drawable.CastsShadows && sun.Touches(box);
            if (!inView && !inSun)
                continue;

            var distance = Vector3.Dot(box.Center - lens.Eye, lens.Forward);
            var sighting = new Sighting(inView, inSun, _reach.Reaching(box), distance + box.Extents.Length());
            _drawingKeys.Add(DrawingKey(drawable.SortingOrder, distance));
            _drawingOrder.Add(_seen.Count);
            _seen.Add((drawable, sighting));
        }

        SortForDrawing();
    }

    // By order, then farthest first, then as found. A number for each of the first two makes the sort much quicker than one that
    // compares them field by field; the few that are even then are put back in the order found.
    private void SortForDrawing()
    {
        var keys = CollectionsMarshal.AsSpan(_drawingKeys);
        var order = CollectionsMarshal.AsSpan(_drawingOrder);
        keys.Sort(order);
        for (var start = 0; start < keys.Length;)
        {
            var end = start + 1;
            while (end < keys.Length && keys[end] == keys[start])
                end++;
            if (end - start > 1)
                order[start..end].Sort();
            start = end;
        }
    }

    private static ulong DrawingKey(int order, float distance) => (ulong)(uint)(order ^ int.MinValue) << 32 | ~Ascending(distance);

    // A number that grows with the value, in the order of float.CompareTo: NaN first, and both zeros as one.
    private static uint Ascending(float value)
    {
        if (float.IsNaN(value))
            return 0;

        var bits = value == 0 ? 0 : BitConverter.SingleToUInt32Bits(value);
        return (bits & 0x8000_0000) != 0 ? ~bits : bits | 0x8000_0000;
    }
}
