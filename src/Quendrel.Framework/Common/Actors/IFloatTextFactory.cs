namespace Quendrel.Framework.Common.Actors;

public interface IFloatTextFactory
{
    /// <summary>Shows a number rising from a point: damage when negative, healing when positive.</summary>
    SceneObject? CreateFloatText(float amount, Vector3 position);
}
