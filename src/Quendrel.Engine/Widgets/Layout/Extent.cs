namespace Quendrel.Engine.Widgets.Layout;

/// <summary>The room that something wants along one axis: what it needs, what it would like, and its share of what is then left.</summary>
internal readonly record struct Extent(float Min, float Preferred, float Flexible = 0)
{
    public static Extent operator +(Extent a, Extent b) => new(a.Min + b.Min, a.Preferred + b.Preferred, a.Flexible + b.Flexible);

    public static Extent Fixed(float length) => new(length, length);

    public static Extent Max(Extent a, Extent b) =>
        new(Math.Max(a.Min, b.Min), Math.Max(a.Preferred, b.Preferred), Math.Max(a.Flexible, b.Flexible));
}
