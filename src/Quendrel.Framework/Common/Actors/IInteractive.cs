using Quendrel.Framework.Common.Inventory;
using Quendrel.Framework.Common.Records;

namespace Quendrel.Framework.Common.Actors;

/// <summary>A character or object that the player can walk up to and talk to.</summary>
public interface IInteractive
{
    void OfferInteraction(SceneObject offerTo);

    void RecallOfferedInteraction();

    void StartInteraction();

    void EndInteraction();

    /// <summary>Ends the interaction and then shows a message.</summary>
    void EndInteraction(string title, string message);

    /// <summary>Speaks one of the lines that go with a mood.</summary>
    void SaySomething(BehaviouralState state);

    bool MoneyTransaction(float amount);

    bool GemTransaction(int amount);

    bool TakeItem(IInventoryItem item);

    void ChangeBehaviouralState(BehaviouralState state);

    /// <summary>Ends the interaction as done, which is what an objective waits for.</summary>
    void ConcludeInteraction();

    /// <summary>Replaces the configured conversation; null brings it back.</summary>
    void SetInteractionOverride(Interaction? interaction);

    /// <summary>Whether the actor holds a weapon.</summary>
    bool IsThreat();

    Interaction? GetInteractionOverride();

    void ShowUI(string uiToShow);

    void CloseUI(string uiToClose);
}
