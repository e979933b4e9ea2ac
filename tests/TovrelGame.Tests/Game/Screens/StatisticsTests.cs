/*
 * Covers the accuracy sum by itself and then the statistics screen in a running game. The screen
 * is opened after an earned rank and weapon records are saved, and its labels are read back.
 */
using Quendrel.Engine.Widgets;
using Quendrel.Framework.Common.Statistics;
using Quendrel.Framework.Game.Screens.Statistics;
using Quendrel.Framework.SceneManagement;
using TovrelGame.Playtest;

namespace TovrelGame.Tests.Game.Screens;

public sealed class StatisticsTests
{
    /// <summary>
    /// Halves go to the even neighbour: 1 of 8 is 12.5 and gives 12, 3 of 8 is 37.5 and gives 38.
    /// No shots give 0 instead of a division by zero.
    /// </summary>
    [Theory]
    [InlineData(2, 3, 67)]
    [InlineData(1, 8, 12)]
    [InlineData(3, 8, 38)]
    [InlineData(5, 0, 0)]
    [InlineData(6, 4, 150)]
    public void Accuracy_is_rounded_half_to_even_and_has_no_ceiling(int hits, int shots, int percent) =>
        Assert.Equal(percent, WeaponRecords.AccuracyOf(new WeaponStatistic { Hits = hits, Shots = shots }));

    [Theory]
    [InlineData(Hands.Mouse)]
    [InlineData(Hands.Keys)]
    [InlineData(Hands.Pad)]
    public void The_screen_lists_weapons_for_sale_and_explains_a_rank_not_yet_earned(Hands hands)
    {
        using var game = new TestGame().OpenEmpty();
        game.Resolve<IPlayerAchievementsRepository>().SaveAchievement(new PlayerAchievement { Name = "Mercenary" });
        game.Resolve<IPlayerStatisticsRepository>().SaveStatistics(new PlayerStatistics
        {
            WeaponStats =
            [
                new() { PrefabName = "Rifle.weapon", Kills = 5, Hits = 1, Shots = 4 },
                new() { PrefabName = "Gone.weapon", Kills = 77 },
            ],
        });
        game.Open(SceneNames.Statistics);

        Assert.Equal(["Kills:5 Hits:1 Shots: 4"], Texts().Where(text => text.StartsWith("Kills:") && !text.StartsWith("Kills:0")));
        Assert.Contains("Accuracy: 25%", Texts());
        Assert.Single(Texts(), "Earned");

        // The second rank is one not yet earned, so pressing it shows what it takes.
        game.Press(game.ButtonsOf("Achievement")[1].SceneObject, hands);
        Assert.Contains("Gain 1,000 points or more", Texts());

        // Collects the labels anew at each call, so the text that appears after the press is seen.
        List<string> Texts() => game.World.Scenes.FindAll<Label>().ConvertAll(label => label.Text);
    }
}
