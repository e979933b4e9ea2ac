namespace Quendrel.Framework.Templates;

/// <summary>Keeps an idling instance of every unit actor for its portrait.</summary>
public interface IPosedActorRepository
{
    SceneObject? GetActor(string actor);

    IEnumerator PoseAllActors();
}
