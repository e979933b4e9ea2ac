namespace Quendrel.Engine.Rendering;

/// <summary>A component that is drawn while it is enabled.</summary>
public abstract class Drawable : Component, IDrawable
{
    /// <summary>The world-axis box around what is drawn.</summary>
    public abstract Bounds Bounds { get; }

    public int SortingOrder { get; set; }

    public abstract void Draw(Painter painter);

    protected override void OnEnabled() => World.Graphics.Add(this);

    protected override void OnDisabled() => World.Graphics.Remove(this);

    /// <summary>The box around a ball of that radius at the object, scaled with it.</summary>
    protected Bounds BoundsOfRadius(float radius) => new(Transform.Position, new Vector3(2 * Scaled(radius)));

    protected float Scaled(float length) => Vector3.TransformNormal(Vector3.UnitX, Transform.LocalToWorld).Length() * length;
}
