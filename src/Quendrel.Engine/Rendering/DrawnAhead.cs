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

    /// <summary>How many meshes all of it may draw in one frame, shown at once.</summary>
    public int Draws { get; private set; }

    /// <summary>How many placements those draws take: one for a rigid mesh, one for each bone of a skinned one.</summary>
    public int Placements { get; private set; }

    /// <summary>How many of the things gathered are drawn in a camera's view.</summary>
    public int Drawables { get; internal set; }

    /// <param name="draws">How many times in one frame it may be drawn.</param>
    public void Add(Mesh? mesh, int draws = 1)
    {
        if (mesh is null)
            return;

        _meshes.Add(mesh);
        Draws += draws;
        Placements += draws * Math.Max(1, mesh.BoneBounds.Length);
    }

    public void Add(Texture? texture)
    {
        if (texture is not null)
            _textures.Add(texture);
    }
}
