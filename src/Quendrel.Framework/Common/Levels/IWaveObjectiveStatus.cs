/*
 * Gives access to a wave objective's status through its read-only interface.
 */
namespace Quendrel.Framework.Common.Levels;

public interface IWaveObjectiveStatus
{
    IWaveObjective Status { get; }
}
