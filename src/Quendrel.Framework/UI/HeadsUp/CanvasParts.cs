using Quendrel.Engine.Widgets;

namespace Quendrel.Framework.UI.HeadsUp;

/// <summary>Finds a canvas below an actor, and the parts inside that canvas, by a word of their names. Hidden objects count.</summary>
internal sealed class CanvasParts(Transform actor, string canvasName)
{
    private readonly Dictionary<string, SceneObject?> _found = [];

    public SceneObject? Canvas => field.IsAlive() ? field : field = Search(actor, canvasName);

    // Never the whole actor: a health pack in its hand would be taken for the health bar.
    public SceneObject? Find(string word)
    {
        var part = _found.GetValueOrDefault(word);
        return part.IsAlive() ? part : _found[word] = Canvas is { } canvas ? Search(canvas.Transform, word) : null;
    }

    /// <summary>Shows a part and sets its first text.</summary>
    public void Write(string word, string text) => Show(word)?.Text = text;

    /// <summary>Shows a part and gives its first text.</summary>
    public Label? Show(string word)
    {
        var part = Find(word);
        part?.SetActive(true);
        return part?.GetInChildren<Label>(includeInactive: true);
    }

    private static SceneObject? Search(Transform branch, string word)
    {
        var found = branch.SceneObject.Name.Contains(word, StringComparison.Ordinal) ? branch.SceneObject : null;
        for (var i = 0; found is null && i < branch.Children.Count; i++)
            found = Search(branch.Children[i], word);
        return found;
    }
}
