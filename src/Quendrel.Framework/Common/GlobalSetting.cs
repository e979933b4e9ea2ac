namespace Quendrel.Framework.Common;

/// <summary>The member names are keys of the player's preferences.</summary>
public enum GlobalSetting
{
    LastPurchasedItem = 0,
    NotOwnedCount = 1,
    ChestCount = 2,
    NotEquippedCount = 3,
    ItemsPurchased = 4,
}
