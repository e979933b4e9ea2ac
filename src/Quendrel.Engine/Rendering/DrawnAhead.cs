namespace Quendrel.Engine.Rendering;

/// <summary>Something that can name what it draws with, shown or not.</summary>
public interface IDrawnAhead
{
    void Gather(DrawnAhead ahead);
}

/// <summary>
/// The meshes and pictures that a scene can show, gathered while it loads, so that the display has its copies made before the
/// first frame that shows one of them.
/// </summary>
public sealed class DrawnAhead
{
    private readonly HashSet<Mesh> _meshes = [];
    private readonly HashSet<Texture> _textures = [];

    public IReadOnlyCollection<Mesh> Meshes => _meshes;

    public IReadOnlyCollection<Texture> Textures => _textures;

    public void Add(Mesh? mesh)
    {
        if (mesh is not null)
            _meshes.Add(mesh);
    }

    public void Add(Texture? texture)
    {
        if (texture is not null)
            _textures.Add(texture);
    }
}
