using Quendrel.Engine.Animation;
using Quendrel.Framework.Common.Inventory;
using Quendrel.Framework.Common.Records;
using Quendrel.Framework.Configuration;
using Quendrel.Framework.Configuration.Settings;
using static Quendrel.Framework.Common.Actors.ActorAnimator;

namespace Quendrel.Framework.Inventory.Wielding;

/// <summary>
/// What holding one item does to the wielder's animator. A wave's zombies hand their fists on from one to the next, so the item
/// keeps one pose and turns it to each new wielder.
/// </summary>
internal sealed class WielderPose(SceneObject wielder, string itemName, ItemServices services)
{
    private SceneObject _wielder = wielder;
    private Animator? _animator = wielder.Get<Animator>();
    private IPrefabConfiguration? _config = services.Configurations.GetConfigFor(wielder);
    private IReadOnlyList<AnimationSetting>? _idleClips;

    public SceneObject Wielder => _wielder;

    private DefaultActorAnimationSettings? OwnClips => _config.Find<DefaultActorAnimationSettings>(Config.DefaultActorAnimationSettings);

    /// <summary>Poses another wielder from now on. The idle clips looked up for the last one serve one of the same kind.</summary>
    public WielderPose For(SceneObject wielder)
    {
        var config = services.Configurations.GetConfigFor(wielder);
        if (config != _config)
            _idleClips = null;
        (_wielder, _animator, _config) = (wielder, wielder.Get<Animator>(), config);
        return this;
    }

    public static void Relax(SceneObject wielder)
    {
        var animator = wielder.Get<Animator>();
        animator?.SetFlag(Aim, false);
        animator?.SetFlag(Wield, false);
        animator?.SetLayerWeight(LocomotionLayer, 1);
    }

    public void UseAimClip() => SwapForOneOf(OwnClips?.Aim, Table(Config.WieldedItemSettings).ForItem(itemName));

    // A running player lowers his weapon on every step, so the list is looked up once.
    public void UseIdleClip() => SwapForOneOf(OwnClips?.Idle, _idleClips ??= Table(Config.WieldedItemIdleSettings).ForItem(itemName) ?? []);

    public void SetRaised(IInventoryItem item, bool isRaised)
    {
        _animator?.SetLayerWeight(item.ItemConfiguration.ValueOr(Config.AnimationLayerIndex, UpperBodyLayer), isRaised ? 1 : 0);
        _animator?.SetFlag(item.ItemConfiguration.ValueOr(Config.WieldTriggerName, Aim), isRaised);
    }

    /// <summary>Starts one of the item's own attack clips and returns it; null when the wielder has none for this item.</summary>
    public AnimationClip? Attack()
    {
        if (Table(Config.WieldedItemTriggerSettings)?.GetValueOrDefault(itemName) is not { Count: > 0 } attacks)
            return null;

        var attack = _wielder.World.Random.Pick(attacks);
        if (Swap(OwnClips?.Shoot, attack) is not { } clip)
            return null;

        _wielder.World.Log.Message(clip.Name);
        _animator?.Trigger(attack.AnimationTrigger);
        return clip;
    }

    public void PutAway()
    {
        Relax(_wielder);
        _animator?.SetLayerWeight(UpperBodyLayer, 0);
        if (OwnClips?.Idle is { } idle)
            _animator?.OverrideClip(idle, null);
    }

    private IReadOnlyDictionary<string, IReadOnlyList<AnimationSetting>>? Table(Config key) =>
        _config.Find<WieldedItemSettings>(key)?.AnimationOverride;

    private void SwapForOneOf(string? ownClip, IReadOnlyList<AnimationSetting>? choices)
    {
        if (choices is { Count: > 0 })
            Swap(ownClip, _wielder.World.Random.Pick(choices));
    }

    private AnimationClip? Swap(string? ownClip, AnimationSetting replacement)
    {
        var clip = services.Clips.GetAnimationClip(replacement.AnimationName ?? "");
        if (clip is null)
            _wielder.World.Log.Warning($"WielderPose: {itemName} needs the missing clip {replacement.AnimationName}");
        else if (ownClip is not null)
            _animator?.OverrideClip(ownClip, clip);
        return clip;
    }
}
