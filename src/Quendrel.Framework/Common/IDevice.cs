namespace Quendrel.Framework.Common;

public interface IDevice
{
    /// <summary>Whether the machine has too few processors for the full look.</summary>
    bool IsLowQuality();
}
