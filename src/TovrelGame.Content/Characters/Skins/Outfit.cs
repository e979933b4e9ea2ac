using TovrelGame.Content.Shapes;
using static Quendrel.Engine.Animation.BodyBone;
using static TovrelGame.Content.Shapes.Palette;

namespace TovrelGame.Content.Characters.Skins;

public enum Sleeves
{
    None,
    Short,
    Long,
}

/// <summary>What a person of ordinary build wears, living or not.</summary>
public sealed record Outfit(Paint Shirt, Paint Trousers)
{
    public Paint Skin { get; init; } = 0x8fc45c;
    public Paint Shoes { get; init; } = 0x33282a;
    public Paint? Gloves { get; init; }
    public Sleeves Sleeves { get; init; } = Sleeves.Short;

    /// <summary>Sleeves of another colour make the shirt a vest.</summary>
    public Paint? SleeveColor { get; init; }

    public float Girth { get; init; } = 1;
    public bool HasBareShin { get; init; }

    /// <summary>Hair or a hat, around the head's joint.</summary>
    public Action<Sculpt>? Hat { get; init; }

    /// <summary>Whatever else tells the wearer's trade.</summary>
    public Action<Figure>? Trim { get; init; }

    /// <summary>Trunk and limbs down to the wrists. Only those seen from close by can afford a <paramref name="bevel"/>.</summary>
    public void Clothe(Figure figure, float bevel = 0)
    {
        var sleeve = SleeveColor ?? Shirt;
        figure.On(Hips, s => s.Box(new(0, -0.02f, 0), new(0.43f * Girth, 0.2f, 0.29f * Girth), Trousers));
        figure.On(Spine, s => s.Box(new(0, 0.07f, 0), new(0.45f * Girth, 0.24f, 0.31f * Girth), Shirt.Shaded(0.94f), top: 0.94f));
        figure.On(UpperChest, s => s.Box(new(0, 0.045f, 0), new(0.52f, 0.36f, 0.34f), Shirt, 0.055f, bottom: Math.Min(1, 0.88f * Girth)));
        figure.OnBoth(RightThigh, s => s.Box(new(0, -0.16f, 0), new(0.2f, 0.4f, 0.23f), Trousers, bevel, bottom: 0.86f));
        figure.On(RightShin, s => Shin(s, Trousers));
        figure.On(LeftShin, s => Shin(s, HasBareShin ? Skin : Trousers));
        figure.OnBoth(RightFoot, s => s.Box(new(0, -0.02f, 0.05f), new(0.2f, 0.14f, 0.3f), Shoes, bevel, top: 0.8f, lean: -0.025f));
        figure.OnBoth(RightUpperArm, s =>
        {
            if (Sleeves != Sleeves.Long)
                s.Box(new(0, -0.13f, 0), new(0.135f, 0.4f, 0.14f), Skin, bottom: 0.88f);
            if (Sleeves != Sleeves.None)
                s.Box(new(0, Sleeves == Sleeves.Long ? -0.12f : -0.04f, 0), new(0.175f, Sleeves == Sleeves.Long ? 0.42f : 0.26f, 0.185f),
                    sleeve, bevel, 0.92f);
        });
        figure.OnBoth(RightForearm, s =>
            s.Box(new(0, -0.125f, 0), new(0.14f, 0.31f, 0.145f), Sleeves == Sleeves.Long ? sleeve : Skin, bottom: 0.9f));
        if (Hat is not null)
            figure.On(Head, Hat);
        Trim?.Invoke(figure);

        static void Shin(Sculpt s, Paint paint) => s.Box(new(0, -0.14f, 0), new(0.17f, 0.36f, 0.19f), paint, bottom: 0.84f);
    }
}
