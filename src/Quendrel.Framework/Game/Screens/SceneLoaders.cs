/*
 * Gives several screens a loader interface each, adding nothing to ILoadable, so that one can be
 * asked for by type yet run like the others.
 */
using Quendrel.Framework.Common;

namespace Quendrel.Framework.Game.Screens;

public interface IIntro : ILoadable;

public interface ILoading : ILoadable;

public interface IMainMenu : ILoadable;

public interface ILoadoutUiManager : ILoadable;

public interface IStoreUiManager : ILoadable;

public interface IZoneUiManager : ILoadable;

public interface ILevelUiManager : ILoadable;

public interface IStatisticsUiManager : ILoadable;

public interface IMultiplayerUiManager : ILoadable;
