/*
 * Saves a chest, shows its dialog through an event and photographs it at each stage, using keys as
 * a player would. The advert in the middle has to be gone before the pictures of the opening chest
 * are taken.
 */
using Quendrel.Engine.Input;
using Quendrel.Framework.Common.Payloads;
using Quendrel.Framework.Common.Rewards;
using Quendrel.Framework.EventSystem;
using Quendrel.Framework.SceneManagement;
using TovrelGame.Adverts;

namespace TovrelGame.Playtest.Touring.Stops;

/// <summary>A chest from closed to collected, by way of the bonus advert.</summary>
internal sealed class ChestStop : IStop
{
    public string Name => "chest";

    public void Visit(Tour tour)
    {
        var game = tour.Start();
        game.WaitForScene(SceneNames.MainMenu);
        var chest = new Chest(Guid.NewGuid(), "RandomMoneyHigh.chest", DateTime.UnixEpoch, 1);
        game.Resolve<IChestRepository>().SaveChest(chest);
        game.Resolve<IEventManager>().TriggerEvent(EventType.ShowDialog, new ChestContentPayload(ChestContentPayload.Open, chest));
        tour.Photograph("chest-closed");

        game.Devices.Tap(Key.Right);
        // Lets the game handle Right before Enter comes, so that Enter acts on the newly chosen
        // button.
        game.Step();
        game.Devices.Tap(Key.Enter);
        tour.Photograph("advert", afterSeconds: 2);

        // Waits for the advert card itself to vanish, so no length of advert is assumed.
        game.RunUntil(() => game.World.Scenes.Find<AdvertCard>() is null);
        tour.Photograph("chest-bursting", afterSeconds: 2.1f);
        tour.Photograph("chest-contents", afterSeconds: 3.6f);
    }
}
