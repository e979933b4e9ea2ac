using Quendrel.Framework.Common.Online;
using Quendrel.Services.Database;

namespace TovrelGame.Multiplayer;

/// <summary>Leaves it to the database to say when a record was written.</summary>
public sealed class HostedDateTimeProvider : ITimeStampProvider
{
    public static HostedDateTimeProvider Instance { get; } = new();

    public object GetTimeStamp() => ServerTime.Stamp;
}
