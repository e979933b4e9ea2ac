namespace Quendrel.Framework.Common.Interface;

/// <summary>What the end dialogs show of a finished level.</summary>
public sealed record UIValues(int starsNo, float pointsNo, string timeNo);
