namespace Quendrel.Framework.Common.Records;

/// <summary>How a store, loadout or inventory operation went.</summary>
public enum InteractionResult
{
    OperationFailed = 0,
    Error = 1,
    AlreadyOwned = 2,
    InsuficientFunds = 3,
    FailedToConnect = 4,
    Success = 5,
    ItemAlreadyEquiped = 6,
    ItemNotEquiped = 7,
    EmptyInventory = 8,
    NoAvailableSlots = 9,
    WeaponNotOwnedForOrdnance = 10,
    MustEquipOneItem = 11,
    PurchaseFailed = 12,
    NoNetworkConnection = 13,
}

/// <summary>What the player is told about an <see cref="InteractionResult"/>.</summary>
public sealed record InteractionFeedback(string Title, string Message);
