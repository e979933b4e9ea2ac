using Quendrel.Engine.Widgets;
using Quendrel.Framework.Common.Commands;
using Quendrel.Framework.Common.Inventory;
using Quendrel.Framework.UI;

namespace Quendrel.Framework.Store;

public sealed class LoadoutUIFactory(ItemCards cards, IGuiStrategy gui) : ILoadoutUIFactory
{
    public IEnumerator Create(
        Canvas canvas, IApplicationCommand<object> backCommand, IInventory inventory, SceneObject? playerPanel, bool withDialogs)
    {
        // The caller's panel may be part of what an earlier call built here.
        playerPanel?.Transform.SetParent(null, keepWorldPose: false);
        canvas.SceneObject.DestroyChildren();

        var owned = cards.ToEquip(inventory, withDialogs, inOverlay: true);
        OverlayLayout.Build(gui, canvas, backCommand, owned, playerPanel, cornerPanel: null);
        canvas.Camera = canvas.World.Graphics.MainCamera;
        yield return null;
    }
}
