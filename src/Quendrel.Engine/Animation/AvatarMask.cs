namespace Quendrel.Engine.Animation;

/// <summary>The bones that an animator layer may move.</summary>
public sealed class AvatarMask(string name, params BodyBone[] bones)
{
    public string Name { get; } = name;

    public ReadOnlySpan<BodyBone> Bones => bones;

    public bool Contains(BodyBone bone) => Array.IndexOf(bones, bone) >= 0;
}
