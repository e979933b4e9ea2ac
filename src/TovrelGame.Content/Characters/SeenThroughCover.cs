using Quendrel.Engine.Rendering;

namespace TovrelGame.Content.Characters;

/// <summary>Shows the character that it is attached to as a silhouette wherever scenery or a crowd hides him.</summary>
public sealed class SeenThroughCover : Behaviour
{
    private static readonly Color Silhouette = Color.Hex(0x1E90F5, 0.7f);

    protected override void OnStart()
    {
        if (SceneObject.GetInParents<SkinnedMeshRenderer>() is { } body)
            body.Material = body.Material with { Silhouette = Silhouette };
    }
}
