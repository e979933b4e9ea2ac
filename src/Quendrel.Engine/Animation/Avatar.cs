namespace Quendrel.Engine.Animation;

/// <summary>Tells an animator what a skeleton calls its bones, so that one set of clips moves differently named skeletons.</summary>
public sealed record Avatar(string Name, IReadOnlyDictionary<BodyBone, string> BoneNames)
{
    /// <summary>Multiplies the root motion of every clip.</summary>
    public float TravelScale { get; init; } = 1;
}
