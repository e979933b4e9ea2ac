using Quendrel.Framework.EventSystem;

namespace Quendrel.Framework.Controller;

/// <summary>What talks, open screens and the level's end leave the player free to do.</summary>
internal sealed class PlayerFreedom
{
    private bool _gameOver;

    public PlayerFreedom(IEventManager events)
    {
        events.StartListening(EventType.LevelComplete, _ => _gameOver = true);
        events.StartListening(EventType.LevelFailed, _ => _gameOver = true);
        events.StartListening(EventType.InteractionOffered, _ => HasOffer = true);
        events.StartListening(EventType.InteractionOfferRecalled, _ => HasOffer = false);
        events.StartListening(EventType.InteractionStarted, _ => MayMove = false);
        events.StartListening(EventType.InteractionEnded, _ => MayMove = true);
        events.StartListening(EventType.InteractionConcluded, _ => MayMove = true);

        // A screen is opened while its owner's offer stands, so closing it leads back to that offer.
        events.StartListening(EventType.OpenUI, _ => (MayMove, HasOffer) = (false, false));
        events.StartListening(EventType.CloseUI, _ => (MayMove, HasOffer) = (true, true));
    }

    public bool MayMove { get; private set; } = true;

    /// <summary>Nobody fires next to someone who wants to talk.</summary>
    public bool HasOffer { get; private set; }

    public bool MayAim => MayMove && !HasOffer && !_gameOver;
}
