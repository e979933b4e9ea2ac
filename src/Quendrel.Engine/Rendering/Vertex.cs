namespace Quendrel.Engine.Rendering;

/// <summary>A corner of a mesh. The colour's alpha is its glow: at full alpha it ignores light and shadow.</summary>
public readonly record struct Vertex(Vector3 Position, Vector3 Normal, PackedColor Color, int Bone = 0);

/// <summary>A corner of an unlit, textured triangle. The colour's alpha is its opacity.</summary>
public readonly record struct PaintVertex(Vector3 Position, Vector2 Uv, PackedColor Color);
