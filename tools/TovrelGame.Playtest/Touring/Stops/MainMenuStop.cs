/*
 * Photographs the main menu as a new player sees it, then fills the repositories with coins, a
 * chest, rewards and statistics and opens it again. The store and loadout are views within the
 * menu, so each is left by its own back command before the next is pressed. Statistics is a scene
 * of its own, and the visit ends with the menu in its simple form.
 */
using Quendrel.Framework.Common;
using Quendrel.Framework.Common.Commands;
using Quendrel.Framework.Common.Inventory;
using Quendrel.Framework.Common.Rewards;
using Quendrel.Framework.Common.Statistics;
using Quendrel.Framework.SceneManagement;

namespace TovrelGame.Playtest.Touring.Stops;

/// <summary>The main menu of a new player and of a seasoned one, its two views, the statistics, and the simple menu.</summary>
internal sealed class MainMenuStop : IStop
{
    public string Name => "main-menu";

    public void Visit(Tour tour)
    {
        var game = tour.Start();
        game.WaitForScene(SceneNames.MainMenu);
        tour.Photograph("menu-new-player", afterSeconds: 0.9f);
        // Waiting times add up within a game: this picture comes about 6.9 seconds after the menu
        // appeared.
        tour.Photograph("menu-notification", afterSeconds: 6);

        // The menu is opened anew after this, so that it is built from the seasoned player's data.
        Season(game);
        game.Open(SceneNames.MainMenu);
        game.DismissNotifications();
        tour.Photograph("menu");

        game.Press(CommandVerbs.Shop);
        tour.Photograph("menu-store");
        game.Press(CommandVerbs.BackFromStore);
        game.Press(CommandVerbs.Loadout);
        tour.Photograph("menu-loadout");
        game.Press(CommandVerbs.BackFromLoadout);

        game.Press("Points");
        game.WaitForScene(SceneNames.Statistics);
        tour.Photograph("statistics");
        // The last achievement button is pressed by keyboard, which also brings it into focus.
        game.Press(game.ButtonsOf("Achievement")[^1].SceneObject, Hands.Keys);
        tour.Photograph("statistics-rank");

        // The setting is changed before the scene opens, because the menu's form is chosen as it
        // is built.
        game.ChangeSetting(nameof(GameSettings.IsRichMenu), false);
        game.Open(SceneNames.MainMenu);
        tour.Photograph("menu-simple", afterSeconds: 0.9f);
    }

    private static void Season(GameDriver game)
    {
        // Dates come from the game's own calendar, so the chest and rewards agree with the time
        // the game believes it is.
        var now = game.World.Calendar.GetLocalNow().DateTime;
        game.Resolve<IPlayerInventoryRepository>().UpdateCoins(4250);
        game.Resolve<IChestRepository>().SaveChest(new Chest(Guid.NewGuid(), "RandomMoneyHigh.chest", now, 1));
        // The two equal money prizes remain separate rewards, as each gets its own Guid.
        foreach (var prize in new[] { "5000.money", "5000.money", "3.gems" })
            game.Resolve<IRewardRepository>().SaveReward(new Reward(Guid.NewGuid(), prize, now, RewardType.AdRewarded));
        game.Resolve<IPlayerStatisticsRepository>().SaveStatistics(new PlayerStatistics
        {
            Points = 3400,
            WeaponStats =
            [
                new() { PrefabName = "Pistol.weapon", Kills = 41, Shots = 320, Hits = 231 },
                new() { PrefabName = "Rifle.weapon", Kills = 12, Shots = 40, Hits = 19 },
            ],
        });
    }
}
