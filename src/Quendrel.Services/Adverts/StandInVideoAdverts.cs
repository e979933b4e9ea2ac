/*
 * Remembers which placements were shown since their last load, and tells the listeners how each
 * showing ended. After Initialize with a game identifier that isn't empty, a placement is ready
 * even without a Load, until Show uses it up. A banner needs a ready placement too, but leaves it
 * ready.
 */
namespace Quendrel.Services.Adverts;

/// <summary>The video service of a desktop: no network, and the same stand-in for every placement.</summary>
public sealed class StandInVideoAdverts(IAdvertScreen screen) : IVideoAdverts
{
    private readonly List<IVideoAdvertListener> _listeners = [];
    private readonly HashSet<string> _usedUp = [];
    private bool _hasAccount;

    public BannerPosition BannerPosition { get; set; } = BannerPosition.BottomCentre;

    public void Initialize(string? gameId) => _hasAccount = !string.IsNullOrEmpty(gameId);

    public void AddListener(IVideoAdvertListener listener)
    {
        if (!_listeners.Contains(listener))
            _listeners.Add(listener);
    }

    public void RemoveListener(IVideoAdvertListener listener) => _listeners.Remove(listener);

    public void Load(string placement) => _usedUp.Remove(placement);

    public bool IsReady(string placement) => _hasAccount && !_usedUp.Contains(placement);

    public void Show(string placement)
    {
        if (!IsReady(placement))
        {
            Tell(listener => listener.OnError($"The placement \"{placement}\" is not ready"));
            return;
        }

        // Marked before playing, so that a listener that calls Load from OnFinished makes the
        // placement ready again.
        _usedUp.Add(placement);
        screen.Play(result => Tell(listener => listener.OnFinished(placement, result)));
    }

    public void ShowBanner(string placement)
    {
        if (IsReady(placement))
            screen.ShowBanner(BannerPosition);
    }

    public void HideBanner() => screen.HideBanner();

    /// <summary>
    /// Goes through a copy, since a listener may add or remove listeners while being told, which
    /// would break a walk over the list itself.
    /// </summary>
    private void Tell(Action<IVideoAdvertListener> message) => _listeners.ToList().ForEach(message);
}
