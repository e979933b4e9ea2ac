/*
 * Sets up the trader's template, arrow effect and spoken lines through the base constructor, then
 * adds a dialog with two replies. One reply ends the interaction and the other shows the in-game
 * store. Both are commands made by Reply, which receive the actor when they run.
 */
using Quendrel.Framework.Common.Actors;
using Quendrel.Framework.Common.Commands;
using Quendrel.Framework.Common.Records;
using Quendrel.Framework.Configuration;

namespace TovrelGame.Configuration.Characters;

/// <summary>The trader, who opens the store inside a level.</summary>
public sealed class StoreAvatarActorConfig : CommonInteractiveEnemyUnitActorConfig
{
    public StoreAvatarActorConfig() : base("StoreAvatar.unitActor", "FX_Direction_Arrows_05.Particles", CloseLines, DistantLines) =>
        AddConfig(Config.InteractionSettings, new InteractionSettings
        {
            Interaction = new Interaction
            {
                Dialog = "Need any gear?",
                Actions =
                [
                    Reply("No thanks", trader => trader.EndInteraction()),
                    Reply("Show me!", trader => trader.ShowUI("InGameStoreUI")),
                ],
            },
        });

    private static string[] CloseLines =>
    [
        "Need weapons? Come and see what we have in today.",
        "Today's weapons are ready for sale.",
        "Head over to the loadout before your mission.",
    ];

    private static string[] DistantLines =>
    [
        "Do you need any ammo? You can purchase from the armoury.",
        "Make sure to purchase plenty of ammo before your mission.",
        "New weapons come in daily, visit the armoury for the latest gear.",
    ];

    /// <summary>
    /// Puts the words in quotation marks for the caption, so No thanks appears as "No thanks". The
    /// command accepts any object, hence the type test: an actor that is not IInteractive, or is
    /// null, makes the reply do nothing.
    /// </summary>
    private static DelegateCommand<object> Reply(string words, Action<IInteractive> act) => new($"\"{words}\"", actor =>
    {
        if (actor is IInteractive trader)
            act(trader);
    });
}
