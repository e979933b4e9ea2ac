using Quendrel.Engine.Rendering;
using Quendrel.Engine.Storage;
using Quendrel.Engine.Widgets;
using Quendrel.Engine.Widgets.Controls;
using Quendrel.Framework.SceneManagement;

namespace TovrelGame.Playtest.Touring;

/// <summary>Starts games in one window, each for a new player, and photographs their screens.</summary>
internal sealed class Tour(IDisplay display, DirectoryInfo pictureFolder, Report report) : IDisposable
{
    private readonly DirectoryInfo _scratch = Directory.CreateTempSubdirectory("tovrel-");
    private DirectoryInfo? _afterFirstStart;
    private GameDriver? _game;

    public List<string> Pictures { get; } = [];

    /// <summary>The texts that didn't fit their rectangles, by picture.</summary>
    public List<string> Overflowing { get; } = [];

    /// <summary>The focused controls that lay off the screen or scrolled out of their list, by picture.</summary>
    public List<string> UnseenFocus { get; } = [];

    /// <summary>Ends the last game and starts another, on the title screen and with the icons of a first start already rendered.</summary>
    /// <param name="prepare">Puts files into the data folder beforehand.</param>
    /// <param name="files">Where the game reads and writes its files, when not straight on the disk.</param>
    /// <param name="calendar">The game's date and time, when not the machine's.</param>
    public GameDriver Start(
        StartOptions? options = null, Action<DirectoryInfo>? prepare = null, IFileSystem? files = null, TimeProvider? calendar = null)
    {
        var data = _scratch.CreateSubdirectory(Path.GetRandomFileName());
        Copy(_afterFirstStart ??= PlayIntro(), data);
        prepare?.Invoke(data);
        return Launch((options ?? new StartOptions()) with { Data = data.FullName }, files, calendar);
    }

    /// <summary>Lets the game run on for a moment, and writes what the window shows to NAME.png.</summary>
    public void Photograph(string name, float afterSeconds = 1.2f)
    {
        var game = _game ?? throw new InvalidOperationException("No game has been started.");
        game.Run(afterSeconds);
        File.WriteAllBytes(Path.Combine(pictureFolder.FullName, $"{name}.png"), game.World.Graphics.Screenshot().EncodePng());
        Pictures.Add(name);
        Overflowing.AddRange(game.World.Scenes.FindAll<Label>()
            .Where(label => label is { Text.Length: > 0, Overflows: true, Rect.ScreenBounds.Width: > 0 })
            .Select(label => $"{name}: {label.Text}"));
        if (game.World.Widgets.Focus.Control is { IsUsable: true } focused && !IsInView(focused.Rect, game.World.Widgets.ScreenSize))
            UnseenFocus.Add($"{name}: {focused.SceneObject.Name}");
    }

    public void Dispose()
    {
        EndGame();
        _scratch.Delete(recursive: true);
    }

    private static bool IsInView(WidgetRect control, Vector2 screen)
    {
        var centre = control.ScreenBounds.Center;
        var isOnScreen = centre is { X: >= 0, Y: >= 0 } && centre.X <= screen.X && centre.Y <= screen.Y;
        if (!isOnScreen)
            return false;

        return control.SceneObject.GetInParents<ScrollView>() is not { } list || list.Rect.ScreenBounds.Contains(centre);
    }

    private static void Copy(DirectoryInfo from, DirectoryInfo to)
    {
        foreach (var file in from.EnumerateFiles())
            file.CopyTo(Path.Combine(to.FullName, file.Name));
        foreach (var folder in from.EnumerateDirectories())
            Copy(folder, to.CreateSubdirectory(folder.Name));
    }

    private DirectoryInfo PlayIntro()
    {
        var data = _scratch.CreateSubdirectory("first-start");
        Launch(new StartOptions { Data = data.FullName }).WaitForScene(SceneNames.Intro);
        EndGame();
        return data;
    }

    private GameDriver Launch(StartOptions options, IFileSystem? files = null, TimeProvider? calendar = null)
    {
        EndGame();
        return _game = new GameDriver(options, setup => setup with
        {
            Display = display,
            Logger = report.Logger,
            Files = files ?? setup.Files,
            Calendar = calendar ?? setup.Calendar,
        });
    }

    private void EndGame()
    {
        _game?.Dispose();
        _game = null;
    }
}
