using Quendrel.Engine.Navigation.Planning;
using Quendrel.Engine.Physics.Geometry;
using Quendrel.Engine.Rendering;

namespace Quendrel.Engine.Navigation;

/// <summary>Makes the meshes on and below its object the ground that agents walk on. The surface baked last is the world's.</summary>
public sealed class NavigationSurface : Component
{
    private FloorMap? _floor;

    /// <summary>The type of agent that walks it.</summary>
    public int AgentTypeId { get; set; }

    /// <summary>Takes the meshes as they stand now. Agents and obstacles may exist already.</summary>
    public void Bake()
    {
        _floor = FloorMap.Of(SceneObject.GetAllInChildren<MeshRenderer>().SelectMany(
            renderer => renderer.Mesh is { } mesh ? TriangleTree.TrianglesOf(mesh, renderer.Transform.LocalToWorld) : []));
        World.Navigation.FloorAgentType = AgentTypeId;
        World.Navigation.Floor = _floor;
    }

    protected override void OnDestroyed()
    {
        if (World.Navigation.Floor == _floor)
            World.Navigation.Floor = null;
    }
}
