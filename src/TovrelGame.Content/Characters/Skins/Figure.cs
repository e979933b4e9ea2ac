using Quendrel.Engine.Animation;
using Quendrel.Engine.Rendering;
using TovrelGame.Content.Characters.Rig;
using TovrelGame.Content.Shapes;

namespace TovrelGame.Content.Characters.Skins;

/// <summary>A character's skin being sculpted bone by bone, each part around its own joint.</summary>
public sealed class Figure(Physique physique)
{
    private readonly Sculpt _sculpt = new() { Shade = corner => 0.74f + 0.28f * Scalar.Clamp01(corner.Y / 1.35f) };

    public static Mesh Make(Physique physique, Action<Figure> dress)
    {
        var figure = new Figure(physique);
        dress(figure);
        return figure._sculpt.Build();
    }

    public void On(BodyBone bone, Action<Sculpt> shape)
    {
        _sculpt.Bone = (int)bone;
        using (_sculpt.At(physique.RestPosition(bone)))
            shape(_sculpt);
    }

    /// <summary>Shapes a right limb, and its mirror image on the left.</summary>
    public void OnBoth(BodyBone right, Action<Sculpt> shape)
    {
        On(right, shape);
        On(right - (right >= BodyBone.RightThigh ? 3 : 4), sculpt =>
        {
            using (sculpt.At(Matrix4x4.CreateScale(-1, 1, 1)))
                shape(sculpt);
        });
    }
}
