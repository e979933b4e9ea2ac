/*
 * Pairs animation clips with sounds for the states of an enemy's behaviour. Hostile is the shared
 * starting set, which zombies extend with Flinch and the human enemy with Dance. Each property
 * builds new arrays, so a caller may alter its result without touching another's.
 */
using Quendrel.Framework.Common.Actors;
using Quendrel.Framework.Common.Records;
using static TovrelGame.Configuration.Characters.Clips;

namespace TovrelGame.Configuration.Characters;

/// <summary>The noises and contortions of the undead.</summary>
internal static class ZombieGestures
{
    public const string Scream = "zombie_scream.AnimationClip";

    private const string Agonise = "zombie_agonise.AnimationClip";

    public static AnimationSetting[] Groans =>
    [
        Gesture(Agonise, "zombie_unsuspecting_groan.AudioClip"),
        Gesture(Agonise, "zombie_unsuspecting_groan2.AudioClip"),
        Gesture(Agonise, "zombie_unsuspecting_groan3.AudioClip"),
    ];

    /// <summary>
    /// Gives a sound but no clip, the reverse of Flinch and Dance.
    /// </summary>
    public static AnimationSetting[] Snarl => [Gesture(sound: "zombie_preattack1.AudioClip")];

    public static AnimationSetting[] Flinch => [Gesture("ZombieHit.AnimationClip")];

    public static AnimationSetting[] Dance => [Gesture("zombine_celebrate_thriller.AnimationClip")];

    /// <summary>What every enemy does from first wandering about to attacking.</summary>
    public static Dictionary<BehaviouralState, AnimationSetting[]> Hostile => new()
    {
        [BehaviouralState.Unsuspecting] = Groans,
        [BehaviouralState.Raging] = Screams(),
        [BehaviouralState.Alert] = Screams(),
        [BehaviouralState.Attacking] = Snarl,
    };

    /// <summary>
    /// The three sounds are fixed and only the second and third clips can be replaced. Screams()
    /// therefore plays the same clip with three different sounds.
    /// </summary>
    public static AnimationSetting[] Screams(string second = Scream, string third = Scream) =>
    [
        Gesture(Scream, "zombie_scream.AudioClip"),
        Gesture(second, "zombie_scream2.AudioClip"),
        Gesture(third, "zombie_scream3.AudioClip"),
    ];
}
