/*
 * Runs the repositories inside a TestGame and checks what reaches its data folder and what comes
 * back from it. Tests put files there through Data or change state through a repository or an
 * event, then let time pass with Run or open the scene again with OpenEmpty, and finally look at
 * the folder or ask the repository. Some writes are delayed, so a test that inspects the disk must
 * first let them happen, by running, reopening or flushing. The stored files and their encoding
 * come from SavedGame.
 */
using Quendrel.Engine.Storage;
using Quendrel.Framework.Common.Inventory;
using Quendrel.Framework.Common.Levels;
using Quendrel.Framework.Common.Payloads;
using Quendrel.Framework.Common.Rewards;
using Quendrel.Framework.Common.Statistics;
using Quendrel.Framework.EventSystem;
using Quendrel.Framework.Repository.Format;

namespace TovrelGame.Tests.Repository;

public sealed class RecordStoreTests : IDisposable
{
    private static readonly DateTime Noon = new(2024, 3, 9, 12, 0, 0);

    /// <summary>
    /// xUnit constructs the class once per test case, so each case starts with its own game and
    /// Dispose ends it.
    /// </summary>
    private readonly TestGame _game = new TestGame().OpenEmpty();

    /// <summary>
    /// Leaves out GameLobby and OfficeLobby: the test below asks for the progress of Tutorial
    /// alone, so damage to the other two levels would go unread.
    /// </summary>
    public static TheoryData<string> Files => [.. SavedGame.Contents.Keys.Where(path => !path.Contains("Lobby"))];

    private DataFolder Data => _game.World.Data;
    /// <summary>
    /// Resolved at each use and not kept in a field, so after OpenEmpty a test asks the reopened
    /// game and not an object from before.
    /// </summary>
    private ILevelProgressRepository Progress => _game.Resolve<ILevelProgressRepository>();
    private IChestRepository Chests => _game.Resolve<IChestRepository>();
    private IRewardRepository Rewards => _game.Resolve<IRewardRepository>();

    public void Dispose() => _game.Dispose();

    [Theory]
    [MemberData(nameof(Files))]
    public void An_unreadable_file_is_set_aside_and_the_game_goes_on_without_it(string path)
    {
        // The last 40 bytes are cut off, which leaves a valid beginning and a missing end.
        var damaged = SavedGame.Bytes(path)[..^40];
        Data.TryWriteNow(path, damaged);

        // One of these reads meets the damaged file and the others find no file. All must give the
        // same answers as an empty folder, so the test needs no case for each path.
        Assert.Null(Progress.GetLevelProgress("Tutorial"));
        Assert.Equal(0, Chests.NumberOfChests());
        Assert.Empty(Rewards.GetRewardList());
        Assert.Empty(_game.Resolve<IPlayerAchievementsRepository>().GetAchievements());
        Assert.Equal(0, _game.Resolve<IPlayerStatisticsRepository>().GetStatistics().Points);
        Assert.Equal(0, _game.Resolve<IPlayerInventoryRepository>().GetPlayerInventoryData().Money);
        Assert.Null(_game.Resolve<IGameEventsRepository>().GetGameEvents().UIElementVerbEffect);
        _game.Run(6);

        // The damaged bytes must still be there unchanged after the game has run on, under the old
        // name with .damaged appended.
        Assert.Equal(damaged, Data.Read($"{path}.damaged"));
    }

    [Fact]
    public void Progress_is_written_on_completion_within_ten_seconds_and_when_the_scene_ends()
    {
        // A completion date makes the difference: Won is on disk without any time passing, while
        // Running, which has none, waits.
        Save(new LevelProgress { Name = "Won", lastCompletedOn = "today" });
        Save(new LevelProgress { Name = "Running" });
        Assert.True(Data.Exists("Won.levelprogress"));
        Assert.False(Data.Exists("Running.levelprogress"));

        _game.Run(10.1f);
        Assert.True(Data.Exists("Running.levelprogress"));

        // The change is made on the object that the repository handed out, without another Save,
        // so closing the scene has to write it. If the progress were missing, the assignment would
        // be skipped and the next assertion would fail.
        Progress.GetLevelProgress("Running")?.points = 40;
        _game.OpenEmpty();
        Assert.Equal(40, Progress.GetLevelProgress("Running")?.points);

        // Listed out of order on purpose of the check: Won is completed, so Running with 2 must
        // come before Last with 3, although Last stands first in the array.
        Level[] levels =
            [new() { LevelName = "Last", OrderIndex = 3 }, new() { LevelName = "Won" }, new() { LevelName = "Running", OrderIndex = 2 }];
        Assert.Equal("Running", Progress.GetNextLevel(levels)?.LevelName);
    }

    [Fact]
    public void Cleared_progress_stays_gone()
    {
        // Being completed, this progress is on disk at once, so Clear has a file to remove and not
        // just an object in memory.
        Save(new LevelProgress { Name = "Won", lastCompletedOn = "today" });
        Progress.Clear("Won");
        _game.OpenEmpty();

        Assert.Null(Progress.GetLevelProgress("Won"));
    }

    [Fact]
    public void A_name_in_a_file_or_an_event_never_decides_a_path()
    {
        // The name inside the file points into another folder, yet the progress must answer to the
        // name of its file.
        Data.Write("Copy.levelprogress", SavedGame.Encode(new LevelProgress { Name = "chests/planted" }));
        Assert.Equal("Copy", Progress.GetLevelProgress("Copy")?.Name);
        Save(new LevelProgress { Name = "../outside", lastCompletedOn = "today" });
        Progress.Clear("../outside");
        _game.OpenEmpty();
        // Waits for outstanding writes before the folder is listed; a late file would otherwise be
        // missed. The listing includes subfolders, so one planted under chests would show up.
        Data.Flush();

        Assert.Equal([Data.FullPath("Copy.levelprogress")], Directory.GetFiles(Data.Root, "*.levelprogress", SearchOption.AllDirectories));
    }

    [Theory]
    [InlineData(RewardType.AdRewarded, 10)]
    [InlineData(RewardType.Instant, 1)]
    public void Only_so_many_rewards_of_a_type_are_kept(RewardType type, int limit)
    {
        // A reward of another type, which must neither count towards the limit nor be pushed out
        // by the twelve that follow.
        Rewards.SaveReward(new Reward(Guid.NewGuid(), "3.gems", Noon, RewardType.Scheduled));
        for (var i = 0; i < 12; i++)
            Rewards.SaveReward(new Reward(Guid.NewGuid(), "500.money", Noon, type));
        Assert.Equal(limit, Rewards.NumberOfRewardsOfType(type));

        Rewards.RemoveReward(Rewards.GetRewardsOfType(type)[0]);
        // One reward of the type is gone and the scheduled one is still there: 9 + 1 = 10 for the
        // first case, 0 + 1 = 1 for the second.
        Assert.Equal(limit, Rewards.NumberOfRewards());
    }

    [Fact]
    public void Chests_are_listed_to_a_fixed_length_without_strays_or_copies()
    {
        var chest = new Chest(Guid.NewGuid(), "RandomMoneyLow.chest", default, 60) { Multiplier = 3 };
        Chests.SaveChest(chest);
        Data.Write("chests/notes.txt", [1, 2, 3]);
        // The same chest under a second file name. Its Guid is already known, so it must not be
        // listed twice.
        Data.TryWriteNow("chests/copy.chest", SavedGame.Encode(chest));
        Chests.SaveStartTime(chest, Noon);

        // One real chest fills the first place, and the list is padded with Empty.chest up to the
        // three asked for.
        Assert.Equal(
            ["RandomMoneyLow.chest", "Empty.chest", "Empty.chest"], Chests.GetChestList(3).Select(listed => listed.ChestPrefabName));
        // Saving the start time must leave the multiplier and the duration as they were.
        Assert.True(Chests.GetSingleChest(chest.Guid) is { Multiplier: 3, DurationInSeconds: 60 } stored && stored.StartTime == Noon);

        Chests.RemoveChest(chest);
        Assert.Equal(0, Chests.NumberOfChests());
        Assert.Throws<FileNotFoundException>(() => Chests.GetSingleChest(chest.Guid));
    }

    [Fact]
    public void Statistics_add_up_over_levels_and_are_announced()
    {
        var announced = _game.Record(EventType.StatisticsUpdated);
        var store = _game.Resolve<IPlayerStatisticsRepository>();
        // No file exists yet, so this announces null statistics. It must not make the store
        // remember the absence, as the file written next is expected to be read.
        store.UpdateStatistics(null);
        Data.Write(SavedGame.Statistics, SavedGame.Bytes(SavedGame.Statistics));

        var totals = store.GetStatistics();
        // A known weapon is added up: 9 + 2 kills, 120 + 10 shots, 96 + 6 hits and 1040 + 60
        // damage, and the points rise by the damage to 1100. Axe is new and gets an entry of its
        // own.
        totals.Append([new() { PrefabName = "Pistol.weapon", Kills = 2, Shots = 10, Hits = 6, DamageDealt = 60 }]);
        totals.Append([new() { PrefabName = "Axe" }]);
        store.SaveStatistics(totals);
        store.UpdateStatistics(null);

        Assert.True(announced is [PlayerStatisticsPayload { Statistics: null }, PlayerStatisticsPayload
        {
            Statistics: { Points: 1100, WeaponStats: [{ Kills: 11, Shots: 130, Hits: 102, DamageDealt: 1100 }, { PrefabName: "Axe" }] },
        }]);
    }

    [Fact]
    public void An_achievement_keeps_the_date_of_its_first_award()
    {
        var store = _game.Resolve<IPlayerAchievementsRepository>();
        Assert.Empty(store.GetAchievements());
        store.SaveAchievement(new PlayerAchievement { Name = "Sergeant", DateAwarded = Noon, AchievementDelegate = _ => true });
        // A second award of the same name a day later must neither add an entry nor move the date.
        store.SaveAchievement(new PlayerAchievement { Name = "Sergeant", DateAwarded = Noon.AddDays(1) });

        Assert.Equal(Noon, Assert.Single(store.GetAchievements()).DateAwarded);
    }

    [Theory]
    [InlineData(50, 5)]
    [InlineData(500, 25)]
    [InlineData(3000, 100)]
    public void The_first_gain_sets_the_weight_of_a_badge_which_is_then_written(float gain, int weight)
    {
        var saved = _game.Resolve<IPlayerInventoryRepository>();
        // A loss earns no badge, which is why the expected table below has no entry for gems.
        saved.UpdateGems(-1);
        saved.UpdateCoins(gain);
        // The second gain comes while the badge is already set and must not change its weight:
        // after a first gain of 50 it stays 5.
        saved.UpdateCoins(1000);
        saved.AddItem(_game.Resolve<IInventoryItemFactoryFacade>().Create("Rifle.weapon", null));
        _game.Run(1.1f);

        var written = InventoryFormats.Badges.Decode(Data.Read(SavedGame.Badges) ?? []);
        Assert.Equal(new() { ["Money"] = weight, ["Loadout"] = 100 }, written.UIElementVerbEffect);
    }

    [Theory]
    [InlineData("Zone 1: Docks")]
    [InlineData("../Docks")]
    [InlineData("con")]
    [InlineData("Docks?")]
    public void A_level_whose_name_cant_be_a_file_name_keeps_its_progress_inside_the_folder(string level)
    {
        Save(new LevelProgress { Name = level, lastCompletedOn = "today", points = 5 });
        // The longer name shares the awkward beginning, so a file name that dropped or cut the
        // troublesome part could make the two levels overwrite each other.
        Save(new LevelProgress { Name = level + " too", lastCompletedOn = "today", points = 6 });
        _game.OpenEmpty();

        Assert.Equal(5, Progress.GetLevelProgress(level)?.points);
        Assert.Equal(6, Progress.GetLevelProgress(level + " too")?.points);
        Data.Flush();
        // Without a search option only the top folder is listed, so both files must lie directly
        // in it and not in a subfolder made from the name.
        Assert.Equal(2, Directory.GetFiles(Data.Root, "*.levelprogress").Length);
    }

    /// <summary>
    /// Goes through the event and not through a repository method, so the tests also cover the
    /// subscription to it.
    /// </summary>
    private void Save(LevelProgress progress) => _game.Events.TriggerEvent(EventType.SaveLevelProgress, new LevelProgressPayload(progress));
}
