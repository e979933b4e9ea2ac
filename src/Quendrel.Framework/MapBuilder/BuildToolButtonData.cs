using System.Text.RegularExpressions;
using Quendrel.Engine.Rendering;

namespace Quendrel.Framework.MapBuilder;

/// <summary>A palette entry: a template and its icon.</summary>
public sealed partial record BuildToolButtonData(string prefabGameObjectName, Sprite? sprite = null)
{
    // A number stays with the word before it, so that no line holds just "01".
    private const string NoBreakSpace = "\u00A0";

    public string BaseName => prefabGameObjectName.Split('.')[0];

    /// <summary>The base name in words, so that a long one can wrap.</summary>
    public string Caption => NumberBreak().Replace(WordBreak().Replace(BaseName, " "), NoBreakSpace);

    [GeneratedRegex("_(?![0-9])|(?<=[a-z])(?=[A-Z])")]
    private static partial Regex WordBreak();

    [GeneratedRegex("(_|(?<=[a-z]))(?=[0-9])")]
    private static partial Regex NumberBreak();
}
