namespace Quendrel.Framework.Common.Records;

/// <summary>Overrides of an interface element's look; a member without a value overrides nothing.</summary>
public sealed record StyleSetting
{
    public float? BackgroundOpacity { get; init; }
    public Color? NameColor { get; init; }

    /// <summary>Also the fill of a progress element.</summary>
    public Color? DescriptionColor { get; init; }

    public Color? MessageColor { get; init; }
    public TextAlignment NameAlignment { get; init; }
    public TextAlignment DescriptionAlignment { get; init; }
    public TextAlignment MessageAlignment { get; init; }
}
