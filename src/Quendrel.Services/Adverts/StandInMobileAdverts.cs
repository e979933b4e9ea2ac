/*
 * Creates interstitials, rewarded adverts and banners that share the one screen passed in. A
 * caller attaches its handlers, then calls Load and Show; Load raises its event before it returns,
 * so a handler attached afterwards misses it. A full-screen advert turns the result that the
 * screen reports into its own events, while a banner passes calls on to the screen only as long as
 * it is loaded.
 */
namespace Quendrel.Services.Adverts;

/// <summary>The mobile service of a desktop: no network, so an advert loads at once, and is the stand-in.</summary>
public sealed class StandInMobileAdverts(IAdvertScreen screen) : IMobileAdverts
{
    public IReadOnlyList<string> TestDevices { get; set; } = [];

    public IFullScreenAdvert CreateInterstitial(string? unit) => new FullScreenAdvert(screen, unit, isRewarded: false);

    public IFullScreenAdvert CreateRewarded(string? unit) => new FullScreenAdvert(screen, unit, isRewarded: true);

    public IBannerAdvert CreateBanner(string? unit, BannerPosition position) => new Banner(screen, unit, position);

    private abstract class Advert(string? unit) : IAdvert
    {
        public event Action? Loaded;

        public event Action? FailedToLoad;

        public bool IsLoaded { get; protected set; }

        public void Load()
        {
            IsLoaded = !string.IsNullOrEmpty(unit);
            (IsLoaded ? Loaded : FailedToLoad)?.Invoke();
        }

        public abstract void Show();

        public virtual void Dispose() => IsLoaded = false;
    }

    private sealed class FullScreenAdvert(IAdvertScreen screen, string? unit, bool isRewarded) : Advert(unit), IFullScreenAdvert
    {
        public event Action? FailedToShow;

        public event Action? RewardEarned;

        public event Action? Closed;

        public override void Show()
        {
            if (!IsLoaded)
            {
                FailedToShow?.Invoke();
                return;
            }

            // Cleared before the screen plays, so that a handler that calls Load again keeps its
            // new state even if the screen reports at once.
            IsLoaded = false;
            screen.Play(OnEnded);
        }

        private void OnEnded(AdvertResult result)
        {
            // A rewarded advert that finished raises RewardEarned and then Closed; Skipped raises
            // Closed alone, and Failed raises FailedToShow without Closed.
            if (isRewarded && result == AdvertResult.Finished)
                RewardEarned?.Invoke();
            (result == AdvertResult.Failed ? FailedToShow : Closed)?.Invoke();
        }
    }

    private sealed class Banner(IAdvertScreen screen, string? unit, BannerPosition position) : Advert(unit), IBannerAdvert
    {
        public override void Show()
        {
            if (IsLoaded)
                screen.ShowBanner(position);
        }

        public void Hide()
        {
            if (IsLoaded)
                screen.HideBanner();
        }

        public override void Dispose()
        {
            // Hide comes first, since it does nothing once the base has cleared IsLoaded.
            Hide();
            base.Dispose();
        }
    }
}
