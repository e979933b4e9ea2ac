/*
 * Builds a character from its template and sets up its animator from its configuration, so that a
 * caller can pose it step by step. The constructor makes the figure, borrows a controller and an
 * avatar from two helper objects, and applies the configured movement clips. Hold then places a
 * weapon in the hand, while Raise sets the layer, flag and clips for aiming it. The configurations
 * come from a static table, filled once by reflection and shared by the performers.
 */
using Quendrel.Engine.Animation;
using Quendrel.Engine.Assets;
using Quendrel.Framework.Common.Actors;
using Quendrel.Framework.Common.Records;
using Quendrel.Framework.Configuration;
using Quendrel.Framework.Configuration.Settings;
using TovrelGame.Configuration;

namespace TovrelGame.Playtest.Gallery;

/// <summary>A character with its configured animator and clips but no will of its own, to be directed by hand.</summary>
public sealed class Performer
{
    // Characters and weapons are among the configurations that need no services.
    private static readonly Dictionary<string, IPrefabConfiguration> Configurations = typeof(GameConfig).Assembly.GetTypes()
        .Where(type => type.IsAssignableTo(typeof(IPrefabConfiguration)) && !type.IsAbstract && type.GetConstructor([]) is not null)
        .Select(Activator.CreateInstance)
        .OfType<IPrefabConfiguration>()
        .DistinctBy(configuration => configuration.PrefabName)
        .ToDictionary(configuration => configuration.PrefabName);

    private readonly World _world;

    public Performer(World world, string character)
    {
        _world = world;
        // The order matters: AnimatorOf reads Tuning and parents to Figure, and Override needs the
        // Animator.
        Figure = Make(character);
        Tuning = TuningOf(character);
        Animator = Figure.Add<Animator>();
        Animator.Controller = AnimatorOf(Config.AnimatorControllerName)?.Controller;
        Animator.Avatar = AnimatorOf(Config.AnimatorAvatarName)?.Avatar;
        Animator.MovesByRootMotion = true;
        foreach (var (original, replacement) in Tuning.Find<MovementSettings>(Config.MovementSettings)?.AnimationOverride?.ToArray() ?? [])
            Override(original, replacement);
    }

    public SceneObject Figure { get; }
    public Animator Animator { get; }
    public IPrefabConfiguration Tuning { get; }

    /// <summary>
    /// Throws for a template without a configuration, where FindTuning falls back.
    /// </summary>
    public static IPrefabConfiguration TuningOf(string template) => Configurations[template];

    /// <summary>
    /// Tries the template's own entry, then the default for its extension: an unlisted Some.ammo
    /// gets Default.ammo. The result is null if neither exists.
    /// </summary>
    public static IPrefabConfiguration? FindTuning(string template) =>
        Configurations.GetValueOrDefault(template) ?? Configurations.GetValueOrDefault($"Default{Path.GetExtension(template)}");

    /// <summary>
    /// Hands back the replacement, so that the caller can read its length or travel.
    /// </summary>
    public AnimationClip Override(string original, string replacement)
    {
        var clip = _world.Assets.Get<AnimationClip>(replacement);
        Animator.OverrideClip(original, clip);
        return clip;
    }

    /// <summary>Puts an item into the hand at the pose configured for a weapon.</summary>
    public void Hold(string weapon, SceneObject item)
    {
        var hand = Figure.Transform.Find(Tuning.GetConfigurationValue<string>(Config.SpawnTransformPath));
        // The world pose is dropped because the configured position and rotation are relative to
        // the hand.
        item.Transform.SetParent(hand, keepWorldPose: false);
        item.Transform.SetLocalPose(Placement(Config.SpawnPosition), Rotations.Euler(Placement(Config.SpawnRotation)));
        Figure.Get<IAimIK>()?.SetTransform(item.Transform.Find("Aim"));

        Vector3 Placement(Config key) => Entry(Tuning.GetConfigurationValue<IReadOnlyDictionary<string, Vector3>>(key), weapon);
    }

    /// <summary>Takes up the stance for a weapon, and returns the animator layer that it is used on.</summary>
    public int Raise(string weapon)
    {
        // Layer 1 and the Aim flag serve a weapon whose configuration names neither.
        var layer = TuningOf(weapon).ValueOr(Config.AnimationLayerIndex, 1);
        Animator.SetLayerWeight(layer, 1);
        Animator.SetFlag(TuningOf(weapon).ValueOr(Config.WieldTriggerName, "Aim"), true);
        // Only the first setting counts. An empty list or a null name matches nothing and leaves
        // the present clip in place.
        if (AnimationsFor(weapon, Config.WieldedItemSettings) is [{ AnimationName: { } aim }, ..])
            Override(AnimationConstants.HumanAim, aim);
        if (AnimationsFor(weapon, Config.WieldedItemIdleSettings) is [{ AnimationName: { } idle }, ..])
            Override(AnimationConstants.HumanIdle, idle);
        return layer;
    }

    /// <summary>
    /// A missing table and a missing entry both become an empty list, so callers can match on it
    /// without a null check.
    /// </summary>
    public IReadOnlyList<AnimationSetting> AnimationsFor(string weapon, Config key) =>
        Tuning.Find<WieldedItemSettings>(key)?.AnimationOverride is { } table ? Entry(table, weapon) ?? [] : [];

    /// <summary>
    /// Falls back to the table's default weapon, then to the type's default: null for a list of
    /// settings, but a zero vector for a position or rotation.
    /// </summary>
    private static T? Entry<T>(IReadOnlyDictionary<string, T> table, string weapon) =>
        table.TryGetValue(weapon, out var entry) ? entry : table.GetValueOrDefault("Default.weapon");

    private SceneObject Make(string template, Transform? parent = null) =>
        _world.Instantiate(_world.Assets.Get<Template>(template), parent);

    /// <summary>
    /// Leaves the instantiated object under the figure; the constructor takes just one property
    /// from its Animator.
    /// </summary>
    private Animator? AnimatorOf(Config key) => Make(Tuning.GetConfigurationValue<string>(key), Figure.Transform).Get<Animator>();
}
