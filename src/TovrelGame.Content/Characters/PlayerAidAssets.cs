/*
 * Registers four templates, each a method or lambda that fills a root with engine components. The
 * behaviour lives in those components; what is set here is how they are combined, placed and
 * coloured.
 */
using Quendrel.Engine.Assets;
using Quendrel.Engine.Rendering;
using Quendrel.Engine.Widgets;
using Quendrel.Framework.Controller;
using Quendrel.Framework.Controller.Actions;
using Quendrel.Framework.Game.Visuals;

namespace TovrelGame.Content.Characters;

/// <summary>The player's controller, and the visuals that show him what he can reach and what he has done.</summary>
public static class PlayerAidAssets
{
    private const float AboveFloor = 0.04f;

    public static void Register(AssetCatalogue catalogue)
    {
        catalogue.AddTemplate("AutoShoot.playerController", Controller);
        catalogue.AddTemplate("RangeIndicator.visual", RangeIndicator);
        catalogue.AddTemplate("LaserPointerSolid.visual", root => root.Add<Beam>().SceneObject.Add<LaserPreviewVisual>());
        catalogue.AddTemplate("FloatText.Visual", RisingNumber);
    }

    private static void Controller(SceneObject root)
    {
        root.Add<PlayerControlsHost>();
        root.Add<PlayerAutoShootController>();
        // Looks for a SkinnedMeshRenderer among its parents when it starts, so the controller has
        // to hang under the character by then, or no silhouette appears.
        root.Add<SeenThroughCover>();
    }

    private static void RisingNumber(SceneObject root)
    {
        root.Add(new TextLabel3D { Size = 1 });
        root.Add(new FloatingText { LifeTime = 1.2f, FadeEnd = true });
        root.Add(new Floating { PositionDirection = Vectors.Up * 5.5f, PositionMult = Vectors.Down * 3.5f });
    }

    private static void RangeIndicator(SceneObject root)
    {
        // Raised a little, because a disc in the same plane as the floor would flicker against it.
        root.Transform.LocalPosition = Vectors.Up * AboveFloor;
        root.Add(new Disc { FadeWidth = 1.6f, Paleness = 0.42f });
        root.Add<RangePreviewVisual>();
        // As a child it shares the root's lift, yet stays a disc of its own, with its radius set
        // here.
        root.CreateChild("Stand").Add(new Disc { Radius = 0.7f, FadeWidth = 0.25f, Color = Color.Hex(0x4fd8ff, 0.2f) });
    }
}
