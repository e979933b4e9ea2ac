/*
 * Makes icons of templates and levels by photographing a temporary instance, and reuses cached
 * ones where it can. The first CreateSnapshot works out what to show and in which pose: it
 * resolves icon keys, levels and prefab overrides. The second asks the cache for a sprite, then
 * for a texture, and only then calls Render. Render builds the subject and a camera, takes the
 * picture and puts both away again. While a level's environment is pictured, the shared scene
 * context points at that level for a moment.
 */
using Quendrel.Engine.Assets;
using Quendrel.Engine.Rendering;
using Quendrel.Framework.Common;
using Quendrel.Framework.Common.Levels;
using Quendrel.Framework.Configuration;
using Quendrel.Framework.Configuration.Settings;
using Quendrel.Framework.Game.Templates;
using Quendrel.Framework.SceneManagement;

namespace Quendrel.Framework.Game.Icons;

public sealed class SnapShotService(
    IPrefabConfigurationProvider configurations,
    ISnapshotCache cache,
    IPosedActorRepository posedActors,
    ILevelRepository levels,
    ISceneManager scenes,
    World world) : ISnapshotFactory
{
    private const int DefaultSize = 64;

    // How much of a character its icon shows, from the top of its head down.
    private const float Bust = 0.42f;
    /// <summary>
    /// Used for icons with a gesture: of a character 2 units tall they show the top 1.24, against
    /// 0.84 for a plain bust.
    /// </summary>
    private const float HalfLength = 0.62f;

    public Sprite? CreateSnapshot(
        string objectName, string? spriteName = null, int? width = null, int? height = null, bool withGesture = false)
    {
        // Screens also ask by an icon's key, which must be traced back to its subject when the cache has lost it.
        if (IconKeys.Parse(objectName) is (var actor, true))
            return CreateSnapshot(actor, spriteName, width, height, withGesture: true);
        // A template wins over a level of the same name. The environment must itself be a
        // template, which also keeps the nested call from coming back to this branch.
        if (!IsTemplate(objectName) && levels.GetLevel(objectName, null) is { Enviroment.EnvironmentPrefabName: { } place } level
            && IsTemplate(place))
        {
            // The icon is stored under the level's name, not the environment's, so that levels
            // sharing an environment each keep their own.
            return CreateLevelSnapshot(level, place, spriteName ?? objectName, width, height);
        }

        if (SettingsOf(objectName) is not { } settings)
        {
            world.Log.Warning($"No Snapshot config found for:{objectName}. Using default.");
            // Without settings, characters get the facing pose and everything else the default
            // one.
            var pose = IsCharacter(objectName) ? SnapshotPose.Facing : SnapshotPose.Default;
            return CreateSnapshot(objectName, spriteName, width, height, pose, withGesture);
        }

        world.Log.Warning($"Found Snapshot config for:{objectName}. Taking snapshot...");
        var subject = string.IsNullOrEmpty(settings.PrefabOverride) ? objectName : settings.PrefabOverride;
        return CreateSnapshot(subject, spriteName, width, height, SnapshotPose.From(settings), withGesture);
    }

    /// <summary>
    /// Returns null only when there is no cached icon and no subject to picture.
    /// </summary>
    public Sprite? CreateSnapshot(
        string objectName, string? spriteName, int? width, int? height, SnapshotPose pose, bool withGesture = false)
    {
        var key = IconKeys.Of(string.IsNullOrEmpty(spriteName) ? objectName : spriteName, withGesture);
        if (cache.Get(key) is { } sprite)
            return sprite;

        // Size matters only when a new picture is taken. A cached texture comes back as it is,
        // whatever width and height were asked for.
        var texture = cache.GetTexture(key) ?? Render(objectName, width ?? DefaultSize, height ?? DefaultSize, pose, withGesture);
        if (texture is null)
            return null;

        cache.StoreTexture(key, texture);
        return new Sprite(texture) { Name = key, Pivot = pose.Pivot, PixelsPerUnit = pose.UnitPerPixels };
    }

    // A generated environment reads its seed from the current level.
    private Sprite? CreateLevelSnapshot(ILevel level, string environment, string spriteName, int? width, int? height)
    {
        // The context is held in a local, so the level is put back on the same one that was
        // changed, even when the snapshot throws.
        var context = scenes.Current;
        var current = context.CurrentLevel;
        try
        {
            context.CurrentLevel = level;
            return CreateSnapshot(environment, spriteName, width, height);
        }
        finally
        {
            context.CurrentLevel = current;
        }
    }

    private Texture? Render(string objectName, int width, int height, SnapshotPose pose, bool withGesture)
    {
        // A gesture falls back to a plain instance when there is no posed actor for the name.
        if (((withGesture ? posedActors.GetActor(objectName) : null) ?? Instantiate(objectName)) is not { } subject)
            return null;

        var settings = SettingsOf(objectName);
        var camera = SnapshotCamera.Create(world, settings);
        try
        {
            var portrait = withGesture ? HalfLength : Bust;
            // The portrait share is for characters; anything else is shown whole, with a share of
            // 1.
            var texture = camera.TakeObjectSnapshot(subject, pose, width, height, IsCharacter(objectName) ? portrait : 1);
            world.Log.Message($"Snapshot taken:{subject.Name}");
            return texture;
        }
        finally
        {
            // Runs after a failed picture too, so that neither the subject nor the camera stays
            // visible in the scene.
            PutAway(subject, settings);
            PutAway(camera.SceneObject, settings);
        }
    }

    // Straight from the catalogue, because a scene shows icons of many templates that it never loads.
    private SceneObject? Instantiate(string templateName)
    {
        if (world.Assets.Find<Template>(templateName) is { } template)
            return world.Instantiate(template);

        world.Log.Warning($"SnapShotService: There is no template {templateName} to make an icon of");
        return null;
    }

    /// <summary>
    /// Hides the object in any case and then destroys it, unless the settings ask for debug mode.
    /// In that mode it is kept for inspection and moved to the snapshot scene, or left inactive
    /// where it is if that scene can't be found.
    /// </summary>
    private void PutAway(SceneObject used, SnapShotSettings? settings)
    {
        used.SetActive(false);
        if (settings is not { DebugMode: true })
            used.Destroy();
        else if (world.Scenes.FindScene(SceneNames.Snapshot) is { } studio)
            used.MoveTo(studio);
    }

    private static bool IsCharacter(string templateName) =>
        templateName.IsOfKind(GamePrefabType.UnitActor) || templateName.IsOfKind(GamePrefabType.PlayerUnitActor);

    private bool IsTemplate(string name) => world.Assets.Find<Template>(name) is not null;

    private SnapShotSettings? SettingsOf(string templateName) =>
        configurations.GetConfigFor(templateName).Find<SnapShotSettings>(Config.SnapShotSettings);
}
