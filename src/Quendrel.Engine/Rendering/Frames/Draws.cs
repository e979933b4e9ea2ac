namespace Quendrel.Engine.Rendering.Frames;

/// <summary>A light as a pass sees it; its colour is linear and includes the intensity.</summary>
public readonly record struct PointLight(Vector3 Position, float Range, Vector3 Color);

/// <summary>A material with one object's tint and flash worked in.</summary>
public readonly record struct Finish(Shader Shader, Blend Blend, Color Tint, Vector3 Highlight, float Rim);

/// <summary>A mesh with its run of the list's placements.</summary>
/// <param name="Mesh">What is drawn: <paramref name="Finest"/> or one of its coarser levels of detail.</param>
/// <param name="Lights">A bit for each light of the pass that reaches it.</param>
/// <param name="Finest">The mesh that the drawable holds.</param>
public readonly record struct MeshDraw(
    Mesh Mesh, int FirstPlacement, int PlacementCount, bool Mirrored, Finish Finish, int Lights, float Depth, Mesh Finest);

/// <summary>Either a mesh, or a run of the list's triangles with their texture.</summary>
public record struct Stroke(MeshDraw? Model, Texture? Texture, int FirstIndex, int IndexCount, Rect? Clip, bool OnTop);

/// <summary>How a pass sees one drawable.</summary>
/// <param name="Depth">That of its far side, so that floors come after what stands on them.</param>
internal readonly record struct Sighting(bool InView, bool InSun = false, int Lights = 0, float Depth = 0);
