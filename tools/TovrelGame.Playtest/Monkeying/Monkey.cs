using Quendrel.Engine.Rendering;
using Quendrel.Framework.Common.Inventory;
using Quendrel.Framework.Repository.Format;
using Quendrel.Framework.SceneManagement;
using TovrelGame.Playtest.Campaign;

namespace TovrelGame.Playtest.Monkeying;

/// <summary>Starts the game again and again on one data folder, each time in another way, and quits it at any moment.</summary>
public sealed class Monkey(int seed, Diary diary) : IDisposable
{
    private static readonly string[] Levels =
        ["Tutorial", "GameLobby", "OfficeLobby", "OfficeLevel1", "OfficeLevel2", "OfficeLevel3", "OfficeLevel4", "Rooftop"];

    // No button of the shipped game leads to these, so an outing begins in one.
    private static readonly string[] HiddenScenes = [SceneNames.Zones, SceneNames.Store, SceneNames.Loadout];

    private readonly RandomSource _random = new(seed);
    private readonly DirectoryInfo _data = Directory.CreateTempSubdirectory("tovrel-");
    private readonly PlayCalendar _calendar = new();

    public void Play(float seconds)
    {
        while (diary.Seconds < seconds)
        {
            var (options, scene) = _random.Range(0, 10) switch
            {
                < 2 => (new StartOptions(), _random.Chance(0.5f) ? SceneNames.MainMenu : null),
                < 5 => (new StartOptions { Level = AnyLevel() }, null),
                < 7 => (new StartOptions { Editor = true }, null),
                < 9 => (new StartOptions { Online = true }, _random.Chance(0.7f) ? SceneNames.Multiplayer : null),
                _ => (new StartOptions(), (string?)_random.Pick(HiddenScenes)),
            };
            var length = Math.Min(_random.Range(30f, 330f), seconds - (float)diary.Seconds);
            GoOut(options with { Dev = _random.Chance(0.2f) }, length, scene);
            _calendar.Pass(TimeSpan.FromHours(_random.Pick([0, 0.1, 5, 14.9, 50])));
        }
    }

    /// <summary>One run of the game.</summary>
    /// <param name="scene">Where to go from the main menu, with some money, before the monkey takes over.</param>
    public void GoOut(StartOptions options, float seconds, string? scene = null)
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
            if (scene is not null)
                HeadStart(game, scene);

            new Outing(game, new Mishaps(display, disk, _random, diary), _random, diary).Last(seconds);
        }
        finally
        {
            game.Dispose();
            diary.NoteErrors(game);
        }
    }

    public void Dispose() => _data.Delete(recursive: true);

    private string AnyLevel() =>
        _data.GetFiles($"*{LevelFile.Extension}") is { Length: > 0 } drawn && _random.Chance(0.5f)
            ? _random.Pick([.. drawn.Select(file => Path.GetFileNameWithoutExtension(file.Name)).Order(StringComparer.Ordinal)])
            : _random.Pick(Levels);

    // A monkey earns too little to get far in the store.
    private void HeadStart(GameDriver game, string scene)
    {
        game.WaitForScene(SceneNames.MainMenu);
        var wallet = game.Resolve<IPlayerInventoryRepository>();
        wallet.UpdateCoins(_random.Pick([0, 5_000, 500_000]));
        wallet.UpdateGems(_random.Pick([0, 5, 500]));
        game.Open(scene);
    }
}
