using Quendrel.Framework.Common;

namespace Quendrel.Framework.MapBuilder;

/// <summary>The core of the level editor.</summary>
public interface IMapToolBuilder : ILoadable;
