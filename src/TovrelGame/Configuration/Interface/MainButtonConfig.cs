/*
 * Registers fixed overrides for the main button, looked up by key: "Play" and "Campaign" share the
 * accent colour, while "Play" and "Loadout" have their own sounds and only "Loadout" has a
 * particle effect.
 */
using Quendrel.Framework.Common.Records;
using Quendrel.Framework.Configuration;

namespace TovrelGame.Configuration.Interface;

public sealed class MainButtonConfig : PrefabConfigurationBase
{
    public MainButtonConfig() : base("MainButton.UIElement") => AddConfig(Config.UIElementOverrideConfig, new UIElementOverrideSettings
    {
        DropShadow = true,
        DisplayTextColorOverrides = new Table<Color> { ["Play"] = GameConfig.AccentColour, ["Campaign"] = GameConfig.AccentColour },
        ParticleEffectOverrides = new Table<string> { ["Loadout"] = "RayParticle.UIElement" },
        DisplayTextSoundOverrides = new Table<string>
        {
            ["Play"] = "AccentInteractionClip.AudioClip",
            ["Loadout"] = "collectammo.AudioClip",
        },
    });
}
