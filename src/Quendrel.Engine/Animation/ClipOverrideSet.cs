namespace Quendrel.Engine.Animation;

/// <summary>Replacement clips, keyed by the name of the controller's clip that each one stands in for.</summary>
public sealed record ClipOverrideSet(string Name, IReadOnlyDictionary<string, AnimationClip> Replacements);
