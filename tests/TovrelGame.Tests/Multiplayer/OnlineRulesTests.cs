/*
 * Checks the rules of the online mode on plain values: reading stored fields, keying days, telling
 * times, judging a match for the history and drawing prizes. Most tests call one function with
 * made-up entries and no running game; only the test of the development user starts one. The
 * entries are stamped from a calendar that stands still, so the age of a match is exactly what a
 * test makes it.
 */
using Quendrel.Framework.Common;
using Quendrel.Framework.Common.Online;
using TovrelGame.Multiplayer;
using TovrelGame.Multiplayer.Days;
using TovrelGame.Multiplayer.Lobby;

namespace TovrelGame.Tests.Multiplayer;

public sealed class OnlineRulesTests
{
    private readonly SetCalendar _calendar = new();

    [Fact]
    public void A_malformed_field_reads_as_its_default()
    {
        // Values that can be converted are: "tRUE" gives true, "7" gives 7 and 42 gives "42". The
        // expected entry leaves out PlayerRank and Score, so both must fall back: 1 << 40 needs
        // more than 32 bits, and 12.5 is no whole number.
        var entry = PlayerMatch.FromDictionary(new Dictionary<string, object?>
        {
            ["Finished"] = "tRUE",
            ["PlayerRank"] = 1L << 40,
            ["Score"] = 12.5,
            ["Kills"] = "7",
            ["PlayerName"] = 42L,
        });

        Assert.Equal(new PlayerMatch { Finished = true, Kills = 7, PlayerName = "42", PrizeClaim = "" }, entry);
        Assert.Equal(0, MatchMetaData.FromDictionary(new Dictionary<string, object?> { ["PrizeFund"] = "NaN" }).PrizeFund);
    }

    /// <summary>
    /// The first ping is the last millisecond of 2024 in UTC and the second the first millisecond
    /// of March, so a local time zone or an ordinary February would give other keys. Days and
    /// months carry no leading zero.
    /// </summary>
    [Theory]
    [InlineData(1_735_689_599_999, "31-12-2024", "30-12-2024")]
    [InlineData(1_709_251_200_000, "1-3-2024", "29-2-2024")]
    public void A_day_is_keyed_by_its_universal_date(long ping, string today, string yesterday) =>
        Assert.Equal((today, yesterday), (MatchDay.Of(ping).Key, MatchDay.Of(ping, daysBefore: 1).Key));

    /// <summary>
    /// TimeSpan.Parse takes a bare number as days, so "3" is three days, and "1.06:00:00" is one
    /// day and six hours.
    /// </summary>
    [Theory]
    [InlineData("0:00:59", "less than a minute ago")]
    [InlineData("0:01:00", "a minute ago")]
    [InlineData("0:44:00", "44 minutes ago")]
    [InlineData("0:46:00", "an hour ago")]
    [InlineData("3:00:00", "3 hours ago")]
    [InlineData("1.06:00:00", "yesterday")]
    [InlineData("3", "3 days ago")]
    [InlineData("45", "a month ago")]
    [InlineData("70", "2 months ago")]
    [InlineData("400", "one year ago")]
    [InlineData("800", "2 years ago")]
    public void Times_are_told_roughly(string ago, string text) =>
        Assert.Equal(text, TimeAgo.GetString(_calendar.Now.UtcDateTime - TimeSpan.Parse(ago), _calendar));

    /// <summary>
    /// A null for theirs leaves the player alone in the match, and a 0 makes an opponent who hasn't
    /// finished; both read as in progress. For a chance of a prize the win has to reach 500, the
    /// lowest score above zero among the leaders: 499 misses it, 500 equals it.
    /// </summary>
    [Theory]
    [InlineData(700, null, "In progress...", false)]
    [InlineData(700, 700, "Draw", false)]
    [InlineData(700, 701, "You Lost", false)]
    [InlineData(700, 0, "In progress...", false)]
    [InlineData(499, 1, "You Won", false)]
    [InlineData(500, 1, "You Won", true)]
    public void A_win_among_the_leaders_has_a_chance_of_a_prize(int mine, int? theirs, string result, bool hasChance)
    {
        var match = new GameMatch { Players = theirs is null ? [Entry("me", mine)] : [Entry("you", theirs.Value), Entry("me", mine)] };

        var line = HistoryLine.Of(match, "me", [Entry("a", 0), Entry("b", 500), Entry("c", 900)], _calendar);

        Assert.Equal((result, hasChance), (line.Result, line.HasChanceToWin));
    }

    [Fact]
    public void The_draw_gives_the_whole_fund_to_distinct_entries_that_scored()
    {
        PlayerMatch[] leaders = [Entry("a", 1), Entry("b", 1), Entry("second", 5), Entry("first", 900)];
        // The leaders stand in ascending order, as the draw expects them, so "first" is at the
        // end. The fund is 35 * 0.04 = 1.4, the figure that each message names.
        var draws = Enumerable.Range(0, 30).Select(seed => PrizeDraw.Among(leaders, 35 * 0.04, new RandomSource(seed))).ToList();

        // Over thirty seeds both outcomes turn up, one award or two, with ids counted from 1.
        Assert.Equal(["1", "1 2"], draws.Select(awards => string.Join(' ', awards.Select(award => award.Id))).Distinct().Order());
        Assert.All(draws.SelectMany(awards => awards), award => Assert.StartsWith(
            $"Congratulations! You won $1.4. You placed {(award.PlayerId == "first" ? 1 : 2)} out of the top 2. ", award.Message));
        // Entries with a score of 1 don't count as having scored, so these two leave nobody to
        // draw. It is also why the messages above speak of a top 2 among four leaders.
        Assert.Empty(PrizeDraw.Among(leaders[..2], 1, new RandomSource(1)));
    }

    [Fact]
    public void A_development_build_keeps_its_test_user_across_runs()
    {
        var data = Directory.CreateTempSubdirectory("tovrel-");
        // The seeds differ, so an equal name can only come from the shared data folder. ToList
        // plays both runs here, before the folder is deleted.
        var names = Enumerable.Range(1, 2).Select(seed =>
        {
            using var game = new TestGame(new StartOptions { Dev = true, Data = data.FullName, Seed = seed });
            return game.Resolve<ISocialApiFacade>().GetLocalUser().UserName;
        }).ToList();
        data.Delete(recursive: true);

        Assert.Matches(@"^test user \d{1,3}$", Assert.Single(names.Distinct()));
    }

    [Fact]
    public void A_match_left_unfinished_for_an_hour_is_not_decided()
    {
        var started = _calendar.Now.ToUnixTimeMilliseconds() - (long)TimeSpan.FromMinutes(61).TotalMilliseconds;
        // The rival's 0 makes an unfinished entry, which a minute old would read as in progress;
        // at 61 minutes the match has passed the hour.
        var match = new GameMatch
        {
            Players = [Entry("you", 0) with { UpdatedOn = started }, Entry("me", 900) with { UpdatedOn = started }],
        };

        Assert.Equal("Not decided", HistoryLine.Of(match, "me", [Entry("me", 900)], _calendar).Result);
    }

    /// <summary>
    /// Finished follows from the score, so 0 stands for a player who is still at it.
    /// </summary>
    private PlayerMatch Entry(string playerId, long score) =>
        new() { PlayerId = playerId, Score = score, Finished = score > 0, UpdatedOn = _calendar.Now.ToUnixTimeMilliseconds() };
}
