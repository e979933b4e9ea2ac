/*
 * Collects named recipes and wraps each in a delegate that renders it at the family's loudness.
 * Add together with IEnumerable lets a family be filled by a collection initializer.
 */
using Quendrel.Engine.Audio;

namespace TovrelGame.Content.Sounds.Synthesis;

/// <summary>Sounds of one kind and one loudness, in decibels below full scale.</summary>
internal sealed class SoundFamily(float loudness) : IEnumerable<SoundAsset>
{
    private const float LowestHertz = 28;

    private readonly List<SoundAsset> _sounds = [];

    public void Add(string name, float seconds, Func<Signal> recipe, float louder = 0) =>
        _sounds.Add(new SoundAsset(name + SoundAssets.Suffix, Signal.Count(seconds), channels: 1, () =>
        {
            // Cut also pads a short recipe, so the length matches the count declared above. Fade
            // comes last to bring the cut end to silence.
            var trimmed = recipe().Cut(seconds).HighPass(LowestHertz).Fade(0.0004f, seconds / 5);
            return Mastering.RoundPeaks(trimmed.AtLoudness(loudness + louder).Samples);
        }));

    public IEnumerator<SoundAsset> GetEnumerator() => _sounds.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
