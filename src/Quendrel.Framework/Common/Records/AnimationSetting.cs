using Quendrel.Framework.Common.Commands;

namespace Quendrel.Framework.Common.Records;

/// <summary>One gesture of an actor, with its sound and the lines that go with it.</summary>
public sealed record AnimationSetting
{
    public string? AnimationName { get; init; }
    public string? SoundEffect { get; init; }
    public IReadOnlyList<float> AnimationInterationTimes { get; init; } = [];
    public string AnimationTrigger { get; init; } = "Shoot";
    public IReadOnlyList<DialogSetting> Dialogs { get; init; } = [];
}

public sealed record DialogSetting
{
    public string? Dialog { get; init; }
    public IReadOnlyList<ICommand> Actions { get; init; } = [];
}
