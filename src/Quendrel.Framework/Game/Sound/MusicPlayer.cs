/*
 * Keeps one looping source for each clip name in a dictionary that playing, stopping and ticking
 * share. Pausing and resuming are only queued; Tick applies them in order to whatever is playing
 * by then.
 */
using Quendrel.Engine.Audio;
using Quendrel.Framework.Catalogue;
using Quendrel.Framework.Common;

namespace Quendrel.Framework.Game.Sound;

/// <summary>The looping music, one source to a clip. A name stays taken until it is stopped, even when its scene has ended.</summary>
internal sealed class MusicPlayer(ICatalogueAudioClipRepository clips, World world)
{
    private const float Volume = 0.2f;

    private readonly Dictionary<string, SoundSource> _playing = [];
    private readonly Queue<Action<SoundSource>> _operations = new();

    public async Task Play(string clipName, bool isTransient)
    {
        if (_playing.ContainsKey(clipName))
            return;
        // The name is checked again because another call for it may have got through during the
        // wait. Otherwise two sources would loop and only the later could be stopped.
        if (await clips.GetAudioClip(clipName) is not { } clip || _playing.ContainsKey(clipName))
            return;

        var host = world.CreateObject(clipName);
        var source = _playing[clipName] = host.Add(new SoundSource { Sound = clip, Loop = true, Volume = Volume });
        if (!isTransient)
            host.Add<DontDestroy>();
        source.Play();
    }

    public void Stop(string clipName)
    {
        // The name is freed even if the source has gone with its scene, so the clip can be played
        // again.
        if (!_playing.Remove(clipName, out var source) || !source.IsAlive())
            return;

        source.Stop();
        source.SceneObject.Destroy();
    }

    public void StopAll()
    {
        // Copied first, as Stop removes entries.
        foreach (var clipName in _playing.Keys.ToArray())
            Stop(clipName);
    }

    public void Pause() => _operations.Enqueue(source => source.Pause());

    public void Resume() => _operations.Enqueue(source => source.Resume());

    public void Tick()
    {
        while (_operations.TryDequeue(out var operation))
        {
            foreach (var source in _playing.Values)
                operation(source);
        }
    }
}
