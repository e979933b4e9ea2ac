/*
 * Fills the icon cache, from labelled prebuilt sprites if there are any, or else by rendering.
 * LoadAll is a routine that hands over to RenderMissing, which goes through the template kinds one
 * after another and then the levels. Each pass asks the snapshot factory what it already has and
 * requests only the rest, pausing a frame after each request. The factory's outstanding work is
 * finished once, after the last pass, and the cache's digests are kept after that.
 */
using Quendrel.Engine.Rendering;
using Quendrel.Framework.Common;
using Quendrel.Framework.Common.Levels;
using Quendrel.Framework.Configuration;
using Quendrel.Framework.SceneManagement;
using Quendrel.Framework.Templates;

namespace Quendrel.Framework.Icons;

/// <summary>Renders the icons ahead of need, one a frame, so that no screen has to wait for one.</summary>
public sealed class SnapshotLoader(
    IGamePrefabRepository templates,
    ISnapshotFactory snapshots,
    IPrefabConfigurationProvider configurations,
    ISnapshotCache cache,
    IDevice device,
    ILevelRepository levels,
    ISceneManager scenes,
    IPosedActorRepository posedActors,
    World world) : ISnapshotLoader
{
    private const string PrebuiltLabel = "SpriteCache";
    private const int ModestSmallSize = 256;
    private const int ModestLargeSize = 312;

    public IEnumerator LoadAll()
    {
        var prebuilt = world.Assets.FindLabelled<Sprite>(PrebuiltLabel);
        foreach (var sprite in prebuilt)
            cache.StoreTexture(sprite.Name, recipe: null, sprite.Texture);

        // One labelled sprite is enough to skip rendering altogether; the null only lets a frame
        // pass.
        yield return prebuilt.Count > 0 ? null : RenderMissing();
    }

    private IEnumerator RenderMissing()
    {
        world.Log.Warning("Catalogue Sprite Cache Not Found. Dynamic Loading Sprites...");
        var settings = configurations.FindGameSettings();
        var small = SizeFor(settings?.SmallSpriteResolution, ModestSmallSize);
        var large = SizeFor(settings?.LargeSpriteResolution, ModestLargeSize);

        yield return LoadObjectsOfType(GamePrefabType.Money, small);
        yield return LoadObjectsOfType(GamePrefabType.Weapon, small);
        yield return LoadObjectsOfType(GamePrefabType.Gems, small);
        yield return LoadObjectsOfType(GamePrefabType.Chest, small);
        yield return LoadObjectsOfType(GamePrefabType.UnitActor, small);
        // Actors get a second pass because their gesture pictures are looked up and made
        // separately from the plain ones.
        yield return LoadObjectsOfType(GamePrefabType.UnitActor, small, withGesture: true);
        yield return LoadObjectsOfType(GamePrefabType.PlayerUnitActor, small);
        yield return LoadLevelSprites(small);
        yield return LoadObjectsOfType(GamePrefabType.Enviroment, large);
        yield return LoadObjectsOfType(GamePrefabType.Ammo, small);
        snapshots.FinishAhead();
        cache.KeepDigests();
    }

    /// <summary>
    /// A configured 512 gives 512 on an ordinary device. The modest size, 256 for small icons, is
    /// used when the setting is absent, zero or negative, or the device is of low quality.
    /// </summary>
    private int SizeFor(int? configured, int modest) => configured is > 0 and { } size && !device.IsLowQuality() ? size : modest;

    private IEnumerator LoadObjectsOfType(GamePrefabType kind, int size, bool withGesture = false)
    {
        yield return templates.LoadAssetsGroupsAsync(kind);
        var names = templates.GetPrefabNamesOfType(kind).ToList();
        snapshots.DigestAhead(names, withGesture);
        // Listed in full before the first render, so icons made in the loop below do not change
        // what it walks through.
        var missing = names.Where(name => !snapshots.HasSnapshot(name, withGesture: withGesture)).ToList();
        // Animators, avatars and posed actors are needed for gesture pictures only, so they are
        // not loaded when none is missing.
        if (withGesture && missing.Count > 0)
        {
            yield return templates.LoadAssetsGroupsAsync(GamePrefabType.Animator, GamePrefabType.Avatar);
            yield return posedActors.PoseAllActors();
        }

        foreach (var name in missing)
        {
            Render(name, null, size, withGesture);
            yield return null;
        }

        templates.ClearCache();
    }

    private IEnumerator LoadLevelSprites(int size)
    {
        foreach (var level in levels.GetLevels())
        {
            if (level.Enviroment?.EnvironmentPrefabName is not { Length: > 0 } environment)
                continue;

            // A generated environment reads its seed from the current level.
            scenes.Current.CurrentLevel = level;
            // Looked up by environment and level name together, so two levels that share an
            // environment each get a picture. A level skipped here costs no frame.
            if (snapshots.HasSnapshot(environment, level.LevelName))
                continue;

            Render(environment, level.LevelName, size, withGesture: false);
            yield return null;
        }

        scenes.Current.CurrentLevel = null;
    }

    // One faulty template costs its icon, and not the start of the game.
    private void Render(string templateName, string? spriteName, int size, bool withGesture) =>
        world.Log.Guard(() => snapshots.CreateSnapshotAhead(templateName, spriteName, size, withGesture));
}
