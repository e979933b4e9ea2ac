/*
 * Wraps a store entry so that it can travel as an event's payload.
 */
using Quendrel.Framework.Common.Records;
using Quendrel.Framework.EventSystem;

namespace Quendrel.Framework.Common.Payloads;

public sealed record PurchasableEventPayload(IPurchasable Purchasable) : IEventPayload;
