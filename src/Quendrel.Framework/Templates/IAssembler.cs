using Quendrel.Framework.Common;

namespace Quendrel.Framework.Templates;

/// <summary>Turns a bare instance of a template into a working object, with the components that its kind wants.</summary>
public interface IAssembler
{
    /// <summary>By the kind in the template's name; an instance of no assembled kind stays as it is.</summary>
    SceneObject AsKindOf(SceneObject instance, string templateName);

    SceneObject As(SceneObject instance, GamePrefabType kind);

    /// <summary>Makes an item of any kind a pickup that lies in the level.</summary>
    SceneObject AsCollectable(SceneObject instance);

    /// <summary>An actor that is only there to be looked at.</summary>
    SceneObject AsAnimatedStaticActor(SceneObject instance);
}
