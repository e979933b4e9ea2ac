/*
 * Gives the cell grid its finish and lays an unlit slab beneath it, which is built once as a unit
 * square and stretched every late frame to the grid's present size.
 */
using Quendrel.Engine.Grids;
using Quendrel.Engine.Physics.Geometry;
using Quendrel.Engine.Rendering;
using Quendrel.Framework.Configuration;

namespace TovrelGame.Content.Editor;

/// <summary>The dark slab under the editor's cells, on which their tints read the same against any sky.</summary>
internal sealed class DrawingBoard : Behaviour
{
    private const float Thickness = 0.8f;
    private const float Gap = 0.05f;
    private const float Rim = 0.6f;

    private CellGrid? _grid;

    protected override void OnWake()
    {
        _grid = World.Scenes.Find<CellGrid>();
        _grid?.Finish = new Color(0.62f, 0.88f, 1.05f, 0.44f);
        // The box's centre lies 0.45 down, which puts its top 0.05 below the cells and keeps the
        // two surfaces apart.
        SceneObject.CreateChild("Slab").Add(new MeshRenderer
        {
            Mesh = new MeshBuilder().Box(Vectors.Down * (Gap + Thickness / 2), new Vector3(1, Thickness, 1), Color.Hex(0x161B30)).Build(),
            Material = Material.Default with { Shader = Shader.Unlit },
            CastsShadows = false,
        });
    }

    protected override void OnLateFrame()
    {
        // Y stays 1 because the mesh already has its thickness. A grid of 10 by 8 gives a slab of
        // 11.2 by 9.2. The slab has to remain the first child.
        if (_grid is not null)
            Transform.Children[0].LocalScale = (_grid.Bounds.Size + new Vector3(2 * Rim)) with { Y = 1 };
    }
}
