/*
 * Finds the templates in one resource folder and instantiates those whose names end in
 * .gameplugin, in any case. The query is lazy, so a second enumeration makes a second set of
 * objects.
 */
using Quendrel.Engine.Assets;

namespace Quendrel.Framework.Templates;

public interface IGamePluginsRepository
{
    /// <summary>Makes each plug-in as the enumeration reaches it.</summary>
    IEnumerable<SceneObject> GetAllPlugins();
}

public sealed class GamePluginsRepository(World world) : IGamePluginsRepository
{
    public const string Folder = "Prefabs/GamePlugins/";

    public IEnumerable<SceneObject> GetAllPlugins() => world.Assets.FindResources<Template>(Folder)
        .Where(template => template.Name.EndsWith(".gameplugin", StringComparison.OrdinalIgnoreCase))
        .Select(template => world.Instantiate(template));
}
