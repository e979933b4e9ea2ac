/*
 * Holds the game's sounds against two demands: a name that configurations or code ask for must be
 * in the catalogue, and the samples themselves must be sound. The catalogue is built once and
 * shared, and its addresses also supply the cases of the theory, so a newly added sound is tested
 * without a change here.
 */
using Quendrel.Engine.Assets;
using Quendrel.Engine.Audio;
using Quendrel.Framework.Common;
using Quendrel.Framework.Configuration;
using TovrelGame.Content;
using TovrelGame.Tests.Configuration;

namespace TovrelGame.Tests.Sounds;

public sealed class SoundAssetTests
{
    private static readonly AssetCatalogue Catalogue = GameContent.CreateCatalogue();

    public static TheoryData<string> Names => [.. Catalogue.Addresses<SoundAsset>()];

    [Fact]
    public void Every_sound_that_is_asked_for_exists()
    {
        using var game = new TestGame().OpenEmpty();
        var configurations = game.Resolve<IEnumerable<IPrefabConfiguration>>();
        var configured = ConfiguredAssets.Of(configurations).Where(request => request.Kind == "AudioClip").Select(request => request.Name);
        // Fields that hold something other than a string are dropped by OfType.
        var inCode = typeof(SoundNames).GetFields().Select(field => field.GetValue(null)).OfType<string>();

        Assert.Empty(configured.Concat(inCode).Except(Catalogue.Addresses<SoundAsset>()));
    }

    [Theory]
    [MemberData(nameof(Names))]
    public void A_sound_is_heard_and_neither_clips_nor_clicks_at_its_ends(string name)
    {
        var sound = Catalogue.Get<SoundAsset>(name);
        var samples = sound.Samples.ToArray();

        Assert.Equal(sound.Frames * sound.Channels, samples.Length);
        Assert.True(samples.All(float.IsFinite));
        // The peak must reach 0.08 to be heard and stay under full scale, at 0.95 or less.
        Assert.InRange(samples.Max(Math.Abs), 0.08f, 0.95f);
        if (sound.Channels == 1)
        {
            Assert.Equal(0, samples[0], 0.001f);
            Assert.Equal(0, samples[^1], 0.001f);
            return;
        }

        // Music: the step across the loop's seam is no bigger than those just before it.
        Assert.True(sound.Length >= 30);
        // Samples of two channels alternate, so an index two further back is the same channel one
        // frame earlier. The 2000 steps cover the last 1000 frames; the seam from samples[^2] to
        // samples[0] is likewise within the first channel.
        var usualStep = Enumerable.Range(1, 2000).Max(back => Math.Abs(samples[^back] - samples[^(back + 2)]));
        Assert.InRange(Math.Abs(samples[0] - samples[^2]), 0, usualStep);
    }
}
