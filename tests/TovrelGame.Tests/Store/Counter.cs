/*
 * Adds members to TestGame that let the store and loadout tests read cards, dialogs and the saved
 * inventory, and press buttons through the input devices. Cards are looked up afresh by verb or
 * title at each call, so a test can name a card again after the screen has changed.
 */
using Quendrel.Engine.Widgets;
using Quendrel.Framework.Common.Inventory;
using Quendrel.Framework.UI;
using Quendrel.Framework.UI.Elements;
using TovrelGame.Tests.UI;

namespace TovrelGame.Tests.Store;

/// <summary>Reads and works the store's and the loadout's screens as a player would.</summary>
internal static class Counter
{
    extension(TestGame game)
    {
        public PlayerInventoryData Saved => game.Resolve<IPlayerInventoryRepository>().GetPlayerInventoryData();

        public string? DialogTitle => game.OpenDialog?.SceneObject.RequirePart<Label>("Title").Text;

        // Puts the item into the repository directly, without payment or a screen.
        public void Own(string template) =>
            game.Resolve<IPlayerInventoryRepository>().AddItem(game.Resolve<IInventoryItemFactoryFacade>().Create(template, null));

        /// <summary>The button with that verb or that caption.</summary>
        public SceneObject Card(string name) => game.World.Scenes.FindAll<UiElementBase>()
            .Single(element => element.Verb == name || element.SceneObject.FindPart<Label>("Title")?.Text == name).SceneObject;

        // Takes in labels at any depth below the card, such as badges and counts.
        public List<string> TextsOf(string card) => game.Card(card).GetAllInChildren<Label>().ConvertAll(label => label.Text);

        public void Press(string card) => game.Press(game.Card(card));

        public void Press(SceneObject button)
        {
            game.World.Widgets.Focus.Select(button);
            // The bounds are read after this run, so the click lands where the selected button is
            // by then, even if selecting moved it.
            game.Run(0.4f);
            game.Devices.Click(button.Rect.ScreenBounds.Center);
            game.Run(0.2f);
        }
    }
}
