using Quendrel.Framework.Catalogue;

namespace Quendrel.Framework.Game.Sound;

public interface ISoundDriver
{
    /// <summary>Loops a piece of music, unless it has been started already. Transient music ends with the scene.</summary>
    void PlayAudioClip(string clipName, bool isTransient);

    void StopAudioClip(string clipName);

    /// <summary>Plays the sound in the next tick, at a varied pitch if it was heard a moment ago.</summary>
    void PushClip(SoundClip? clip);

    void PlayClip(SoundClip clip);
}
