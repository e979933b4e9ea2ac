namespace Quendrel.Framework.Inventory;

/// <summary>A visual that goes with an actor or a wielded item, such as a range disc or a laser.</summary>
public interface IPreviewVisual
{
    void Initialise(SceneObject item);
    void Start() { }
    void Stop() { }
}
