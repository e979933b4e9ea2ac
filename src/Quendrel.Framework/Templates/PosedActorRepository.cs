/*
 * Keeps one posed actor for each unit actor template that has a configuration, and gives it out by
 * its exact name. PoseAllActors must run first, as it loads the clips that the gestures need and
 * then takes one template per frame. Until an actor's turn has come, or once it is destroyed,
 * GetActor returns null.
 */
using Quendrel.Framework.Catalogue;
using Quendrel.Framework.Common;
using Quendrel.Framework.Common.Actors;
using Quendrel.Framework.Configuration;

namespace Quendrel.Framework.Templates;

public sealed class PosedActorRepository(
    IGamePrefabRepository templates,
    ICatalogueAnimationClipRepository clips,
    IPrefabConfigurationProvider configurations,
    IAssembler assembler) : IPosedActorRepository
{
    private readonly Dictionary<string, SceneObject> _actors = [];

    public SceneObject? GetActor(string actor) => _actors.GetValueOrDefault(actor) is var posed && posed.IsAlive() ? posed : null;

    public IEnumerator PoseAllActors()
    {
        yield return clips.LoadAssetsAsync();
        foreach (var name in templates.GetPrefabNamesOfType(GamePrefabType.UnitActor).ToList())
        {
            // The configuration is asked for first, so that no instance is made for a name without
            // one.
            if (configurations.GetConfigFor(name) is not null && templates.GetPrefabInstance(name) is { } actor)
            {
                _actors[name] = assembler.AsAnimatedStaticActor(actor);
                // Idle, not Unsuspecting: the posed icons that the menus show are of the lobby's people, who gesture only when idle.
                actor.MakeRandomGesture(BehaviouralState.Idle, clips, configurations);
            }

            yield return null;
        }
    }
}
