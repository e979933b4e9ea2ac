/*
 * Looks up the round that the slot's weapon fires, takes the player's stock of it and lets the
 * held object refill from that stock, then saves what is left.
 */
using Quendrel.Framework.Common.Commands;
using Quendrel.Framework.Common.Inventory;
using Quendrel.Framework.Configuration;
using Quendrel.Framework.Configuration.Settings;
using Quendrel.Framework.Inventory.Items;

namespace Quendrel.Framework.Inventory.Commands;

/// <summary>Refills an empty magazine from the player's saved stock, whoever holds the weapon.</summary>
public sealed class ReloadCommand(IPlayerInventoryRepositoryProxy playerInventory, SceneObject wielder)
    : CommandBase<IInventorySlot>(ReloadVerb)
{
    public const string ReloadVerb = "Reload";

    protected override IEnumerator ExecuteCommand(IInventorySlot? param)
    {
        // The conditions run in order and stop at the first that fails, so with no weapon, round,
        // stock or held object nothing is refilled or saved.
        if (param?.Item is { } weapon
            && weapon.ItemConfiguration.Find<WeaponSettings>(Config.WeaponSettings)?.AmmoPrefab is { Length: > 0 } round
            && playerInventory.GetOrdnance(round) is { OrdnanaceCount: > 0 } stock
            && param.HeldObject()?.Replenish(wielder, weapon, stock) is IOrdnanaceInventoryItem left)
        {
            playerInventory.UpdateOrdnance(left);
        }

        yield return null;
    }
}
