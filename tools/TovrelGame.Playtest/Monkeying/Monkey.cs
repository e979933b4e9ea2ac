using Quendrel.Engine.Rendering;
using Quendrel.Framework.Common;
using Quendrel.Framework.Common.Inventory;
using Quendrel.Framework.EventSystem;
using Quendrel.Framework.SceneManagement;
using TovrelGame.Playtest.Campaign;

namespace TovrelGame.Playtest.Monkeying;

/// <summary>Starts the game again and again on one data folder, each time in another way, and quits it at any moment.</summary>
public sealed class Monkey(int seed, Diary diary) : IDisposable
{
    private static readonly string[] Levels =
        ["Tutorial", "GameLobby", "OfficeLobby", "OfficeLevel1", "OfficeLevel2", "OfficeLevel3", "OfficeLevel4", "Rooftop"];

    // As the game is set up no button leads to these, so an outing begins in one.
    private static readonly string[] HiddenScenes = [SceneNames.Zones, SceneNames.Store, SceneNames.Loadout];

    private readonly RandomSource _random = new(seed);
    private readonly DirectoryInfo _data = Directory.CreateTempSubdirectory("tovrel-");
    private readonly PlayCalendar _calendar = new();
    private int _levelsDrawn;

    public void Play(float seconds)
    {
        while (diary.Seconds < seconds)
        {
            var length = Math.Min(_random.Range(30f, 240f), seconds - (float)diary.Seconds);
            var options = new StartOptions { Dev = _random.Chance(0.2f) };
            Action outing = _random.Range(0, 12) switch
            {
                0 => () => GoOut(options, length),
                1 => () => GoOut(options, length, SceneNames.MainMenu),
                < 5 => () => GoOut(options with { Level = _random.Pick(Levels) }, length),
                5 => () => GoOut(options with { Editor = true }, length),
                < 8 => () => GoOut(options with { Level = DrawLevel() }, length),
                < 10 => () => GoOut(options with { Online = true }, length, SceneNames.Multiplayer),
                _ => () => GoOut(options, length / 3, _random.Pick(HiddenScenes)),
            };
            outing();
            _calendar.Pass(TimeSpan.FromHours(_random.Pick([0, 0.1, 5, 14.9, 50])));
        }
    }

    /// <param name="scene">Where to go from the main menu, with some money, before the monkey takes over.</param>
    public void GoOut(StartOptions options, float seconds, string? scene = null) => Run(options, (game, mishaps) =>
    {
        if (scene is not null)
            HeadStart(game, scene);
        new Outing(game, mishaps, _random, diary).Last(seconds);
    });

    /// <summary>The name of a new level, drawn at random in the editor.</summary>
    public string DrawLevel()
    {
        var name = $"Scribble{++_levelsDrawn}";
        Run(new StartOptions { Editor = true }, (game, _) => new Scribbler(game, _random).Draw(name));
        return name;
    }

    public void Dispose() => _data.Delete(recursive: true);

    private void Run(StartOptions options, Action<GameDriver, Mishaps> play)
    {
        options = options with { Data = _data.FullName, Seed = _random.Range(0, int.MaxValue) };
        diary.Note($"{options with { Data = null }}");
        var (display, disk) = (new HeadlessDisplay(), new FillableDisk());
        var game = new GameDriver(options, setup => setup with { Display = display, Files = disk, Calendar = _calendar });
        try
        {
            game.Stepped += () => _calendar.Pass(TimeSpan.FromSeconds(game.World.Clock.UnscaledDeltaTime));
            game.Stepped += () => diary.NoteFrame(game);
            game.Stepped += new Inspector(game, diary).LookNowAndThen;
            play(game, new Mishaps(display, disk, _random, diary));
        }
        finally
        {
            game.Dispose();
            diary.NoteErrors(game);
        }
    }

    // A monkey earns too little to get far in the store.
    private void HeadStart(GameDriver game, string scene)
    {
        game.WaitForScene(SceneNames.MainMenu);
        var wallet = game.Resolve<IPlayerInventoryRepository>();
        wallet.UpdateCoins(_random.Pick([0, 5_000, 500_000]));
        wallet.UpdateGems(_random.Pick([0, 5, 500]));
        if (scene == SceneNames.Zones)
            game.ChangeSetting(nameof(GameSettings.LobbyNavigationLevelName), "None");
        game.Resolve<IEventManager>().TriggerEvent(EventType.Navigate, new NavigationEventParameter(scene));
    }
}
