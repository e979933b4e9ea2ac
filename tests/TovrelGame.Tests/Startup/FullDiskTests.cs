/*
 * Plays the start of the campaign on a disk that refuses writes, then makes room and checks that
 * the progress arrives. The bot plays on while the warning is shown; once the disk has room,
 * flushing and running the game lets the retry through.
 */
using Quendrel.Framework.Repository.Format;
using TovrelGame.Playtest;
using TovrelGame.Playtest.Campaign;
using TovrelGame.Playtest.Monkeying;
using TovrelGame.Playtest.Online;

namespace TovrelGame.Tests.Startup;

public sealed class FullDiskTests
{
    [Trait("Length", "Long")]
    [Fact]
    public void A_full_disk_is_shown_play_goes_on_and_the_progress_is_saved_once_there_is_room()
    {
        // The disk is full before the game is created, so no save succeeds earlier.
        var disk = new FillableDisk { IsFull = true };
        using var game = new TestGame(adjust: setup => setup with { Files = disk });
        var bot = new Campaigner(game, Hands.Pad, note: _ => { });

        bot.Play(mostLevels: 1);

        Assert.Equal("OfficeLobby", bot.NextLevel?.LevelName);
        Assert.True(IsWarned());
        Assert.Contains(game.Texts, text => text.Contains("the disk is full", StringComparison.Ordinal));

        // A write that began while the disk was full may still be on its way to being refused: the retry must find it so.
        disk.IsFull = false;
        game.World.Data.Flush();
        game.Run(4);
        game.World.Data.Flush();
        // The second flush finishes what the retry wrote, and these steps let the screen take the
        // warning down.
        game.Step(2);

        Assert.False(IsWarned());
        // A leftover with this ending would be a write that was begun and not completed.
        Assert.Empty(Directory.GetFiles(game.World.Data.Root, "*.writing", SearchOption.AllDirectories));
        Assert.True(ProgressFormats.Progress.Decode(File.ReadAllBytes(game.World.Data.FullPath("Tutorial.levelprogress"))).points > 0);

        bool IsWarned() => game.Texts.Exists(text => text.Contains("can't be saved", StringComparison.Ordinal));
    }
}
