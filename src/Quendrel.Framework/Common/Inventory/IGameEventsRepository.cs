using Quendrel.Framework.Common.Records;

namespace Quendrel.Framework.Common.Inventory;

/// <summary>The pending badges of interface elements: a weight by command verb, kept between runs.</summary>
public interface IGameEventsRepository
{
    /// <summary>A verb that already has a weight keeps it.</summary>
    void AddUIElementEffect(string verb, int weighting);

    void RemoveUIElementEffect(string verb);
    void AddUIElementHighlight(string verb, int weighting);
    void RemoveUIElementHighlight(string verb);
    GameEvents GetGameEvents();
}
