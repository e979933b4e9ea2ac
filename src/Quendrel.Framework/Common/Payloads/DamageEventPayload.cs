using Quendrel.Framework.EventSystem;

namespace Quendrel.Framework.Common.Payloads;

/// <summary>Health or shield given to an object.</summary>
public sealed record DamageEventPayload(SceneObject DamagedGameObject, float Damage, SceneObject InitiatedBy) : IEventPayload;
