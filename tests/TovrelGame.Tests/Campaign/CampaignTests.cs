/*
 * Lets a bot play the campaign and checks which levels it wins and that a run can be repeated
 * exactly. The game gets its calendar from a PlayCalendar that advances as frames are stepped, and
 * not from the computer's clock, so the date cannot make two runs differ.
 */
using Quendrel.Framework.Common.Inventory;
using TovrelGame.Playtest;
using TovrelGame.Playtest.Campaign;

namespace TovrelGame.Tests.Campaign;

public sealed class CampaignTests
{
    [Trait("Length", "Long")]
    [Fact]
    public void A_new_player_wins_the_first_two_levels_and_the_same_seed_gives_the_same_run()
    {
        var first = PlayTwoLevels();

        // Rules out a fingerprint that took nothing in, which would be equal in both runs without
        // proving anything.
        Assert.NotEqual(0u, first);
        Assert.Equal(first, PlayTwoLevels());
    }

    [Fact]
    public void A_crate_between_the_bot_and_its_quarry_does_not_hold_it_up()
    {
        // On this seed a crate of ammunition stands in the way of the tutorial's last crate, with no clear shot from beyond it.
        var calendar = new PlayCalendar();
        using var game = new TestGame(new StartOptions { Seed = 7710 }, setup => setup with { Calendar = calendar });
        // Connected before the bot plays, so that the calendar keeps pace from the first frame it
        // steps.
        game.Stepped += calendar.PassFrame;
        var bot = new Campaigner(game, Hands.Pad, note: _ => { });

        bot.Play(mostLevels: 1);

        Assert.Equal(["Tutorial"], bot.Won);
    }

    private static uint PlayTwoLevels()
    {
        var calendar = new PlayCalendar();
        using var game = new TestGame(adjust: setup => setup with { Calendar = calendar });
        game.Stepped += calendar.PassFrame;
        // Attached before the first move, so that the value covers the whole run.
        var fingerprint = new Fingerprint(game);
        var bot = new Campaigner(game, Hands.Pad, note: _ => { });

        bot.Play(mostLevels: 2);

        Assert.Equal(["Tutorial", "OfficeLobby"], bot.Won);
        Assert.Equal("OfficeLevel1", bot.NextLevel?.LevelName);
        Assert.Contains("TacticalSub.weapon", game.Resolve<IPlayerInventoryRepository>().GetPlayerInventoryData().ActiveLoadout);
        return fingerprint.Value;
    }
}
