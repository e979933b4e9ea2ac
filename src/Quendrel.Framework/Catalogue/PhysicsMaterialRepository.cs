/*
 * Finds physics materials by exact name through a ResourceFolder, which gives null for an unlisted
 * name and keeps each material once found.
 */
using Quendrel.Engine.Assets;
using Quendrel.Engine.Physics;

namespace Quendrel.Framework.Catalogue;

public interface IPhysicsMaterialRepository
{
    PhysicsMaterial? GetPhysicMaterial(string name);
}

public sealed class PhysicsMaterialRepository(AssetCatalogue assets) : IPhysicsMaterialRepository
{
    private readonly ResourceFolder<PhysicsMaterial> _materials = new(assets, "PhysicsMaterials");

    public PhysicsMaterial? GetPhysicMaterial(string name) => _materials.Find(name);
}
