using System.Runtime.InteropServices;

namespace Quendrel.Engine.Rendering.Frames;

/// <summary>Fills a camera's pass with the lights and drawables that it, or its sun, can see.</summary>
internal sealed class ViewComposer(Scenery scenery, Painter painter, Log log)
{
    // What lies wholly below this shades nothing, and floors would fill the whole shadow map.
    private const float FloorHeight = 0.08f;

    private readonly List<Entry> _seen = [];
    private readonly List<(float Distance, PointLight Light)> _lights = [];
    private readonly List<float> _depths = [];

    public void Fill(Pass pass, int layerMask)
    {
        var view = new Frustum(pass.Lens.WorldToClip);
        ChooseLights(pass, view, layerMask);
        FindDrawables(pass, view, layerMask);

        foreach (var entry in _seen)
        {
            painter.BeginDrawing(entry.Sighting);
            log.Guard((entry.Drawable, Painter: painter), static call => call.Drawable.Draw(call.Painter));
        }

        SortByDepth(pass.Solids);
    }

    // Compares the depths alone and moves the draws beside them, in the very order that sorting the draws themselves gives.
    private void SortByDepth(List<MeshDraw> draws)
    {
        _depths.Clear();
        foreach (var draw in draws)
            _depths.Add(draw.Depth);
        CollectionsMarshal.AsSpan(_depths).Sort(CollectionsMarshal.AsSpan(draws));
    }

    private static bool IsIn(int layerMask, SceneObject sceneObject) => (layerMask >> sceneObject.Layer & 1) != 0;

    private static int LightsReaching(Bounds box, List<PointLight> lights)
    {
        var (mask, min, max) = (0, box.Min, box.Max);
        var seen = CollectionsMarshal.AsSpan(lights);
        for (var i = 0; i < seen.Length; i++)
        {
            ref readonly var light = ref seen[i];
            if (Vector3.DistanceSquared(light.Position, Vector3.Clamp(light.Position, min, max)) < light.Range * light.Range)
                mask |= 1 << i;
        }

        return mask;
    }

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
    }

    private void FindDrawables(Pass pass, in Frustum view, int layerMask)
    {
        var lens = pass.Lens;
        var sun = pass.SunLens is { } sunLens ? new Frustum(sunLens.WorldToClip) : default;
        var cover = scenery.Floors is [var floor, ..] && IsIn(layerMask, floor.SceneObject) ? new FloorCover(lens, floor.Bounds) : default;
        _seen.Clear();
        foreach (var drawable in scenery.Drawables)
        {
            if (!IsIn(layerMask, drawable.SceneObject) || drawable.IsBlank || painter.HasEmbedded(drawable))
                continue;

            var box = drawable.Bounds;
            var inView = view.Touches(box) && !cover.Hides(box);
            var inSun = pass.SunLens is not null && drawable.CastsShadows && box.Max.Y > FloorHeight && sun.Touches(box);
            if (!inView && !inSun)
                continue;

            var distance = Vector3.Dot(box.Center - lens.Eye, lens.Forward);
            var sighting = new Sighting(inView, inSun, LightsReaching(box, pass.Lights), distance + box.Extents.Length());
            _seen.Add(new Entry(drawable, drawable.SortingOrder, distance, _seen.Count, sighting));
        }

        _seen.Sort();
    }

    /// <summary>By order, then farthest first, then as found.</summary>
    private readonly record struct Entry(IDrawable Drawable, int Order, float Distance, int Index, Sighting Sighting) : IComparable<Entry>
    {
        public int CompareTo(Entry other)
        {
            if (Order != other.Order)
                return Order < other.Order ? -1 : 1;
            var distance = other.Distance.CompareTo(Distance);
            return distance != 0 ? distance : Index.CompareTo(other.Index);
        }
    }
}
