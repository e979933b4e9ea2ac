using Quendrel.Framework.Common.Inventory;

namespace Quendrel.Framework.Store;

public static class Wallets
{
    /// <summary>Raises the wallet's events with nothing changed. It is from them that the wallet buttons learn the balances.</summary>
    public static void AnnounceBalances(this IPlayerInventoryRepository saved)
    {
        saved.UpdateCoins(0);
        saved.UpdateGems(0);
    }
}
