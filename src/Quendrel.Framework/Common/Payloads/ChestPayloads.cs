using Quendrel.Framework.Common.Rewards;
using Quendrel.Framework.EventSystem;

namespace Quendrel.Framework.Common.Payloads;

/// <summary>Asks for the dialog that opens a chest.</summary>
public sealed record ChestContentPayload(string Message, Chest? Chest) : IEventPayload
{
    public const string Open = "Chest Open!";
}

/// <summary>Asks for the dialog that shows what a chest held.</summary>
public sealed record ChestItemContentPayload(string Message, Chest? Chest) : IEventPayload
{
    public const string Items = "Chest Item!";
}
