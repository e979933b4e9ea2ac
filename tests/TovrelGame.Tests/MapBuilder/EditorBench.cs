/*
 * Starts a game in its editor for each test, waits until the editor is open and gives the derived
 * tests short ways to draw, read dialogs and fetch stored levels. The test framework makes a new
 * instance for each test case, so each has its own Game, which Dispose ends.
 */
using Quendrel.Engine.Widgets;
using Quendrel.Framework.Common.Levels;
using Quendrel.Framework.Configuration;
using Quendrel.Framework.Game.Bootstrap;
using Quendrel.Framework.MapBuilder;
using Quendrel.Framework.MapBuilder.Grids;
using Quendrel.Framework.UI;
using Quendrel.Framework.UI.Dialogs;
using TovrelGame.Content.Environments.Building;
using TovrelGame.Playtest;

namespace TovrelGame.Tests.MapBuilder;

/// <summary>The editor, freshly opened.</summary>
public abstract class EditorBench : IDisposable
{
    protected const string Campaign = "Office Block";

    protected EditorBench()
    {
        Game = new TestGame(new StartOptions { Editor = true });
        User = new EditorHands(Game).WaitUntilOpen();
    }

    protected TestGame Game { get; }

    protected EditorHands User { get; }

    protected IMapToolBuilder Editor => Game.Resolve<IMapToolBuilder>();

    protected ILevelRepository Levels => Game.Resolve<ILevelRepository>();

    public void Dispose()
    {
        Game.Dispose();
        GC.SuppressFinalize(this);
    }

    protected string? NameAt(GridObjectCategory category, int row, int column) =>
        Editor.GetObject(category, row, column, out var placed) ? placed.Name : null;

    protected void Place(string template, int row, int column)
    {
        // The chosen template makes the click place something. It is cleared afterwards, so that
        // later clicks select cells again.
        Editor.SelectedButtonData = new BuildToolButtonData(template);
        User.ClickCell(row, column);
        Editor.SelectedButtonData = null;
    }

    /// <summary>
    /// Gives "" when no dialog is open, so a check for some text then fails as a plain mismatch.
    /// </summary>
    protected string Shown(string label) =>
        Game.World.Scenes.Find<ModalDialogController>()?.Current?.SceneObject.RequirePart<Label>(label).Text ?? "";

    protected ILevel Stored(string name) => Levels.GetLevel(name, null) ?? throw new KeyNotFoundException(name);
}
