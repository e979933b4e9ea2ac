/*
 * Replaces four captions with fixed text. Each delegate ignores the element it is given, so
 * "Campaign" reads "Base Camp" and both back keys read "Back", whatever the element itself is
 * called.
 */
using Quendrel.Framework.Common.Interface;
using Quendrel.Framework.Common.Records;
using Quendrel.Framework.Configuration;

namespace TovrelGame.Configuration.Interface;

public sealed class MainIconRichButtonConfig : PrefabConfigurationBase
{
    public MainIconRichButtonConfig() : base("MainIconRichButton.UIElement") =>
        AddConfig(Config.UIElementOverrideConfig, new UIElementOverrideSettings
        {
            DisplayTextOverides = new Table<Func<IUiElement, string?>>
            {
                ["BackFromLoadout"] = _ => "Back",
                ["BackFromStore"] = _ => "Back",
                ["Campaign"] = _ => "Base Camp",
                ["Shop"] = _ => "Armoury",
            },
        });
}
