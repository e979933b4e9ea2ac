using Quendrel.Engine.Widgets;
using Quendrel.Framework.Common.Commands;
using Quendrel.Framework.Common.Inventory;

namespace Quendrel.Framework.Store;

public interface IStoreUIFactory
{
    /// <summary>Fills the canvas with the store, an item a step, and leaves it hidden.</summary>
    IEnumerator Create(Canvas canvas, IApplicationCommand<object> backCommand, bool withDialogs);
}

public interface ILoadoutUIFactory
{
    /// <summary>Replaces what is on the canvas with the loadout of <paramref name="inventory"/>, and leaves it hidden.</summary>
    IEnumerator Create(
        Canvas canvas, IApplicationCommand<object> backCommand, IInventory inventory, SceneObject? playerPanel, bool withDialogs);
}
