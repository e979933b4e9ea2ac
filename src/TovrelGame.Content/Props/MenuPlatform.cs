using TovrelGame.Content.Shapes;

namespace TovrelGame.Content.Props;

/// <summary>The round brick plinth on which menus stand the player.</summary>
public static class MenuPlatform
{
    /// <summary>How far the top lies from the origin: where the configured poses of a wide screen put the player's feet.</summary>
    private const float Top = 0.165f;
    private const float Radius = 0.85f;
    private const int Bricks = 14;

    /// <summary>The configured rotation stands +Z upright. Left where it is made, the plinth has its top at height 0.</summary>
    public static void Build(SceneObject root)
    {
        root.Transform.SetLocalPose(Vectors.Down * Top, Rotations.Euler(-90, 0, 0));
        root.AddModel(nameof(MenuPlatform), Shape);
    }

    private static void Shape(Sculpt s)
    {
        using var upright = s.At(default, new(90, 0, 0));
        s.Rod(new(0, -Top, 0), new(0, Top - 0.02f, 0), Radius - 0.05f, 0x3c343c, sides: Bricks * 2);
        for (var course = 0; course < 3; course++)
        {
            var bed = course * 0.085f - Top;
            Ring(s, Bricks, (Radius - 0.2f, Radius - 0.02f), (bed, bed + 0.074f), Palette.Brick.Shaded(1.2f), course * 0.5f);
        }

        Ring(s, Bricks, (Radius - 0.2f, Radius + 0.02f), (Top - 0.075f, Top), Palette.Concrete.Shaded(1.15f), 0.5f);
        s.Rod(default, new(0, Top - 0.008f, 0), Radius - 0.19f, Palette.Gold.Glowing(0.8f), sides: Bricks * 2);
        s.Rod(default, new(0, Top - 0.006f, 0), Radius - 0.235f, 0x3c343c, sides: Bricks * 2);
        Ring(s, 10, (0.3f, Radius - 0.245f), (Top - 0.02f, Top), Palette.Brick.Shaded(1.1f), 0);
        s.Rod(default, new(0, Top, 0), 0.28f, Palette.Concrete, sides: 10);
    }

    private static void Ring(Sculpt s, int count, (float Inner, float Outer) radius, (float Bottom, float Top) y, Paint paint, float shift)
    {
        for (var brick = 0; brick < count; brick++)
        {
            var (from, to) = (brick + shift + 0.02f, brick + shift + 0.98f);
            var (inner, outer) = radius;
            Vector3[] plan = [Along(from, inner), Along(from, outer), Along((from + to) / 2, outer), Along(to, outer), Along(to, inner)];
            s.Loft([Raised(plan, y.Bottom), Raised(plan, y.Top)], paint.Shaded(s.Random.Range(0.82f, 1.12f)));
        }

        Vector3 Along(float place, float reach) => new Vector3(float.SinPi(2 * place / count), 0, float.CosPi(2 * place / count)) * reach;

        static Vector3[] Raised(Vector3[] plan, float height) => Array.ConvertAll(plan, corner => corner with { Y = height });
    }
}
