using Quendrel.Engine.Assets;
using Quendrel.Engine.Rendering;
using Quendrel.Framework.Common;
using Quendrel.Framework.Common.Levels;
using Quendrel.Framework.Configuration;
using Quendrel.Framework.Configuration.Settings;
using Quendrel.Framework.SceneManagement;
using Quendrel.Framework.Templates;

namespace Quendrel.Framework.Icons;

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
    // A share of the body, not a camera of size 3 raised by 1.5: the framing finds each model's own height.
    private const float Bust = 0.42f;
    private const float HalfLength = 0.62f;

    // Every new enemy's health bar asks for its kind's icon, whose recipe is the same text for the same request and settings
    // in the same place, as a template builds the same within a world.
    private readonly Dictionary<(IconRequest Request, string Place, SnapShotSettings? Settings), string> _recipes = [];

    // The last icon made ahead, put in the cache once the next one is drawn: the driver draws and reads it while the next is made.
    private InFlight? _inFlight;

    public Sprite? CreateSnapshot(
        string objectName, string? spriteName = null, int? width = null, int? height = null, bool withGesture = false) =>
        Plan(objectName, spriteName, withGesture, tells: true) is { } request ? Serve(request, width, height) : null;

    public Sprite? CreateSnapshot(
        string objectName, string? spriteName, int? width, int? height, SnapshotPose pose, bool withGesture = false) =>
        Serve(Request(objectName, spriteName, pose, withGesture), width, height);

    public bool HasSnapshot(string objectName, string? spriteName = null, bool withGesture = false)
    {
        Land();
        return Plan(objectName, spriteName, withGesture, tells: false) is { } request && Within(request.Level, () =>
        {
            if (!cache.HasTexture(request.Key, Recipe(request)))
                return false;

            PutAwayBuilt(request);
            return true;
        });
    }

    public void CreateSnapshotAhead(string objectName, string? spriteName, int size, bool withGesture = false)
    {
        var earlier = _inFlight;
        _inFlight = null;
        try
        {
            if (Plan(objectName, spriteName, withGesture, tells: true) is not { } request)
                return;

            // An icon under the same key is looked for in the cache, where the earlier one must be by then.
            if (earlier is not null && earlier.Key == request.Key)
            {
                Land(earlier);
                earlier = null;
            }

            _inFlight = Within(request.Level, () =>
            {
                if (cache.Get(request.Key) is not null)
                    return null;

                var recipe = Recipe(request);
                var made = cache.GetTexture(request.Key, recipe) is null && Photograph(request, size, size, later: true) is { } picture
                    ? new InFlight(request.Key, recipe, picture)
                    : null;
                PutAwayBuilt(request);
                return made;
            });
        }
        finally
        {
            if (earlier is not null)
                Land(earlier);
        }
    }

    public void FinishAhead() => Land();

    // A level's icon reads the level's seed, so it is digested when asked for.
    public void DigestAhead(IEnumerable<string> objectNames, bool withGesture = false) => cache.DigestAll(
        from name in objectNames
        let request = Plan(name, spriteName: null, withGesture, tells: false)
        where request is { Level: null }
        let template = world.Assets.Find<Template>(request.Subject)
        where template is not null
        select (template, PlaceOf(request.Subject)));

    /// <summary>What a request by name stands for, after its settings, its template in their place and its level.</summary>
    private IconRequest? Plan(string objectName, string? spriteName, bool withGesture, bool tells)
    {
        // Screens also ask by an icon's key, which must be traced back to its subject when the cache has lost it.
        if (IconKeys.Parse(objectName) is (var actor, true))
            return Plan(actor, spriteName, withGesture: true, tells);
        if (!IsTemplate(objectName) && levels.GetLevel(objectName, null) is { Enviroment.EnvironmentPrefabName: { } place } level
            && IsTemplate(place))
        {
            return Plan(place, spriteName ?? objectName, withGesture: false, tells) is { } request ? request with { Level = level } : null;
        }

        if (SettingsOf(objectName) is not { } settings)
        {
            if (tells)
                world.Log.Warning($"No Snapshot config found for:{objectName}. Using default.");

            // Characters are modelled facing the camera, which the default turn would show from behind.
            var pose = IsCharacter(objectName) ? SnapshotPose.Facing : SnapshotPose.Default;
            return Request(objectName, spriteName, pose, withGesture);
        }

        if (tells)
            world.Log.Warning($"Found Snapshot config for:{objectName}. Taking snapshot...");
        var subject = string.IsNullOrEmpty(settings.PrefabOverride) ? objectName : settings.PrefabOverride;
        return Request(subject, spriteName, SnapshotPose.From(settings), withGesture);
    }

    private static IconRequest Request(string subject, string? spriteName, SnapshotPose pose, bool withGesture) =>
        new(subject, IconKeys.Of(string.IsNullOrEmpty(spriteName) ? subject : spriteName, withGesture), pose, withGesture);

    private Sprite? Serve(IconRequest request, int? width, int? height)
    {
        Land();
        return Within(request.Level, () => Make(request, width ?? DefaultSize, height ?? DefaultSize));
    }

    private Sprite? Make(IconRequest request, int width, int height)
    {
        if (cache.Get(request.Key) is { } sprite)
            return sprite;

        var recipe = Recipe(request);
        var texture = cache.GetTexture(request.Key, recipe)
            ?? Photograph(request, width, height, later: false)?.Take();
        PutAwayBuilt(request);
        if (texture is null)
            return null;

        cache.StoreTexture(request.Key, recipe, texture);
        return new Sprite(texture) { Name = request.Key, Pivot = request.Pose.Pivot, PixelsPerUnit = request.Pose.UnitPerPixels };
    }

    // Whatever asks for an icon finds the one in flight in the cache.
    private void Land()
    {
        if (_inFlight is not { } landing)
            return;

        _inFlight = null;
        Land(landing);
    }

    private void Land(InFlight landing) => cache.StoreTexture(landing.Key, landing.Recipe, landing.Picture.Take());

    // A generated environment reads its seed from the current level.
    private T Within<T>(ILevel? level, Func<T> work)
    {
        if (level is null)
            return work();

        var context = scenes.Current;
        var current = context.CurrentLevel;
        try
        {
            context.CurrentLevel = level;
            return work();
        }
        finally
        {
            context.CurrentLevel = current;
        }
    }

    /// <summary>A digest of all that the icon is made of: the template as it builds now, its settings and the pose.</summary>
    private string Recipe(IconRequest request)
    {
        var template = world.Assets.Find<Template>(request.Subject);
        var place = PlaceOf(request.Subject);
        var settings = SettingsOf(request.Subject);
        if (_recipes.TryGetValue((request, place, settings), out var known))
            return known;

        var made = template is null ? "" : cache.DigestOf(template, place);
        return _recipes[(request, place, settings)] =
            Digest.Of(string.Join('|', made, place, request.WithGesture, Digest.TextOf(request.Pose), Digest.TextOf(settings)));
    }

    // The instance built to learn the recipe is kept for drawing the icon, and goes once the icon needs none.
    private void PutAwayBuilt(IconRequest request)
    {
        if (world.Assets.Find<Template>(request.Subject) is { } template)
            cache.PutAwayBuilt(template, PlaceOf(request.Subject));
    }

    // What a place's template builds depends on the level it is built for.
    private string PlaceOf(string subject) =>
        scenes.Current.CurrentLevel?.Enviroment is { } environment && subject.IsOfKind(GamePrefabType.Enviroment)
            ? $"{environment.EnvironmentPrefabName}|{environment.IsProcedural}|{environment.ProceduralSeed}"
            : "";

    private PendingPicture? Photograph(IconRequest request, int width, int height, bool later)
    {
        var (objectName, withGesture) = (request.Subject, request.WithGesture);
        if (((withGesture ? posedActors.GetActor(objectName) : null) ?? Instantiate(objectName)) is not { } subject)
            return null;

        var settings = SettingsOf(objectName);
        var camera = SnapshotCamera.Create(world, settings);
        try
        {
            var portrait = withGesture ? HalfLength : Bust;
            var share = IsCharacter(objectName) ? portrait : 1;
            var picture = later
                ? camera.TakeObjectSnapshotLater(subject, request.Pose, width, height, share)
                : new PendingPicture(camera.TakeObjectSnapshot(subject, request.Pose, width, height, share));
            world.Log.Message($"Snapshot taken:{subject.Name}");
            return picture;
        }
        finally
        {
            PutAway(subject, settings);
            PutAway(camera.SceneObject, settings);
        }
    }

    // Straight from the catalogue, because a scene shows icons of many templates that it never loads.
    private SceneObject? Instantiate(string templateName)
    {
        if (world.Assets.Find<Template>(templateName) is { } template)
            return cache.TakeBuilt(template, PlaceOf(templateName)) ?? world.Instantiate(template);

        world.Log.Warning($"SnapShotService: There is no template {templateName} to make an icon of");
        return null;
    }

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

    private sealed record InFlight(string Key, string Recipe, PendingPicture Picture);

    /// <summary>One icon to give: of what, under which key, in which pose, and for which level when it is a level's.</summary>
    private sealed record IconRequest(string Subject, string Key, SnapshotPose Pose, bool WithGesture)
    {
        public ILevel? Level { get; init; }
    }
}
