using System.Text.RegularExpressions;
using Quendrel.Engine.Rendering;

namespace Quendrel.Framework.MapBuilder;

/// <summary>A palette entry: a template and its icon.</summary>
public sealed partial record BuildToolButtonData(string prefabGameObjectName, Sprite? sprite = null)
{
    public string BaseName => prefabGameObjectName.Split('.')[0];

    /// <summary>The base name in words, so that a long one can wrap.</summary>
    public string Caption => WordBreak().Replace(BaseName, " ");

    [GeneratedRegex("_|(?<=[a-z])(?=[A-Z0-9])")]
    private static partial Regex WordBreak();
}
