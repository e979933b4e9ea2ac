/*
 * Binds one scene's AssemblyServices to the static assembly methods, so that whoever holds an
 * IAssembler passes just the instance; each call goes straight to the extension of the same name
 * and returns its result.
 */
using Quendrel.Framework.Common;
using Quendrel.Framework.Templates;

namespace Quendrel.Framework.Game.Assemblies;

/// <summary>Assembles the scene's instances with the scene's services.</summary>
public sealed class Assembler(AssemblyServices services) : IAssembler
{
    public SceneObject AsKindOf(SceneObject instance, string templateName) => instance.AsKindOf(templateName, services);

    public SceneObject As(SceneObject instance, GamePrefabType kind) => instance.As(kind, services);

    public SceneObject AsCollectable(SceneObject instance) => instance.AsCollectable(services);

    public SceneObject AsAnimatedStaticActor(SceneObject instance) => instance.AsAnimatedStaticActor(services);
}
