using Quendrel.Engine.Animation;
using Quendrel.Engine.Assets;
using Quendrel.Engine.Audio;
using Quendrel.Engine.Composition;
using Quendrel.Engine.Physics;
using Quendrel.Engine.Rendering;
using Quendrel.Engine.Widgets;
using Quendrel.Framework.Repository.Format;
using TovrelGame.Content.Characters;
using TovrelGame.Content.Environments;
using TovrelGame.Content.Scenes;
using TovrelGame.Content.Sprites;
using TovrelGame.Installers;

namespace TovrelGame.Content;

/// <summary>Has worker threads make what every run needs, soonest needed first, while the window opens.</summary>
public static class HeadStart
{
    /// <summary>
    /// Starts the work. The program waits for what it returns before it ends, having cancelled it: native code that is
    /// still drawing a picture while the process exits can crash it on the way out.
    /// </summary>
    /// <remarks>
    /// Where there are fewer workers than tasks, the last ones wait for a worker: the short ones that the world and the project
    /// need first come first, together.
    /// </remarks>
    public static Task Begin(AssetCatalogue catalogue, CancellationToken stop = default) => Task.WhenAll(
        Task.Run(() =>
        {
            Quietly(Container.Rehearse);
            Quietly(() => Container.Rehearse(new CommonProjectInstaller(new StartOptions())));
            Quietly(LevelFile.Prepare);
            Quietly(PhysicsWorld.Rehearse);
        }),
        Task.Run(() => Quietly(() => MakePictures(catalogue, stop))),
        Task.Run(() => Quietly(() => MakeClipsAndSounds(catalogue, stop))),
        Task.Run(() => Quietly(() => EnvironmentAssets.LayOutPlaces(catalogue, stop))));

    // An asset that can't be made here fails again for whoever asks for it, who hears why.
    private static void Quietly(Action work)
    {
        try
        {
            work();
        }
        catch (Exception exception) when (exception is not OutOfMemoryException)
        {
        }
    }

    private static void MakePictures(AssetCatalogue catalogue, CancellationToken stop)
    {
        Action[] steps =
        [
            () => DuskCity.SpriteIn(catalogue),
            () => catalogue.Get<WidgetTheme>(WidgetTheme.Address),
            () => catalogue.SpriteOf(SpriteAssets.MenuBackground),
            () => catalogue.FindResources<Mesh>(CharacterAssets.SkinFolder),

            // A level's counters would otherwise be painted as its first wave begins.
            .. Symbols.All.Select(symbol => (Action)(() => catalogue.SpriteOf(symbol.Name))),
        ];
        foreach (var step in steps.TakeWhile(_ => !stop.IsCancellationRequested))
            step();
    }

    // Music is left until it is asked for: it is large, and nobody can tell that it starts a moment late.
    private static void MakeClipsAndSounds(AssetCatalogue catalogue, CancellationToken stop)
    {
        foreach (var address in catalogue.Addresses<AnimationClip>().TakeWhile(_ => !stop.IsCancellationRequested))
            catalogue.Get<AnimationClip>(address);
        var effects = catalogue.Addresses<SoundAsset>().Select(catalogue.Get<SoundAsset>).Where(sound => sound.Channels == 1);
        foreach (var effect in effects.TakeWhile(_ => !stop.IsCancellationRequested))
            _ = effect.Samples;
    }
}
