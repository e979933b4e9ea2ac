/*
 * Checks that the inventory panel follows the player's inventory: two labels for each slot, a
 * button for each command of the held item, and all of it cleared after a drop. The test builds a
 * canvas, has a proxy create the buttons that the panel asks for, and then wields and drops a
 * pistol.
 */
using System.Reflection;
using Quendrel.Engine.Widgets;
using Quendrel.Framework.Common.Commands;
using Quendrel.Framework.Icons;
using Quendrel.Framework.Inventory;
using Quendrel.Framework.Inventory.Panel;
using Quendrel.Framework.UI;
using Quendrel.Framework.UI.PlayControls;

namespace TovrelGame.Tests.Inventory;

public sealed class InventoryPanelTests
{
    [Fact]
    public void The_panel_has_a_button_for_each_slot_and_for_each_command_of_the_held_item()
    {
        using var armoury = new Armoury();
        var canvas = armoury.Game.World.CreateObject("Canvas");
        var (slots, actions) = (canvas.CreateChild("InventoryPanel"), canvas.CreateChild("ActionPanel"));
        // The created object is both the interface and a subclass of PlainButtons, which must
        // therefore stay unsealed. Canvas has to be set before the panel is initialised, as
        // without it the proxy returns null instead of a button.
        var gui = DispatchProxy.Create<IGuiStrategy, PlainButtons>();
        ((PlainButtons)gui).Canvas = canvas;
        var panel = new UnitActorInventoryUi(gui, armoury.Game.Resolve<ISnapshotFactory>());
        panel.Initialise(armoury.Inventory, armoury.Player, canvas);
        armoury.Player.Add(new InventoryUI(panel));

        armoury.Wield("Pistol.weapon", new WeaponInventoryItemMetaData("PistolShell.ammo", 7));
        Assert.Equal(["Trigger", "Drop", "Reload"], actions.Transform.Children.Select(button => button.SceneObject.Name));
        // Count comes before metadata in each slot, so the pistol reads 1 and 7 and the free slot
        // gives two empty texts.
        Assert.Equal(["1", "7", "", ""], slots.GetAllInChildren<Label>().Select(label => label.Text));

        armoury.Run("Drop");
        armoury.Game.Step();
        Assert.Empty(actions.Transform.Children);
        Assert.All(slots.GetAllInChildren<Label>(), label => Assert.Equal("", label.Text));
    }

    // No shipped button has the parts that this panel fills in.
    public class PlainButtons : DispatchProxy
    {
        public SceneObject? Canvas { get; set; }

        /// <summary>
        /// Calls to the interface's methods arrive here and get a new button. It is named after the
        /// verb if the first argument is a command, which the test relies on, and has an empty name
        /// otherwise.
        /// </summary>
        protected override object? Invoke(MethodInfo? targetMethod, object?[]? args)
        {
            var button = Canvas?.CreateChild((args?[0] as ICommand)?.Verb ?? "");
            var content = button?.CreateChild("Content");
            content?.Tag = "Link Content";
            content?.CreateChild("Count").Add<Label>();
            content?.CreateChild("MetaDataPanel").CreateChild("MetaData").Add<Label>();
            return button;
        }
    }
}
