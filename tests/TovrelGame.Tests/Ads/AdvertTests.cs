/*
 * Checks when adverts appear, when they pay a reward and what happens if one fails. Most requests
 * go to a named controller or to the facade in front of both, and put an AdvertCard on the screen,
 * which End then watches or skips. Caller counts the answers, which is how the tests tell an
 * earned reward from a missed or doubled one. Navigation and banner adverts are not requested at
 * all: they follow from settings, scene changes and elapsed time.
 */
using Quendrel.Engine.Input;
using Quendrel.Framework.Ads;
using Quendrel.Framework.Common;
using Quendrel.Framework.Configuration;
using Quendrel.Framework.EventSystem;
using Quendrel.Framework.SceneManagement;
using Quendrel.Services.Adverts;
using TovrelGame.Adverts;

namespace TovrelGame.Tests.Ads;

public sealed class AdvertTests : IDisposable
{
    private readonly TestGame _game = new TestGame().OpenEmpty();
    private readonly Caller _caller = new();

    private AdvertCard? Card => _game.World.Scenes.Find<AdvertCard>();

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData(AdsControllerFacade.Primary)]
    [InlineData(AdsControllerFacade.Secondary)]
    public void A_reward_is_earned_once_by_watching_and_never_by_skipping(string name)
    {
        var ads = Controller(name);

        ads.PlayRewardedVideoAd(_caller, null);
        End(skip: true);
        // A skipped advert pays nothing but leaves the next one ready, so the player can try
        // again.
        Assert.Equal((0, true), (_caller.Rewards, ads.RewardedReady()));

        ads.PlayRewardedVideoAd(_caller, null);
        End(skip: false);
        Assert.Equal((1, true), (_caller.Rewards, ads.RewardedReady()));

        ads.PlayVideoAd(_caller, null);
        End(skip: true);
        // An ordinary video answers its caller even when it is skipped; only the rewarded kind
        // insists on being watched.
        Assert.Equal(2, _caller.Rewards);
    }

    [Fact]
    public void The_facade_answers_a_request_once_and_at_once_when_adverts_are_off()
    {
        var ads = _game.Resolve<AdsControllerFacade>();
        // The game stands still, yet the advert has to run to its end.
        _game.World.Clock.TimeScale = 0;
        ads.PlayRewardedVideoAd(_caller);
        End(skip: false);
        // A second report of the same ending must not reach the caller again.
        ads.Handle();
        Assert.Equal(1, _caller.Rewards);

        ads.DissableAds();
        ads.PlayRewardedVideoAd(_caller);
        // The answer comes within the call, with no frame in between and no card.
        Assert.Equal(2, _caller.Rewards);
        Assert.Null(Card);
    }

    [Fact]
    public void A_failure_releases_only_the_advert_that_failed_and_gives_the_music_back()
    {
        var ads = Controller(AdsControllerFacade.Secondary);
        var resumed = _game.Record(EventType.ClosedAudioContent);
        List<AdType> failures = [];
        // Keeps the screen busy with another advert, so that the request below fails at once.
        _game.Resolve<IAdvertScreen>().Play(_ => { });

        ads.PlayRewardedVideoAd(_caller, (_, type) => failures.Add(type));

        Assert.Equal([AdType.Rewarded], failures);
        // Only the rewarded advert is used up: the interstitial is still ready, and the caller got
        // nothing.
        Assert.Equal((false, true, 0), (ads.RewardedReady(), ads.InterstitialReady(), _caller.Rewards));
        Assert.NotEmpty(resumed);
    }

    [Fact]
    public void An_advert_that_the_primary_lacks_is_replayed_on_the_secondary()
    {
        _game.ChangeSetting(nameof(GameSettings.MobileAdsRewardedId), "");
        // The roles are swapped on purpose: the controller registered as Secondary takes the
        // facade's first place and fails, and the one registered as Primary stands in for it.
        var (failing, working) = (Controller(AdsControllerFacade.Secondary), Controller(AdsControllerFacade.Primary));
        failing.Initialize(null);
        var ads = new AdsControllerFacade(
            _game.Events, _game.Resolve<IPrefabConfigurationProvider>(), _game.World, _game.World.Container, failing, working);

        ads.PlayRewardedVideoAd(_caller);
        End(skip: false);

        Assert.Equal(1, _caller.Rewards);
    }

    /// <summary>
    /// Multiplayer shows an advert even at a frequency of 1000, while the store shows one at 2 but
    /// not yet at 1000. The main menu shows none even at 1, and the switch in the first case
    /// overrules the rest.
    /// </summary>
    [Theory]
    [InlineData(true, SceneNames.Multiplayer, 1, false)]
    [InlineData(false, SceneNames.Multiplayer, 1000, true)]
    [InlineData(false, SceneNames.Store, 2, true)]
    [InlineData(false, SceneNames.Store, 1000, false)]
    [InlineData(false, SceneNames.MainMenu, 1, false)]
    public void An_interstitial_comes_between_some_scenes_and_outlasts_the_change(bool isOff, string destination, int frequency, bool shows)
    {
        _game.ChangeSetting(nameof(GameSettings.NavigationAdsDissabled), isOff);
        _game.ChangeSetting(nameof(GameSettings.NavigationAdFrequency), frequency);

        _game.Events.TriggerEvent(EventType.Navigate, new NavigationEventParameter(destination));
        // One step completes the change of scene, so a card that is found now has survived it.
        _game.Step();

        Assert.Equal((destination, shows), (_game.SceneName, Card is not null));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_banner_comes_after_ten_seconds_where_it_is_enabled(bool isEnabled)
    {
        _game.ChangeSetting(nameof(GameSettings.EnableBannerAds), isEnabled);
        // Opens the scene again so that the ten seconds start with the setting in force. The
        // checks at 9.5 and 10.5 seconds lie on either side of them.
        _game.OpenEmpty().Run(9.5f);
        Assert.False(BannerShows());

        _game.Run(1);
        Assert.Equal(isEnabled, BannerShows());

        bool BannerShows() => _game.World.Scenes.FindNamed($"{AdvertScreen.BannerTemplate}(Clone)") is not null;
    }

    private IAdsController Controller(string name) => _game.World.Container.Resolve<IAdsController>(name);

    /// <summary>
    /// The card must still be up half a second before its end and gone a second later, skipped or
    /// not. The caller's count is therefore what tells the two endings apart.
    /// </summary>
    private void End(bool skip)
    {
        _game.Run(AdvertCard.Seconds - 0.5f);
        Assert.NotNull(Card);
        if (skip)
            _game.Devices.Tap(Key.Escape);
        _game.Run(1);
        Assert.Null(Card);
    }

    private sealed class Caller : ICallback
    {
        public int Rewards { get; private set; }

        public void Handle() => Rewards++;
    }
}
