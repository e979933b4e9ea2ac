using Quendrel.Framework.Common.Records;

namespace TovrelGame.Configuration.Characters;

/// <summary>The clips that several characters share, and a short way to list clips.</summary>
internal static class Clips
{
    public const string Idle = "HumanoidIdle.AnimationClip";
    public const string Walk = "HumanoidWalk.AnimationClip";
    public const string Run = "HumanoidRun.AnimationClip";
    public const string Aim = "HumanoidAim.AnimationClip";
    public const string Carry = "ResourceHold.AnimationClip";
    public const string MeleeIdle = "HumanoidMeleeIdle.AnimationClip";
    public const string PistolIdle = "HumanoidPistolIdle.AnimationClip";
    public const string RifleIdle = "HumanoidRifleIdle.AnimationClip";
    public const string RifleAim = "HumanoidRifleAimIdle.AnimationClip";

    public static AnimationSetting[] Play(params string[] clips) =>
        [.. clips.Select(clip => new AnimationSetting { AnimationName = clip })];

    /// <summary>Clips that play on the whole-body layer.</summary>
    public static AnimationSetting[] Attack(params string[] clips) =>
        [.. clips.Select(clip => new AnimationSetting { AnimationName = clip, AnimationTrigger = "Attack" })];

    public static AnimationSetting Gesture(string clip = "", string sound = "") => new() { AnimationName = clip, SoundEffect = sound };
}
