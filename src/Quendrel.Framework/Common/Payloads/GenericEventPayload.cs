/*
 * Carries a topic and a message as text, and compares by value as records do.
 */
using Quendrel.Framework.EventSystem;

namespace Quendrel.Framework.Common.Payloads;

public sealed record GenericEventPayload(string Topic, string Message) : IEventPayload;
