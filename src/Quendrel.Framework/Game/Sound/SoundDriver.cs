/*
 * Subscribes to the game's events in Initialize and answers each with a sound. Sounds with a place
 * in the world are taken from the pool and queued, and Tick plays the queue and then applies
 * waiting music pauses. Interface sounds are fetched asynchronously and queued too, while
 * requested, win and lose sounds skip the queue. Level music is picked when a level loads and
 * stopped when it ends.
 */
using Quendrel.Framework.Catalogue;
using Quendrel.Framework.Common;
using Quendrel.Framework.Common.Actors;
using Quendrel.Framework.Common.Interface;
using Quendrel.Framework.Common.Inventory;
using Quendrel.Framework.Common.Payloads;
using Quendrel.Framework.Common.Records;
using Quendrel.Framework.Configuration;
using Quendrel.Framework.Configuration.Settings;
using Quendrel.Framework.EventSystem;
using Quendrel.Framework.Game.Spawning;
using Quendrel.Framework.SceneManagement;

namespace Quendrel.Framework.Game.Sound;

/// <summary>Turns the game's events into sounds, and plays the music of menus and levels.</summary>
public sealed class SoundDriver(IEventManager events, ICatalogueAudioClipRepository clips, ISceneManager scenes, World world)
    : ISoundDriver, IInitializable, ITickable
{
    private const string AnyTerrain = "Default";

    private readonly SoundQueue _queue = new(world.Clock, world.Random);
    private readonly MusicPlayer _music = new(clips, world);
    private readonly SoundClipPool _pool = new(world);
    /// <summary>
    /// The piece picked for the level, remembered so that the level's end can stop it by name.
    /// </summary>
    private string? _levelMusic;

    /// <summary>
    /// False while there is no scene context.
    /// </summary>
    private bool IsInMainMenu => scenes.SceneContext?.CurrentScene == SceneNames.MainMenu;

    public void Initialize()
    {
        Listen<CollisionEventPayload>(EventType.ObjectHit, OnObjectHit);
        Listen<CollisionEventPayload>(EventType.ProjectileImpact, OnProjectileImpact);
        Listen<UnitActorEventPayload>(EventType.UnitActorGestured, OnUnitActorGestured);
        Listen<InventoryItemEventPayload>(EventType.OnAddedInventoryItem, OnAddedInventoryItem);
        Listen<InventoryItemEventPayload>(EventType.InventoryItemWielded, item => QueueItemSound(item, Config.WieldAudioClipName));

        QueueClipFor<WeaponSettings>(EventType.WeaponFired, Config.WeaponSettings, weapon => weapon.FireSound);
        QueueClipFor<WeaponSettings>(EventType.WeaponReloading, Config.WeaponSettings, weapon => weapon.ReloadSound);
        QueueClipFor<WeaponSettings>(EventType.MeleeGesture, Config.WeaponSettings, weapon => weapon.MeleeSound);
        QueueClipFor<WeaponSettings>(EventType.BigMeleeGesture, Config.WeaponSettings, weapon => weapon.BigGestureSound);
        QueueClipFor<DamagableSettings>(EventType.ObjectDestroyed, Config.DamagableSettings, body => body.DestroyedAudio);
        QueueClipFor<DamagableSettings>(EventType.UnitActorDeath, Config.DamagableSettings, body => body.DestroyedAudio);
        QueueClipFor<MovementSettings>(EventType.OnLeftFootDown, Config.MovementSettings, Footstep);
        QueueClipFor<MovementSettings>(EventType.OnRightFootDown, Config.MovementSettings, Footstep);
        QueueClipFor<CollectableSettings>(EventType.ItemCollected, Config.CollectableSettings, pickup => pickup.CollectSoundEffect);
        QueueClipFor<SpawnSettings>(EventType.EnemySpawned, Config.SpawnSettings, spawn => spawn.SpawnEffectSoundFileName);

        Listen<UiElementEventPayload>(EventType.UiButtonClicked, OnUiButtonClicked);
        Listen(EventType.UiButtonClickAttempted, () => Run(QueueInterfaceSound(SoundNames.Locked)));
        Listen(EventType.OperationFailed, () => Run(QueueInterfaceSound(SoundNames.OperationFailed)));
        Listen(EventType.InGameUIChange, () => PlayKept(SoundNames.InterfaceUpdate));
        Listen<GenericEventPayload>(EventType.OnPublishMessage, OnSoundRequest);

        Listen(EventType.LevelLoaded, OnLevelLoaded);
        Listen(EventType.LevelComplete, () => EndLevelWith(SoundNames.Win));
        Listen(EventType.LevelFailed, () => EndLevelWith(SoundNames.Lose));
        Listen(EventType.PlayerDeath, () => EndLevelWith(SoundNames.Lose));
        // Pausing and resuming are queued in the music player, so they take effect in the next
        // tick.
        Listen(EventType.DisplayedAudioContent, _music.Pause);
        Listen(EventType.ClosedAudioContent, _music.Resume);
    }

    public void Tick()
    {
        _queue.PlayAll();
        _music.Tick();
    }

    public void PlayAudioClip(string clipName, bool isTransient) => Run(_music.Play(clipName, isTransient));

    public void StopAudioClip(string clipName) => _music.Stop(clipName);

    /// <summary>
    /// Null is let through quietly, as a clip that couldn't be found arrives here as null.
    /// </summary>
    public void PushClip(SoundClip? clip)
    {
        if (clip is not null)
            _queue.Push(clip);
    }

    /// <summary>
    /// Goes round the queue, so it plays now, at normal pitch, and doesn't count as a repeat for
    /// later sounds.
    /// </summary>
    public void PlayClip(SoundClip clip) => clip.Play(1);

    /// <summary>
    /// Only the default entry is read, so the ground underfoot makes no difference. Without
    /// overrides or that entry the step is silent.
    /// </summary>
    private static string? Footstep(MovementSettings movement) => movement.FootstepTerrainSoundOverrides?.GetValueOrDefault(AnyTerrain);

    private void OnObjectHit(CollisionEventPayload hit)
    {
        // One hit can make two sounds, the victim's where it stands and the weapon's where the
        // weapon is. Either may be missing without silencing the other.
        QueueAt(hit.ObjectHit, hit.ObjectHitConfig.Find<DamagableSettings>(Config.DamagableSettings)?.TakeDamageAudio);
        QueueAt(hit.ObjectHitting, hit.ObjectHittingConfig.Find<WeaponSettings>(Config.WeaponSettings)?.StrikeSound);
    }

    // What can be damaged has a sound of its own.
    private void OnProjectileImpact(CollisionEventPayload hit)
    {
        if (hit.ObjectHit.IsAlive() && hit.ObjectHit.Get<IDamageable>() is null)
            QueueAt(hit.ObjectHitting, hit.ObjectHittingConfig.Find<ProjectileSettings>(Config.ProjectileSettings)?.StrikeSound);
    }

    private void OnUnitActorGestured(UnitActorEventPayload gesture)
    {
        // The settings only have to be present; the sound itself comes from the animation in the
        // payload.
        if (gesture.Config.Find<AnimationGestureSettings>(Config.AnimationGestureSettings) is not null)
            QueueAt(gesture.UnitActor, gesture.AnimationSetting?.SoundEffect);
    }

    // Filling an inventory at the start of a level is silent.
    private void OnAddedInventoryItem(InventoryItemEventPayload added)
    {
        if (added.InventoryOwner.Get<IInventory>() is { IsInitialized: true })
            QueueItemSound(added, Config.AudioName);
    }

    private void OnUiButtonClicked(UiElementEventPayload click)
    {
        // Silent for a missing element, for an object that isn't a UI element and for one with its
        // sound disabled.
        if (click.UiElement?.Get<IUiElement>() is not { SoundDisabled: false })
            return;

        var sounds = click.ElementConfig.Find<UIElementOverrideSettings>(Config.UIElementOverrideConfig)?.DisplayTextSoundOverrides;
        // An element without an override passes null on and gets the ordinary click.
        Run(QueueInterfaceSound(sounds?.GetValueOrDefault(click.UiElementName ?? "")));
    }

    private void OnSoundRequest(GenericEventPayload request)
    {
        if (request.Topic == SoundRequests.Topic)
            Run(PlayAtOnce(request.Message));
    }

    private void OnLevelLoaded()
    {
        // Comes before the new music and even if the level has none. A piece from an ended scene
        // still holds its name, so picking the same one again would otherwise play nothing.
        _music.StopAll();
        world.Log.Message("SoundDriver: LevelLoaded... Starting level sound");
        if (scenes.SceneContext?.CurrentLevel?.Music is not { Length: > 0 } choices)
            return;

        _levelMusic = world.Random.Pick(choices);
        if (!string.IsNullOrEmpty(_levelMusic))
            PlayAudioClip(_levelMusic, isTransient: true);
        world.Log.Message($"SoundDriver: Sound selected: {_levelMusic}");
    }

    private void EndLevelWith(string clipName)
    {
        if (!string.IsNullOrEmpty(_levelMusic))
            StopAudioClip(_levelMusic);
        Run(PlayAtOnce(clipName));
    }

    /// <summary>
    /// Listens for events about one object and lets the selector read the clip name from its
    /// settings. Without such settings the name is null, which QueueAt ignores.
    /// </summary>
    private void QueueClipFor<TSettings>(EventType type, Config key, Func<TSettings, string?> sound) where TSettings : class =>
        Listen<GameObjectEventPayload>(type, payload =>
            QueueAt(payload.GameObject, payload.Config.Find<TSettings>(key) is { } settings ? sound(settings) : null));

    private void QueueItemSound(InventoryItemEventPayload payload, Config key)
    {
        // Items handled in the main menu make no sound.
        if (!IsInMainMenu && !string.IsNullOrEmpty(payload.Item?.PrefabName))
            QueueAt(payload.InventoryOwner, payload.ItemConfig.Find<string>(key));
    }

    private void QueueAt(SceneObject? place, string? clipName)
    {
        // A clip is taken from the pool only once place, name and sound are all there. The
        // position is read now, so the sound comes from where the event happened even if the
        // object moves or dies before the tick.
        if (place.IsAlive() && !string.IsNullOrEmpty(clipName) && clips.FindAudioClip(clipName) is { } sound)
            _queue.Push(_pool.Take(sound, place.Transform.Position));
    }

    // The heads-up display changes with every kill in a wave, so its sound is played from the kept ones.
    private void PlayKept(string clipName)
    {
        if (clips.FindAudioClip(clipName) is { } sound)
            PlayClip(_pool.Take(sound, default));
    }

    /// <summary>
    /// The click is fetched only if the first name gives no clip. If that is missing too, PushClip
    /// drops the null.
    /// </summary>
    private async Task QueueInterfaceSound(string? clipName) =>
        PushClip(await clips.GetSoundClip(clipName) ?? await clips.GetSoundClip(SoundNames.Click));

    private async Task PlayAtOnce(string clipName)
    {
        if (await clips.GetSoundClip(clipName) is { } clip)
            PlayClip(clip);
    }

    // A sound that fails must not keep the event from its other listeners.
    private void Listen(EventType type, Action handler) => events.StartListening(type, _ => world.Log.Guard(handler));

    private void Listen<TPayload>(EventType type, Action<TPayload> handler) => events.StartListening(type, payload =>
    {
        // A payload of another type is passed over without a word.
        if (payload is TPayload expected)
            world.Log.Guard(expected, handler);
    });

    /// <summary>
    /// Handlers return at their first wait, so the guard around them can't catch what fails later.
    /// This awaits the rest and logs the failure, which would otherwise escape from an async void
    /// method.
    /// </summary>
    private async void Run(Task request)
    {
        try
        {
            await request;
        }
        catch (Exception exception)
        {
            world.Log.Failure(this, exception);
        }
    }
}
