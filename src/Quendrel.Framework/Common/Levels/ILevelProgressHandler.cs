using Quendrel.Framework.Common.Interface;
using Quendrel.Framework.Common.Inventory;
using Quendrel.Framework.Common.Statistics;

namespace Quendrel.Framework.Common.Levels;

/// <summary>The figures of the level being played, for the dialogs that end it.</summary>
public interface ILevelProgressHandler
{
    /// <summary>In the order in which the weapons were first used.</summary>
    WeaponStatistic[] GetLevelWeaponStatistics();

    /// <summary>The values as they were saved when the level was won or lost. Asking changes nothing.</summary>
    UIValues GetLevelCompletionStats();

    /// <summary>What each of the player's slots held a second into the level; null before that.</summary>
    IInventoryItem?[]? GetInitialInventory();
}
