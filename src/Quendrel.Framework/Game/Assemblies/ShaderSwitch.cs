/*
 * Swaps the shader on the materials of a set of objects, unless no shader name is given or
 * configured. An object with a particle system in its children is left out whole, including its
 * ordinary renderers.
 */
using Quendrel.Engine.Particles;
using Quendrel.Engine.Rendering;
using Quendrel.Framework.Common;
using Quendrel.Framework.Configuration;

namespace Quendrel.Framework.Game.Assemblies;

public static class ShaderSwitch
{
    /// <summary>Gives the objects' materials another shader, by default the game's own choice. Effects keep theirs.</summary>
    public static void SetDefaultShader(
        IEnumerable<SceneObject> allObjects, IPrefabConfigurationProvider configurationProvider, string? defaultShaderOverride = null)
    {
        // The argument beats the game settings. Only null falls back to them, so an empty argument
        // leaves the materials alone.
        if ((defaultShaderOverride ?? configurationProvider.FindGameSettings()?.DefaultShaderOverride) is not { Length: > 0 } shader)
            return;
        var models = allObjects.Where(candidate => candidate.GetInChildren<ParticleSystem>() is null);
        foreach (var renderer in models.SelectMany(model => model.GetAllInChildren<Renderer>()))
            renderer.Material = renderer.Material.WithShader(shader);
    }
}
