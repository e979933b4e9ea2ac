using Quendrel.Framework.Common.Inventory;
using TovrelGame.Playtest.Monkeying;
using TovrelGame.Playtest.Online;

namespace TovrelGame.Playtest.Touring.Stops;

/// <summary>The strip that stays up while the disk has no room for the player's progress.</summary>
internal sealed class FullDiskStop : IStop
{
    public string Name => "full-disk";

    public void Visit(Tour tour)
    {
        var disk = new FillableDisk();
        var game = tour.Start(files: disk);
        game.OpenLevel("GameLobby");
        disk.IsFull = true;
        game.Resolve<IPlayerInventoryRepository>().UpdateCoins(50);
        game.RunUntil(() => game.Texts.Exists(text => text.Contains("can't be saved", StringComparison.Ordinal)));
        tour.Photograph("full-disk", afterSeconds: 2);
    }
}
