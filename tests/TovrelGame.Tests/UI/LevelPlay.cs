/*
 * Opens a level in a new TestGame and extends that class with lookups of the player, the wheel and
 * display text, and with input that steps the game afterwards. Start comes first, because
 * Mercenary and Wheel throw when there is nothing to find. The caller disposes the game it gets.
 */
using Quendrel.Engine.Input;
using Quendrel.Engine.Widgets;
using Quendrel.Framework.Common.Inventory;
using Quendrel.Framework.Game.Levels;
using Quendrel.Framework.UI;
using Quendrel.Framework.UI.PlayControls;

namespace TovrelGame.Tests.UI;

/// <summary>A level as its player sees and works it.</summary>
internal static class LevelPlay
{
    public static TestGame Start(string level)
    {
        var game = new TestGame();
        game.OpenLevel(level);
        game.Step(3);
        return game;
    }

    extension(TestGame game)
    {
        public SceneObject Mercenary =>
            game.Resolve<ILevelMapGenerator>().GetPlayer1() ?? throw new InvalidOperationException("No player.");

        public InventoryWheel Wheel => game.World.Scenes.Find<InventoryWheel>() ?? throw new InvalidOperationException("No wheel.");

        // Null when there is no active slot and also when that slot holds no item, so tests read
        // null as nothing wielded.
        public string? Wielded => game.Mercenary.Require<IInventory>().ActiveInventorySlot?.Item?.PrefabName;

        public void Strike(Key key)
        {
            game.Devices.Tap(key);
            game.Step(3);
        }

        public void ClickOn(IWidget widget)
        {
            game.Devices.Click(widget.Rect.ScreenBounds.Center);
            game.Step(4);
        }

        public string HudText(string part) => game.Mercenary.RequirePart<WidgetRect>(part).SceneObject.GetInChildren<Label>()?.Text ?? "";
    }
}
