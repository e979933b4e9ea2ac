/*
 * Registers the captions, colours, sounds and styles of the rich icon cards, with a separate table
 * for each aspect and a key for each kind of card. Caption delegates receive the card and go
 * through SubjectOf to reach the item, achievement or reward behind its command. The style helpers
 * all end in Style, which fills one StyleSetting from an opacity and three colours.
 */
using Quendrel.Framework.Common.Interface;
using Quendrel.Framework.Common.Inventory;
using Quendrel.Framework.Common.Records;
using Quendrel.Framework.Common.Rewards;
using Quendrel.Framework.Common.Statistics;
using Quendrel.Framework.Configuration;
using Quendrel.Framework.Configuration.Settings;

namespace TovrelGame.Configuration.Interface;

/// <summary>The cards of the store, the loadout, the achievements and the rewards.</summary>
public sealed class ScaleableRichIconButtonConfig : PrefabConfigurationBase
{
    /// <summary>
    /// A caption falls back to the card's own name when the command, its context or the subject's
    /// name is null. "Instant Reward" falls back to an empty string instead, which CleanUp passes
    /// through unchanged.
    /// </summary>
    public ScaleableRichIconButtonConfig() : base("ScaleableRichIconButton.UIElement") =>
        AddConfig(Config.UIElementOverrideConfig, new UIElementOverrideSettings
        {
            DisplayTextOverides = new Table<Func<IUiElement, string?>>
            {
                ["BuyItem"] = card => SubjectOf<IPurchasable>(card)?.Name ?? card.Name,
                ["EquipItem"] = card => SubjectOf<IInventoryItem>(card)?.Name ?? card.Name,
                ["ChestItemReward"] = _ => "",
                ["Achievement"] = card => SubjectOf<PlayerAchievement>(card)?.Name ?? card.Name,
            },
            MessageTextOverides = new Table<Func<IUiElement, string?>>
            {
                ["Instant Reward"] = card => CleanUp(SubjectOf<IReward>(card)?.PrefabName ?? ""),
            },
            DisplayTextColorOverrides = new Table<Color> { ["Achievement"] = Color.White },
            DisplayTextSoundOverrides = new Table<string> { ["BuyItem"] = "ItemPurchasedClip.AudioClip" },
            DisplayStyleOverrides = new Table<StyleSetting>
            {
                ["BuyItem"] = Solid(Color.White),
                ["EquipItem"] = Solid(Color.White),
                ["Default"] = Solid(Color.Black),
                ["ChestItemReward"] = Clear(Color.Black),
                ["Instant Reward"] = Style(0.9f, Color.White, GameConfig.PrimaryColor, GameConfig.PrimaryColor),
                ["Chance To Win"] = Clear(Color.White),
            },
        });

    /// <summary>Leaves the amount of a reward's template name: "5000.money" becomes "5000".</summary>
    public static string CleanUp(string name) => name.Replace(".money", "").Replace(".gems", "").Replace(".Gems", "").Replace(".Money", "");

    /// <summary>
    /// Gives null both when the card has no command for T and when that command has no context, so
    /// callers chain with "?." and supply a fallback.
    /// </summary>
    private static T? SubjectOf<T>(IUiElement card) where T : class => card.GetCommand<T>()?.Context;

    /// <summary>
    /// Nearly opaque background; only the name colour varies between the cards that use it.
    /// </summary>
    private static StyleSetting Solid(Color name) => Style(0.9f, name, GameConfig.SecondaryColor, GameConfig.AccentColour);

    /// <summary>
    /// Zero background opacity, with description and message in the same primary colour.
    /// </summary>
    private static StyleSetting Clear(Color name) => Style(0, name, GameConfig.PrimaryColor, GameConfig.PrimaryColor);

    /// <summary>
    /// The three colours share a type, so their order matters: name, description, message.
    /// </summary>
    private static StyleSetting Style(float opacity, Color name, Color description, Color message) =>
        new() { BackgroundOpacity = opacity, NameColor = name, DescriptionColor = description, MessageColor = message };
}
