namespace Quendrel.Engine.Assets;

/// <summary>A digest of what a template builds, and how many numbers of objects the building took.</summary>
public readonly record struct TemplateDigest(string Text, int ObjectsNumbered);
