/*
 * Carries the state of an item in a form that can be stored and shown: loaded rounds, spare rounds
 * or a wallet's balance. Items yield these objects from GetMetaData, and weapons and ammunition
 * read them back in InitialiseFromMetaData. Counts and names stay settable because
 * WeaponInventoryItem.RenewMetaData writes into objects that already exist.
 */
using System.Globalization;
using Quendrel.Framework.Common.Inventory;

namespace Quendrel.Framework.Inventory;

/// <summary>The rounds loaded in a weapon.</summary>
public sealed class WeaponInventoryItemMetaData(string? ammunitionName = null, int count = 0) : IWeaponInventoryItemMetadata
{
    public int OrdnanceCount { get; set; } = count;

    /// <summary>The ammunition's template; empty for a melee weapon.</summary>
    public string? PrefabName { get; set; } = ammunitionName;

    public string Label => Rounds.Label(OrdnanceCount);
}

/// <summary>A stock of spare rounds.</summary>
public sealed class OrdnanceInventoryItemMetaData(string? ammunitionName = null, int count = 0) : IIOrdnanaceInventoryItemMetadata
{
    public string? OrdnancePrefabName { get; set; } = ammunitionName;
    public int OrdnanceCount { get; set; } = count;
    public string Label => Rounds.Label(OrdnanceCount);
    public string? PrefabName => OrdnancePrefabName;
}

public sealed class WalletInventoryItemMetaData(int? balance = null) : IInventoryItemMetadata
{
    public int? Balance { get; set; } = balance;
    /// <summary>
    /// The invariant culture keeps the text the same under any regional setting: 1250 gives "1250",
    /// and a null balance gives an empty label.
    /// </summary>
    public string Label => Balance?.ToString(CultureInfo.InvariantCulture) ?? "";
    public string PrefabName => "";
}
