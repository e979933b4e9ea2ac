namespace Quendrel.Framework.Common.Rewards;

public interface IChest
{
    Guid Guid { get; }
    string ChestPrefabName { get; }
    DateTime StartTime { get; }
    int DurationInSeconds { get; }
}

/// <summary>A chest that the player has earned and not yet emptied.</summary>
public sealed class Chest(Guid id, string chestPrefabName, DateTime startTime, int openWaitTimeInSeconds) : IChest
{
    /// <summary>The template that stands for a free place in a list of chests.</summary>
    public const string EmptyPrefabName = "Empty.chest";

    public Guid Guid => id;
    public string ChestPrefabName => chestPrefabName;
    public DateTime StartTime { get; private set; } = startTime;
    public int DurationInSeconds => openWaitTimeInSeconds;

    /// <summary>The factor on the chest's contents; below 1 counts as 1.</summary>
    public int Multiplier { get; set; }

    public void SetStartTime(DateTime dateTime) => StartTime = dateTime;
}
