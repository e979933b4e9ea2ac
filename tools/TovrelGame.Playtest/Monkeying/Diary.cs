/*
 * Keeps the log of a monkey run: time played, presses, places and dialogs seen, and faults. Every
 * event goes through Note, which writes it to the trace and keeps the last few lines, and
 * NoteFault attaches those lines to a new fault. NoteFrame should be called once a frame, as it
 * advances the time that stamps the lines.
 */
using Quendrel.Framework.SceneManagement;
using Quendrel.Framework.UI.Dialogs;

namespace TovrelGame.Playtest.Monkeying;

/// <summary>Where the monkey has been, and what went wrong there.</summary>
public sealed class Diary(TextWriter trace)
{
    private const int LinesKept = 8;

    private readonly Queue<string> _latest = new();
    private Scene? _scene;
    private ModalDialogContentStrategy? _dialog;

    public double Seconds { get; private set; }

    public int Presses { get; private set; }

    public int ErrorsLogged { get; private set; }

    public SortedSet<string> Scenes { get; } = [];

    public SortedSet<string> Levels { get; } = [];

    public SortedSet<string> Dialogs { get; } = [];

    /// <summary>Each fault, with what led up to its first sighting.</summary>
    public OrderedDictionary<string, string> Faults { get; } = [];

    internal void Note(string what)
    {
        var line = $"{Seconds,8:F2} {what}";
        trace.WriteLine(line);
        _latest.Enqueue(line);
        if (_latest.Count > LinesKept)
            _latest.Dequeue();
    }

    internal void NotePress(string button)
    {
        Presses++;
        Note($"  {button}");
    }

    /// <summary>
    /// TryAdd keeps the first trail when a fault recurs.
    /// </summary>
    internal void NoteFault(string fault) => Faults.TryAdd(fault, string.Join('\n', _latest));

    internal void NoteErrors(GameDriver game)
    {
        foreach (var error in game.Log.TakeErrors())
        {
            // Counts repeats too, so it can exceed the number of faults.
            ErrorsLogged++;
            NoteFault(error);
        }
    }

    internal void NoteFrame(GameDriver game)
    {
        Seconds += game.World.Clock.UnscaledDeltaTime;
        // Done before a scene change is noted, so these errors get the trail that led here.
        NoteErrors(game);
        // Compares scene objects, not names, so a new scene of the same name is noted again.
        if (game.World.Scenes.Active == _scene)
            return;

        _scene = game.World.Scenes.Active;
        var level = _scene.Name == SceneNames.Level ? game.Resolve<ISceneManager>().Current.CurrentLevel?.LevelName : null;
        Scenes.Add(_scene.Name);
        if (level is not null)
            Levels.Add(level);
        Note($"{_scene.Name} {level}");
    }

    internal void NoteDialog(ModalDialogContentStrategy? dialog)
    {
        if (dialog is not null && dialog != _dialog)
        {
            Dialogs.Add(dialog.GetType().Name);
            Note($" {dialog.GetType().Name}");
        }

        // Also stores null, so a dialog that stays open is noted once, but again if it reopens
        // after closing.
        _dialog = dialog;
    }
}
