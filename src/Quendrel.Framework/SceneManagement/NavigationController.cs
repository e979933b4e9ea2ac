/*
 * Turns Navigate events into scene loads once Initialize has subscribed it. Each request first
 * replaces the scene context, then loads the scene directly or through a routine that waits and
 * shows a dialog.
 */
using Quendrel.Framework.EventSystem;

namespace Quendrel.Framework.SceneManagement;

/// <summary>Answers every request for a scene, first making a context that names it.</summary>
public sealed class NavigationController(ISceneManager sceneManager, IEventManager eventManager, World world) : IInitializable
{
    public void Initialize() => eventManager.StartListening(EventType.Navigate, OnNavigateScene);

    private void OnNavigateScene(IEventPayload? payload)
    {
        if (payload is not NavigationEventParameter request)
            return;

        // Zone and level are read from the old context before it is replaced; with no context yet,
        // both are null. Doing this before the load lets the new scene find its own name.
        sceneManager.SetContext(new SceneContext
        {
            CurrentScene = request.Scene,
            CurrentSceneContext = request.SceneParameter,
            CurrentZone = sceneManager.SceneContext?.CurrentZone,
            CurrentLevel = sceneManager.SceneContext?.CurrentLevel,
        });

        if (request.Async)
            world.CreateObject(nameof(Async)).Add<Async>().StartRoutine(LoadAsync(request));
        else
            world.Scenes.Load(request.Scene);
    }

    private IEnumerator LoadAsync(NavigationEventParameter request)
    {
        yield return Wait.Seconds(request.Delay);
        eventManager.TriggerEvent(EventType.ShowDialog, new AsyncOperationEventParameter(world.Scenes.LoadInBackground(request.Scene)));
    }
}
