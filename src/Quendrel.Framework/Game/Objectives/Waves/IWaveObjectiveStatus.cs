/*
 * Lets a wave objective be read but not replaced.
 */
using Quendrel.Framework.Common.Levels;

namespace Quendrel.Framework.Game.Objectives.Waves;

public interface IWaveObjectiveStatus
{
    IWaveObjective Status { get; }
}
