/*
 * Checks which sounds play, and how, when game events and direct requests reach the sound driver.
 * A test works on an empty TestGame: it triggers events through its event manager, advances time
 * with Step or Run, and reads the world's audio for the sources now playing. Tests on event sounds
 * step the game before they look, while those on published requests and level music look at once.
 * The game is shared by the helpers and thrown away after the test; the button test brings a bench
 * with a game of its own.
 */
using Quendrel.Engine.Audio;
using Quendrel.Engine.Widgets.Interaction;
using Quendrel.Framework.Common;
using Quendrel.Framework.Common.Levels;
using Quendrel.Framework.Common.Payloads;
using Quendrel.Framework.Configuration;
using Quendrel.Framework.EventSystem;
using Quendrel.Framework.Game.Sound;
using Quendrel.Framework.SceneManagement;
using TovrelGame.Tests.UI;

namespace TovrelGame.Tests.Game.Sound;

public sealed class SoundDriverTests : IDisposable
{
    private const string LevelMusic = "AssaultMusic.AudioClip";

    private readonly TestGame _game = new TestGame().OpenEmpty();

    /// <summary>
    /// Copied anew at each read, so an assertion sees the sources as they are at that moment. The
    /// copy allocates, so it must stay out of the stretches where bytes are counted.
    /// </summary>
    private SoundSource[] Playing => [.. _game.World.Audio.Playing];
    private IEnumerable<string?> Heard => Playing.Select(source => source.Sound?.Name);

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// The event is triggered three times, yet one source is expected: only the first payload
    /// brings a configuration, and neither the payload without one nor the bare event may add a
    /// sound.
    /// </summary>
    [Theory]
    [InlineData(EventType.WeaponFired, "Pistol.weapon", "etfx_shoot_pistol04")]
    [InlineData(EventType.WeaponReloading, "Rifle.weapon", "RifleReload")]
    [InlineData(EventType.BigMeleeGesture, "MeleeFireAxe.weapon", "rock_smashable_hit_impact_02")]
    [InlineData(EventType.ObjectDestroyed, "MetalCrate.gameObject", "metal_sheet_impacts_08")]
    [InlineData(EventType.OnLeftFootDown, "Zombie_Police_Male_01.unitActor", "footstep_dirt_walk_run_03")]
    [InlineData(EventType.EnemySpawned, "Zombie_Police_Male_01.unitActor", "enemy_spawn")]
    [InlineData(EventType.ItemCollected, "HealthPowerup.Collectable", "collectInstantHealth")]
    public void An_event_sounds_as_its_object_is_configured_where_the_object_stood(EventType type, string template, string sound)
    {
        var cause = _game.World.CreateObject(template);
        cause.Transform.Position = new Vector3(3, 0, 4);
        _game.Events.TriggerEvent(type, new GameObjectEventPayload(cause, ConfigOf(template)));
        _game.Events.TriggerEvent(type, new GameObjectEventPayload(cause));
        _game.Events.TriggerEvent(type);
        // Moved before the step, so the sound is found at (3, 0, 4) only if the place was taken
        // when the event was triggered. Reading the object's place during the step would give
        // zero.
        cause.Transform.Position = Vector3.Zero;
        _game.Step();

        var source = Assert.Single(Playing);
        Assert.Equal(sound + ".AudioClip", source.Sound?.Name);
        Assert.Equal((true, new Vector3(3, 0, 4)), (source.Positioned, source.Transform.Position));
    }

    [Fact]
    public void A_footstep_once_its_sounds_are_over_plays_again_where_the_walker_now_is_without_garbage()
    {
        const string template = "Zombie_Police_Male_01.unitActor";
        var walker = _game.World.CreateObject(template);
        walker.Transform.Position = new Vector3(3, 0, 4);
        var step = new GameObjectEventPayload(walker, ConfigOf(template));
        var driver = (ITickable)_game.Resolve<ISoundDriver>();
        // One trigger more than there are voices, so a limit of 4 would mean 5 triggers. This
        // warms up the path before bytes are counted, and the three seconds that follow let those
        // sounds end, without which the single source expected below could not be told from them.
        for (var i = 0; i <= Mixer.VoiceLimit; i++)
            _game.Events.TriggerEvent(EventType.OnLeftFootDown, step);
        _game.Step();
        _game.Run(3);
        walker.Transform.Position = new Vector3(-2, 0, 1);

        // The payload and the driver are fetched beforehand, and Tick is called directly instead
        // of stepping the game, so the count holds just the trigger and the driver's own work on
        // this thread.
        var before = GC.GetAllocatedBytesForCurrentThread();
        _game.Events.TriggerEvent(EventType.OnLeftFootDown, step);
        driver.Tick();
        var made = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal(0, made);
        var source = Assert.Single(Playing);
        Assert.Equal(("footstep_dirt_walk_run_03.AudioClip", true, new Vector3(-2, 0, 1)), (source.Sound?.Name, source.Positioned, source.Transform.Position));
    }

    [Fact]
    public void A_sound_object_whose_sound_is_over_comes_back_for_another_sound_as_a_new_one_would_be()
    {
        var walker = _game.World.CreateObject("Zombie_Police_Male_01.unitActor");
        _game.Events.TriggerEvent(EventType.OnLeftFootDown, new GameObjectEventPayload(walker, ConfigOf("Zombie_Police_Male_01.unitActor")));
        _game.Step();
        var footstep = Assert.Single(Playing);
        _game.Run(3);

        var shooter = _game.World.CreateObject("Pistol.weapon");
        shooter.Transform.Position = new Vector3(-2, 0, 1);
        _game.Events.TriggerEvent(EventType.WeaponFired, new GameObjectEventPayload(shooter, ConfigOf("Pistol.weapon")));
        _game.Step();

        // Being the same object proves the reuse; the rest proves that nothing of the footstep is
        // left. Its name, clip and place are the shot's, and its number is higher than that of the
        // shooter, which was created after the footstep had played, so it was numbered again on
        // its return.
        var shot = Assert.Single(Playing);
        Assert.Same(footstep, shot);
        Assert.Equal(("SoundClip:etfx_shoot_pistol04.AudioClip", "etfx_shoot_pistol04.AudioClip"), (shot.SceneObject.Name, shot.Sound?.Name));
        Assert.Equal((true, new Vector3(-2, 0, 1)), (shot.Positioned, shot.Transform.Position));
        Assert.True(shot.SceneObject.Id > shooter.Id);
    }

    /// <summary>
    /// The crate has a configuration and the wall has none. A hit on the crate sounds as metal, the
    /// projectile's own impact on it is silent, and the same impact on the wall gives the wood
    /// sound.
    /// </summary>
    [Theory]
    [InlineData(EventType.ObjectHit, "MetalCrate.gameObject", "bullet_impact_metal_heavy_06.AudioClip")]
    [InlineData(EventType.ProjectileImpact, "MetalCrate.gameObject", null)]
    [InlineData(EventType.ProjectileImpact, null, "bullet_impact_wood_light_06.AudioClip")]
    public void A_bullet_is_heard_by_what_it_hurts_and_else_by_itself(EventType type, string? victim, string? sound)
    {
        _game.OpenArena();
        var struck = victim is null ? _game.World.CreateObject("Wall") : _game.Spawn(victim);
        var (bullet, config) = (_game.World.CreateObject("Bullet"), ConfigOf("BulletSmallFire.projectile"));

        _game.Events.TriggerEvent(
            type, new CollisionEventPayload(struck, bullet, default, Vectors.Up, config, ConfigOf(victim), null, null, 1));
        _game.Step();

        // SingleOrDefault gives null when nothing plays, which is what the silent case expects,
        // and throws if two sounds play, so a doubled sound fails too.
        Assert.Equal(sound, Heard.SingleOrDefault());
    }

    [Theory]
    [InlineData("Play", "AccentInteractionClip.AudioClip")]
    [InlineData("Whistle", SoundNames.Click)]
    public void A_button_has_its_own_sound_or_the_usual_click(string verb, string sound)
    {
        using var bench = new Bench();
        bench.Place(bench.Command(verb)).GetAll<IClickListener>().ForEach(listener => listener.OnClicked());
        bench.Game.Step();

        Assert.Equal(sound, Assert.Single(bench.Game.World.Audio.Playing).Sound?.Name);
    }

    /// <summary>
    /// The first failure plays at pitch 1. The second comes 0.7 seconds later and is detuned. The
    /// third comes about 1.1 seconds after the first but only 0.4 after the second, and is back at
    /// 1, so the second is counted from the undetuned play and not from the latest one. The
    /// interface change sounds twice in a row at pitch 1, so its repeats are left alone.
    /// </summary>
    [Fact]
    public void A_queued_sound_is_detuned_only_when_it_repeats_within_its_second()
    {
        _game.Run(1);
        Assert.Equal(1, PitchOf(EventType.OperationFailed));
        _game.Run(0.7f);
        Assert.InRange(PitchOf(EventType.OperationFailed), 0.8f, 0.9999f);
        Assert.Equal([1, 1], [PitchOf(EventType.InGameUIChange), PitchOf(EventType.InGameUIChange)]);
        _game.Run(0.4f);
        Assert.Equal(1, PitchOf(EventType.OperationFailed));

        float PitchOf(EventType type)
        {
            _game.Events.TriggerEvent(type);
            _game.Step();
            // Takes the newest source to be the last in the list, since earlier sounds may still
            // be playing.
            return Playing[^1].Pitch;
        }
    }

    [Fact]
    public void The_theme_plays_once_across_scenes_and_waits_out_an_advert()
    {
        var driver = _game.Resolve<ISoundDriver>();
        driver.PlayAudioClip(SoundNames.ThemeTune, isTransient: false);
        driver.PlayAudioClip(LevelMusic, isTransient: true);
        var theme = Playing[0];
        // Opening another scene must end the transient clip and keep the theme. Asking for the
        // theme again must then add no second source, so the list holds the very same object.
        _game.OpenEmpty();
        driver.PlayAudioClip(SoundNames.ThemeTune, isTransient: false);
        Assert.Equal([theme], Playing);

        _game.Events.TriggerEvent(EventType.DisplayedAudioContent);
        _game.Step();
        Assert.Empty(Playing);
        _game.Events.TriggerEvent(EventType.ClosedAudioContent);
        _game.Step();
        Assert.Equal([theme], Playing);
    }

    /// <summary>
    /// Nothing is stepped here, so the music has to change within the event itself. The first visit
    /// must silence the theme, and the second must start the same clip again after a scene change
    /// instead of taking it as already playing.
    /// </summary>
    [Theory]
    [InlineData(EventType.LevelComplete, SoundNames.Win)]
    [InlineData(EventType.LevelFailed, SoundNames.Lose)]
    [InlineData(EventType.PlayerDeath, SoundNames.Lose)]
    public void A_levels_music_replaces_all_other_also_on_a_replay_and_gives_way_to_the_outcome(EventType outcome, string jingle)
    {
        _game.Resolve<ISoundDriver>().PlayAudioClip(SoundNames.ThemeTune, isTransient: false);
        for (var visit = 0; visit < 2; visit++)
        {
            _game.OpenEmpty();
            // The level has to be in the context before LevelLoaded is triggered, since the
            // payload-free event does not say which music to play.
            _game.Resolve<ISceneManager>().SetContext(new SceneContext { CurrentLevel = new Level { Music = [LevelMusic] } });
            _game.Events.TriggerEvent(EventType.LevelLoaded);
            Assert.Equal([LevelMusic], Heard);
        }

        _game.Events.TriggerEvent(outcome);
        Assert.Equal([jingle], Heard);
    }

    /// <summary>
    /// The topic is matched by exact case, and a clip that doesn't exist gives no source and no
    /// exception. No step comes between the request and the check.
    /// </summary>
    [Theory]
    [InlineData("PlayAudio", SoundNames.TextType, 1)]
    [InlineData("playaudio", SoundNames.TextType, 0)]
    [InlineData("PlayAudio", "Missing.AudioClip", 0)]
    public void A_published_request_plays_at_once(string topic, string message, int sounds)
    {
        _game.Events.TriggerEvent(EventType.OnPublishMessage, new GenericEventPayload(topic, message));

        Assert.Equal(sounds, Playing.Length);
    }

    private IPrefabConfiguration? ConfigOf(string? template) => _game.Resolve<IPrefabConfigurationProvider>().GetConfigFor(template);
}
