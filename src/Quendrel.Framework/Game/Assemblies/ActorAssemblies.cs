/*
 * Builds actors by adding components to a scene object according to its configuration. AsUnitActor
 * lays the base of capsule, animator, sound and life, and AsEnemy or AsPlayer then puts movement,
 * inventory and a controller on top. AsPlayer needs an animator that is already there, so the base
 * has to come first. Within each method the order matters too: slots are made before they are
 * filled, and a shoot controller is initialised after the actor's movement and inventory exist.
 * BeginLife and Tune apply settings to a component that the caller passes in.
 */
using Quendrel.Engine.Animation;
using Quendrel.Engine.Audio;
using Quendrel.Engine.Navigation;
using Quendrel.Engine.Physics;
using Quendrel.Engine.Rendering;
using Quendrel.Engine.Widgets;
using Quendrel.Framework.AI;
using Quendrel.Framework.Common;
using Quendrel.Framework.Common.Inventory;
using Quendrel.Framework.Common.Levels;
using Quendrel.Framework.Common.Payloads;
using Quendrel.Framework.Configuration;
using Quendrel.Framework.Configuration.Settings;
using Quendrel.Framework.Controller;
using Quendrel.Framework.Controller.Movement;
using Quendrel.Framework.EventSystem;
using Quendrel.Framework.Game.Actors;
using Quendrel.Framework.Inventory;
using Quendrel.Framework.Inventory.Loot;
using Quendrel.Framework.Inventory.Panel;
using Quendrel.Framework.SceneManagement;

namespace Quendrel.Framework.Game.Assemblies;

/// <summary>The body that all characters have, and then the mind of an agent or the controls of the player.</summary>
public static class ActorAssemblies
{
    // A little less than the shortest range of a weapon.
    private const float WithinEveryReach = 1.15f;

    public static SceneObject AsUnitActor(this SceneObject instance, AssemblyServices services)
    {
        var config = instance.RequireConfig(services);
        instance.SetupCapsuleCollider(config);
        instance.SetupAnimator(services, config);
        instance.Add<SoundSource>();
        instance.Add<UnitActor>().BeginLife(config, services);
        if (config.HasConfiguration(Config.LootList))
            instance.Add<Lootable>();
        // Either setting is enough for a speech bubble, since both belong to actors that can have
        // something to say.
        if (config.HasConfiguration(Config.InteractionSettings) || config.HasConfiguration(Config.ZoneAvatarSettings))
            instance.WithActorDialog(services, CanvasMode.World);
        return instance;
    }

    /// <summary>Gives an actor its health and shield as configured, or as saved for one whose health lasts, and its removal.</summary>
    public static void BeginLife(this UnitActor actor, IPrefabConfiguration config, AssemblyServices services)
    {
        var settings = config.GetConfigurationValue<DamagableSettings>(Config.DamagableSettings);
        // Stays null for an actor whose health doesn't last, which makes both fallbacks below use
        // the configured values.
        var saved = settings.PersistentHealth ? SavedData(services) : null;
        actor.Init(
            saved is { Health: > 0 } ? saved.Health : settings.DamagableHealth,
            config.GetConfigurationValue<float>(Config.DestroyDeathDelay),
            saved?.Shield ?? settings.Shield,
            settings.DefaultMaxShield,
            settings.DefaultMaxHealth);
    }

    /// <summary>Gives an agent its pace, turning and room as configured; its behaviours change some of them as it lives.</summary>
    public static NavigationAgent Tune(this NavigationAgent agent, IPrefabConfiguration config)
    {
        // Returns the agent it was given, which lets AsEnemy tune a new one before adding it to
        // the actor.
        var settings = config.GetConfigurationValue<AgentSettings>(Config.AgentSettings);
        (agent.Speed, agent.AngularSpeed, agent.Acceleration) = (settings.Speed, settings.TurnSpeed, settings.SpeedAcceleration);
        (agent.StoppingDistance, agent.AgentTypeId) = (settings.StoppingDistance, settings.AgentTypeID);
        (agent.Radius, agent.BaseOffset) = (settings.AgentRadius, settings.BaseOffset);
        return agent;
    }

    public static SceneObject AsEnemy(this SceneObject instance, AssemblyServices services)
    {
        var config = instance.RequireConfig(services);
        (instance.Layer, instance.Tag) = ((int)Layers.Enemy, nameof(Layers.Enemy));
        instance.AddBody(config.GetConfigurationValue<RigidBodySettings>(Config.RidgidBodySettings));
        var agent = instance.Add(new NavigationAgent().Tune(config));
        // The driver below takes both the agent and this syncer, so they come before Movable is
        // initialised.
        var syncer = instance.Add<AnimationSyncer>();
        instance.Add<AiInputController>();
        instance.Add<AISystem>();
        instance.Add<Movable>().Init(new NavMeshDriver(agent, syncer));
        // Filling requires the inventory that CreateInventory adds, so these two calls can't
        // change places.
        instance.CreateInventory(services, config).PopulateInventory(services, config);

        var controller = config.Find<string>(Config.PlayerControllerPrefabName);
        // Without a controller name or template, Attach returns null and the enemy simply goes
        // without a shoot controller.
        instance.Attach(controller, services)?.Get<IShootController>()?.Init(instance);
        // Gathered after the controller is attached, so that renderers in that child get the
        // default shader as well.
        var models = instance.GetAllInChildren<Renderer>().Select(renderer => renderer.SceneObject);
        ShaderSwitch.SetDefaultShader(models, services.Configurations);
        // One made ahead of need is announced when it comes.
        if (services.Enemies is not { IsMakingAhead: true })
            services.Events.TriggerEvent(EventType.EnemySpawned, new GameObjectEventPayload(instance, config));
        return instance;
    }

    public static SceneObject AsPlayer(this SceneObject instance, AssemblyServices services)
    {
        var config = instance.RequireConfig(services);
        (instance.Layer, instance.Tag) = ((int)Layers.Player, nameof(Layers.Player));
        // Require expects the animator that AsUnitActor sets up.
        instance.Require<Animator>().MovesByRootMotion = true;
        instance.SetupRigidBody(config);
        var walker = instance.AddCharacterController(config);
        instance.Add(new PersonalSpace { Limit = WithinEveryReach });
        var level = CurrentLevel(services);
        // Attached here but initialised further down, once the driver, the slots and their
        // contents are in place. With no current level there is no controller.
        var controller = instance.Attach(level?.PlayerController, services)?.Get<IShootController>();
        instance.Add<Movable>().Init(new PlayerMoveDriver(walker, config, services.Clips));
        instance.Add<InventoryUI>();
        instance.CreatePlayerInventory(services).PopulatePlayerInventory(config, level);
        instance.GetOrAdd<SoundListener>();
        controller?.Init(instance);

        // A configuration without visuals counts as an empty list. A visual without IPreviewVisual
        // is still attached, just not initialised.
        foreach (var visual in config.Find<IReadOnlyList<string>>(Config.Visuals) ?? [])
            instance.Attach(visual, services)?.Get<IPreviewVisual>()?.Initialise(instance);
        // Three things must agree before the shader is switched: the level scene is running, its
        // sky is a night one and the configuration names a night shader.
        var isNight = services.Scenes.Current.CurrentScene == SceneNames.Level && IsNight(level);
        if (isNight && config.Find<string>(Config.NightShader) is { } shader)
            ShaderSwitch.SetDefaultShader([instance], services.Configurations, shader);
        return instance;
    }

    public static SceneObject AsPlayerController(this SceneObject instance, AssemblyServices services)
    {
        // The check comes before RequireConfig, which throws when there is no configuration; an
        // object without a shoot controller therefore passes through without needing one.
        if (instance.Get<IShootController>() is { } controller)
        {
            var config = instance.RequireConfig(services);
            var settings = config.GetConfigurationValue<PlayerControllerSettings>(Config.PlayerControllerSettings);
            controller.SetConfig(settings.RotationSpeed, settings.AngleTreshHold, settings.Layers);
        }

        return instance;
    }

    internal static PlayerInventoryData SavedData(AssemblyServices services) =>
        services.Saved.GetPlayerInventoryData();

    private static ILevel? CurrentLevel(AssemblyServices services)
    {
        var context = services.Scenes.Current;
        // The repository's level for this name and zone comes first, and the scene's own level is
        // the fallback. The result is null when neither exists, and callers allow for that.
        return services.Levels.GetLevel(context.CurrentLevel?.LevelName, context.CurrentZone) ?? context.CurrentLevel;
    }

    /// <summary>
    /// Judges by the first sky box name alone, ignoring case, so "NightCity" counts as night. No
    /// level, no sky boxes or a null first name all count as day.
    /// </summary>
    private static bool IsNight(ILevel? level) =>
        level?.SkyBox is { Length: > 0 } skies && skies[0, 0]?.Contains("night", StringComparison.OrdinalIgnoreCase) == true;

    /// <summary>
    /// A null or empty name attaches nothing and gives null. The part keeps its local pose, so it
    /// lands relative to the actor instead of staying where it was made.
    /// </summary>
    private static SceneObject? Attach(this SceneObject actor, string? template, AssemblyServices services)
    {
        var part = string.IsNullOrEmpty(template) ? null : services.Templates.GetGameObject(template);
        part?.Transform.SetParent(actor.Transform, keepWorldPose: false);
        return part;
    }

    private static CharacterController AddCharacterController(this SceneObject instance, IPrefabConfiguration config)
    {
        var settings = config.GetConfigurationValue<CharacterControllerSettings>(Config.CharacterControllerSettings);
        var capsule = config.GetConfigurationValue<ColliderSettings>(Config.ColliderSettings);
        // Height, radius and base centre come from the same ColliderSettings as the capsule of
        // SetupCapsuleCollider, so changing those settings reshapes both. The centre is then
        // shifted by the controller's own offset.
        return instance.Add(new CharacterController
        {
            SlopeLimit = settings.CharControllerSlopeLimit,
            StepOffset = settings.CharControllerStepOffset,
            SkinWidth = settings.CharControllerSkinWidth,
            MinMoveDistance = settings.CharControllerMinMoveDistance,
            Center = capsule.ColliderCenter + settings.CharControllerCenterOffset,
            Height = capsule.Height,
            Radius = capsule.ColliderRadius,
        });
    }
}
