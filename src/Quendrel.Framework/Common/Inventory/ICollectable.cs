namespace Quendrel.Framework.Common.Inventory;

public interface ICollectable
{
    float ScaleModifer { get; set; }

    /// <summary>Gives the pickup to the actor. True when it is used up, and the caller then destroys it.</summary>
    bool Collect(SceneObject actor);
}
