/*
 * Builds the catalogue through which the game finds its assets. CreateCatalogue passes one new
 * catalogue to the Register method of each asset class in turn and returns it filled. The class
 * keeps no state, so a second call gives a separate catalogue, with its own lazily loaded fonts.
 */
using Quendrel.Engine.Assets;
using TovrelGame.Content.Cameras;
using TovrelGame.Content.Characters;
using TovrelGame.Content.Clips;
using TovrelGame.Content.Editor;
using TovrelGame.Content.Effects;
using TovrelGame.Content.Environments;
using TovrelGame.Content.Fonts;
using TovrelGame.Content.Interface;
using TovrelGame.Content.Interface.Adverts;
using TovrelGame.Content.Interface.HeadsUp;
using TovrelGame.Content.Props;
using TovrelGame.Content.Scenes;
using TovrelGame.Content.Sounds;
using TovrelGame.Content.Sprites;
using TovrelGame.Content.Weapons;
using TovrelGame.Content.Zones;

namespace TovrelGame.Content;

/// <summary>Everything that the game finds by name. Nothing is built until it is first asked for.</summary>
public static class GameContent
{
    public static AssetCatalogue CreateCatalogue()
    {
        var catalogue = new AssetCatalogue();
        // A new asset class needs its own line here. Without one its names are missing from the
        // catalogue, which comes to light only when one of them is asked for.
        SoundAssets.Register(catalogue);
        FontAssets.Register(catalogue);
        SpriteAssets.Register(catalogue);
        InterfaceAssets.Register(catalogue);
        SceneAssets.Register(catalogue);
        TerrainGrid.Register(catalogue);
        ObjectiveAssets.Register(catalogue);
        EffectAssets.Register(catalogue);
        CameraAssets.Register(catalogue);
        EnvironmentAssets.Register(catalogue);
        AdvertAssets.Register(catalogue);
        BuiltInLevels.Register(catalogue);
        CharacterAssets.Register(catalogue);
        PlayerAidAssets.Register(catalogue);
        ClipAssets.Register(catalogue);
        WeaponAssets.Register(catalogue);
        ProjectileAssets.Register(catalogue);
        PropAssets.Register(catalogue);
        HeadsUpAssets.Register(catalogue);
        EditorAssets.Register(catalogue);
        return catalogue;
    }
}
