namespace Quendrel.Framework.Common.Records;

/// <summary>The badge weights of interface elements, by command verb.</summary>
public sealed class GameEvents
{
    public Dictionary<string, int>? UIElementVerbEffect { get; set; }
    public Dictionary<string, int>? UIElementVerbHighlight { get; set; }
}
