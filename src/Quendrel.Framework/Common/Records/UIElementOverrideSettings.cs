/*
 * Holds lookup tables through which a template swaps images, texts, colours, sounds, materials and
 * scales for single command verbs. A table that the template does not set is null, not empty, so
 * it needs a null check before the lookup. DropShadow is a plain flag and applies without regard
 * to the verb.
 */
using Quendrel.Framework.Common.Interface;

namespace Quendrel.Framework.Common.Records;

/// <summary>What an interface template changes for particular commands. Every table is keyed by the command's verb.</summary>
public sealed record UIElementOverrideSettings
{
    public IReadOnlyDictionary<string, string>? ImageCommandOverrides { get; init; }
    public IReadOnlyDictionary<string, string>? BackgroundImageCommandOverrides { get; init; }
    /// <summary>
    /// Holds functions rather than fixed strings, so a text can be worked out from the element at
    /// the time of the call; the result may be null.
    /// </summary>
    public IReadOnlyDictionary<string, Func<IUiElement, string?>>? DisplayTextOverides { get; init; }
    public bool DropShadow { get; init; }
    public IReadOnlyDictionary<string, Color>? DisplayTextColorOverrides { get; init; }
    public IReadOnlyDictionary<string, string>? DisplayTextSoundOverrides { get; init; }
    public IReadOnlyDictionary<string, string>? ParticleEffectOverrides { get; init; }
    public IReadOnlyDictionary<string, StyleSetting>? DisplayStyleOverrides { get; init; }
    public IReadOnlyDictionary<string, Color>? SpriteColorOverrides { get; init; }
    public IReadOnlyDictionary<string, string>? IconMaterialOverrides { get; init; }
    public IReadOnlyDictionary<string, string>? IconAnimatorOverrides { get; init; }
    public IReadOnlyDictionary<string, Vector3>? IconScaleOverrides { get; init; }
    public IReadOnlyDictionary<string, Func<IUiElement, string?>>? MessageTextOverides { get; init; }
}
