namespace Quendrel.Framework.Common.Payloads;

/// <summary>
/// The damage that an actor's hit did, told with the hit. The actor keeps one and changes it for each hit, so a listener reads
/// it while it is told and keeps no hold of it.
/// </summary>
public sealed class HitAmount(float amount)
{
    public float Amount { get; internal set; } = amount;
}
