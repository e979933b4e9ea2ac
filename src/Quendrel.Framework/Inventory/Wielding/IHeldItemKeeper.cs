namespace Quendrel.Framework.Inventory.Wielding;

/// <summary>
/// A wielder that keeps what its hand puts away, to be drawn again as new, instead of seeing it destroyed: a wave's enemy that
/// comes back.
/// </summary>
public interface IHeldItemKeeper
{
    /// <summary>An object of the template that a hand put away, handed out again to be held: null when none waits.</summary>
    SceneObject? TakeHeld(string templateName, Vector3 position, Quaternion rotation);

    /// <summary>Notes an object newly made for its hand, to be kept when it is put away and drawn again.</summary>
    void KeepHeld(SceneObject held);

    /// <summary>Whether it keeps the switched-off object that its hand puts away.</summary>
    bool PutsAway(SceneObject held);

    /// <summary>Keeps an object made ahead of need for a hand of its kind, switched off to be drawn as new.</summary>
    void PutAwayAhead(SceneObject held);
}
