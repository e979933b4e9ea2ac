/*
 * Gathers the effects and songs into one list and registers each sound twice under the same name,
 * as an asset and as a resource in the clip folder. Songs are described here but not played: the
 * recording sits in a delegate handed to SoundAsset.
 */
using Quendrel.Engine.Assets;
using Quendrel.Engine.Audio;
using TovrelGame.Content.Sounds.Effects;
using TovrelGame.Content.Sounds.Music;

namespace TovrelGame.Content.Sounds;

/// <summary>Every sound and piece of music, each under its address and in the folder of audio clips.</summary>
public static class SoundAssets
{
    /// <summary>
    /// SoundFamily adds this to effect names and Recording to song names, giving for example
    /// "ThemeTune.AudioClip".
    /// </summary>
    internal const string Suffix = ".AudioClip";

    private const string Folder = "AudioClips";

    public static void Register(AssetCatalogue catalogue)
    {
        foreach (var sound in Effects().Concat(Songs().Select(Recording)))
        {
            catalogue.Add(sound.Name, () => sound);
            catalogue.AddResource(Folder, sound.Name, () => sound);
        }
    }

    private static SoundAsset[] Effects() =>
    [
        .. WeaponSounds.Shots(), .. WeaponSounds.Handling(), .. WeaponSounds.Swings(),
        .. ImpactSounds.Hits(), .. ImpactSounds.Breaks(), .. ImpactSounds.Footsteps(),
        .. ZombieSounds.Groans(), .. ZombieSounds.Screams(),
        .. PickupSounds.All(), .. InterfaceSounds.Clicks(), .. InterfaceSounds.Jingles(),
    ];

    private static Song[] Songs() =>
    [
        QuietSongs.Theme(), QuietSongs.Camp(),
        BattleSongs.Assault(), BattleSongs.Pursuit(), BattleSongs.Blackout(), BattleSongs.Showdown(),
    ];

    /// <summary>
    /// The frame count must match what Record returns, two floats to a frame. Each call makes a new
    /// recorder, since its buffers keep what was mixed into them.
    /// </summary>
    private static SoundAsset Recording(Song song) =>
        new(song.Name + Suffix, song.Frames, channels: 2, () => new SongRecorder(song).Record());
}
