namespace Quendrel.Framework.Common.Online;

public interface ITimeStampProvider
{
    /// <summary>The value to store in a record's time field.</summary>
    object GetTimeStamp();
}
