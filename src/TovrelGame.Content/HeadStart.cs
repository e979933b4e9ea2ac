using Quendrel.Engine.Animation;
using Quendrel.Engine.Assets;
using Quendrel.Engine.Audio;
using Quendrel.Engine.Rendering;
using Quendrel.Engine.Widgets;
using TovrelGame.Content.Characters;
using TovrelGame.Content.Scenes;
using TovrelGame.Content.Sprites;

namespace TovrelGame.Content;

/// <summary>Has worker threads make what every run needs, soonest needed first, while the window opens.</summary>
public static class HeadStart
{
    // Nothing awaits these: an asset that can't be made fails again for whoever asks for it.
    public static void Begin(AssetCatalogue catalogue)
    {
        Task.Run(() => MakePictures(catalogue));
        Task.Run(() => MakeClipsAndSounds(catalogue));
    }

    private static void MakePictures(AssetCatalogue catalogue)
    {
        DuskCity.SpriteIn(catalogue);
        catalogue.Get<WidgetTheme>(WidgetTheme.Address);
        catalogue.SpriteOf(SpriteAssets.MenuBackground);
        catalogue.FindResources<Mesh>(CharacterAssets.SkinFolder);
    }

    // Music is left until it is asked for: it is large, and nobody can tell that it starts a moment late.
    private static void MakeClipsAndSounds(AssetCatalogue catalogue)
    {
        foreach (var address in catalogue.Addresses<AnimationClip>())
            catalogue.Get<AnimationClip>(address);
        foreach (var effect in catalogue.Addresses<SoundAsset>().Select(catalogue.Get<SoundAsset>).Where(sound => sound.Channels == 1))
            _ = effect.Samples;
    }
}
