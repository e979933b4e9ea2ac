using Quendrel.Engine.Rendering;

namespace TovrelGame.Content.Shapes;

/// <summary>A flat-shaded model being made. <see cref="Solids"/> and <see cref="Marks"/> are the shapes that it takes.</summary>
public sealed class Sculpt
{
    private readonly List<Vertex> _vertices = [];
    private readonly List<int> _indices = [];
    private readonly List<Bounds> _writing = [];
    private Matrix4x4 _placement = Matrix4x4.Identity;

    /// <summary>The bone that moves what is added next.</summary>
    public int Bone { get; set; }

    /// <summary>Baked brightness by a corner's place in the model.</summary>
    public Func<Vector3, float>? Shade { get; set; }

    /// <summary>For the irregular: the same model comes out the same every time.</summary>
    public RandomSource Random { get; } = new(7);

    public static Mesh Make(Action<Sculpt> shape)
    {
        var sculpt = new Sculpt();
        shape(sculpt);
        return sculpt.Build();
    }

    /// <summary>Makes a mesh that is drawn as <paramref name="coarse"/> while it is less than so many pixels across.</summary>
    public static Mesh Make(Action<Sculpt> shape, Action<Sculpt> coarse, float belowPixels)
    {
        var sculpt = new Sculpt();
        shape(sculpt);
        return sculpt.Build(new LevelOfDetail(Make(coarse), belowPixels));
    }

    /// <summary>Darkens what follows towards the floor, which is what makes a prop stand on it.</summary>
    public void Grounded(float height = 0.8f) => Shade = corner => 0.68f + 0.32f * Scalar.Clamp01(corner.Y / height);

    /// <summary>Moves, turns and scales what is added until the result is disposed.</summary>
    public Placed At(Vector3 position, Vector3 euler = default, float scale = 1) =>
        At(Matrix4x4.CreateScale(scale) * Matrix4x4.CreateFromQuaternion(Rotations.Euler(euler)) * Matrix4x4.CreateTranslation(position));

    /// <inheritdoc cref="At(Vector3, Vector3, float)"/>
    public Placed At(Matrix4x4 placement)
    {
        var placed = new Placed(this, _placement);
        _placement = placement * _placement;
        return placed;
    }

    /// <summary>Adds a shape as given and again mirrored in X.</summary>
    public void BothSides(Action shape)
    {
        shape();
        using (At(Matrix4x4.CreateScale(-1, 1, 1)))
            shape();
    }

    /// <summary>Adds a flat convex face that looks away from <paramref name="inside"/>, whichever way its corners run.</summary>
    public void Face(ReadOnlySpan<Vector3> corners, Vector3 inside, Paint paint)
    {
        Span<Vector3> placed = stackalloc Vector3[corners.Length];
        var (normal, middle) = (Vector3.Zero, Vector3.Zero);
        for (var i = 0; i < corners.Length; i++)
        {
            placed[i] = Vector3.Transform(corners[i], _placement);
            middle += placed[i] / corners.Length;
            if (i >= 2)
                normal += Vector3.Cross(placed[i - 1] - placed[0], placed[i] - placed[0]);
        }

        if (normal.LengthSquared() < 1e-14f)
            return;

        normal = Vector3.Normalize(normal);
        if (Vector3.Dot(normal, middle - Vector3.Transform(inside, _placement)) < 0)
        {
            normal = -normal;
            placed.Reverse();
        }

        var first = _vertices.Count;
        foreach (var corner in placed)
        {
            var color = paint.Glow > 0 || Shade is null ? paint.Color : paint.Color.Shaded(Shade(corner));
            _vertices.Add(new Vertex(corner, normal, color.WithAlpha(paint.Glow), Bone));
        }

        for (var i = 2; i < placed.Length; i++)
            _indices.AddRange([first, first + i - 1, first + i]);
    }

    /// <summary>Notes that words are drawn over a rectangle of the X-Y plane, centred where the placement puts the origin.</summary>
    public void Written(Vector2 size)
    {
        var box = new Bounds(Vector3.Transform(Vector3.Zero, _placement), Vector3.Zero);
        foreach (var corner in (ReadOnlySpan<Vector2>)[size / 2, -size / 2, new Vector2(size.X, -size.Y) / 2, new Vector2(-size.X, size.Y) / 2])
            box = box.Including(Vector3.Transform(new Vector3(corner, 0), _placement));
        _writing.Add(box);
    }

    public Mesh Build(LevelOfDetail? coarser = null) =>
        new([.. _vertices], [.. _indices]) { Coarser = coarser, Writing = [.. _writing] };

    public readonly struct Placed(Sculpt sculpt, Matrix4x4 before) : IDisposable
    {
        public void Dispose() => sculpt._placement = before;
    }
}
