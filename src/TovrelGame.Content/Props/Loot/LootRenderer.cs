using Quendrel.Engine.Rendering;
using Quendrel.Framework.Common;

namespace TovrelGame.Content.Props.Loot;

/// <summary>
/// Draws an item. Once it has landed as a pickup it hovers and sways over a pool of light. Only the picture moves,
/// so hundreds of pickups cost the physics and the frame callbacks nothing.
/// </summary>
public sealed class LootRenderer(Mesh mesh, LootLook look) : Renderer, IDrawnAhead
{
    private const float Hover = 0.16f;
    private const float Bob = 0.05f;
    private const float Sway = 28;
    private const float Tempo = 2.2f;
    private const float AuraLift = 0.04f;
    private const float AuraStrength = 0.55f;

    private readonly Matrix4x4 _turn = Matrix4x4.CreateFromQuaternion(Rotations.Euler(look.Turn));
    private readonly Quaternion _facing = Rotations.Euler(look.Facing);
    private readonly Quaternion _lean = Rotations.Euler(look.Lean, 0, 0);

    // What follows from where the item lies, and the pose of its object that it was worked out for.
    private int _placedFor = -1;
    private Bounds _bounds;
    private float _scale;
    private Matrix4x4 _centred;

    public override Bounds Bounds
    {
        get
        {
            Place();
            return _bounds;
        }
    }

    public void Gather(DrawnAhead ahead) => ahead.Add(mesh);

    public override void Draw(Painter painter)
    {
        if (SceneObject.Layer == (int)Layers.Collectable)
            DrawWaiting(painter);
        else if (!look.IsHiddenInHand || Transform.Parent is null)
            painter.Mesh(mesh, _turn * Transform.LocalToWorld, Material, Tint, Flash);
    }

    private void DrawWaiting(Painter painter)
    {
        Place();
        var (bounds, scale) = (_bounds, _scale);
        var (sin, cos) = MathF.SinCos(Clock.Time * Tempo + SceneObject.Id % 97);
        var rotation = _lean * Rotations.Euler(0, Sway * cos, 0) * _facing;
        var placement = _centred * Matrix4x4.CreateFromQuaternion(rotation);
        placement.Translation += bounds.Center + Vectors.Up * (Hover + Bob * sin);
        painter.Mesh(mesh, placement, Material, Tint, Flash);

        var reach = mesh.Bounds.Extents.Length() * scale * 1.5f;
        var floor = bounds.Center with { Y = bounds.Min.Y + AuraLift };
        painter.Quad(
            floor, Vectors.Right * reach, Vectors.Forward * reach, look.Aura.WithAlpha(AuraStrength), Texture.Glow, Blend.Additive);
    }

    // A pickup lies still for most of its life, so this is worked out again only when its object has moved.
    private void Place()
    {
        var pose = Transform.Revision;
        if (pose == _placedFor)
            return;

        _placedFor = pose;
        _bounds = mesh.Bounds.Transformed(_turn * Transform.LocalToWorld);
        _scale = Scaled(look.Enlargement);
        _centred = Matrix4x4.CreateTranslation(-mesh.Bounds.Center) * Matrix4x4.CreateScale(_scale);
    }
}
