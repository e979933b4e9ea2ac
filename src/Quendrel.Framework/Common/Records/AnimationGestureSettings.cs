using Quendrel.Framework.Common.Actors;

namespace Quendrel.Framework.Common.Records;

/// <summary>What an actor may do and say in each mood.</summary>
public sealed record AnimationGestureSettings
{
    /// <summary>The gestures to pick from, by the name of a <see cref="BehaviouralState"/>.</summary>
    public IReadOnlyDictionary<string, IReadOnlyList<AnimationSetting>>? AnimationOverride { get; init; }

    public string? AvatarMask { get; init; }

    /// <summary>The mood an agent starts in. None counts as unsuspecting.</summary>
    public BehaviouralState DefaultState { get; init; }

    // Asked on every hit: the state's name is looked up, not made by boxing the state as its text would be.
    public IReadOnlyList<AnimationSetting> GetGestures(BehaviouralState state) =>
        AnimationOverride?.GetValueOrDefault(MemberNames<BehaviouralState>.Of(state) ?? state.ToString()) ?? [];

    public IEnumerable<string> GetDialogs(BehaviouralState state) =>
        GetGestures(state).SelectMany(gesture => gesture.Dialogs).Select(line => line.Dialog).OfType<string>();
}
