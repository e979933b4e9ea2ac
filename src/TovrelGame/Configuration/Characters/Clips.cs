/*
 * Names the shared clips and builds the AnimationSetting values that characters put in their item
 * and gesture tables. Play and Attack make one setting per clip, in the order given, and differ
 * only in the trigger that Attack sets.
 */
using Quendrel.Framework.Common.Actors;
using Quendrel.Framework.Common.Records;

namespace TovrelGame.Configuration.Characters;

/// <summary>The clips that several characters share, and a short way to list clips.</summary>
internal static class Clips
{
    public const string Idle = AnimationConstants.HumanIdle;
    public const string Walk = AnimationConstants.HumanWalk;
    public const string Run = AnimationConstants.HumanRun;
    public const string Aim = AnimationConstants.HumanAim;
    public const string Carry = "ResourceHold.AnimationClip";
    public const string MeleeIdle = "HumanoidMeleeIdle.AnimationClip";
    public const string PistolIdle = "HumanoidPistolIdle.AnimationClip";
    public const string RifleIdle = "HumanoidRifleIdle.AnimationClip";
    public const string RifleAim = "HumanoidRifleAimIdle.AnimationClip";

    /// <summary>
    /// Called with no clips, it gives an empty array, not null.
    /// </summary>
    public static AnimationSetting[] Play(params string[] clips) =>
        [.. clips.Select(clip => new AnimationSetting { AnimationName = clip })];

    /// <summary>Clips that play on the whole-body layer.</summary>
    public static AnimationSetting[] Attack(params string[] clips) =>
        [.. clips.Select(clip => new AnimationSetting { AnimationName = clip, AnimationTrigger = "Attack" })];

    /// <summary>
    /// Makes one setting, not an array, so callers wrap it in brackets; either argument can be left
    /// out.
    /// </summary>
    public static AnimationSetting Gesture(string clip = "", string sound = "") => new() { AnimationName = clip, SoundEffect = sound };
}
