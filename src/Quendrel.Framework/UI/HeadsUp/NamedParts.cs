using Quendrel.Engine.Widgets;

namespace Quendrel.Framework.UI.HeadsUp;

/// <summary>Finds the first object in a branch, hidden or not, whose name contains a word, and remembers it.</summary>
internal sealed class NamedParts(Transform root)
{
    private readonly Dictionary<string, SceneObject?> _found = [];

    public SceneObject? Find(string word) => _found.GetValueOrDefault(word) is var part && part.IsAlive() ? part : _found[word] = Search(root, word);

    /// <summary>Shows a part and sets its first text.</summary>
    public void Write(string word, string text)
    {
        var part = Find(word);
        part?.SetActive(true);
        part?.GetInChildren<Label>()?.Text = text;
    }

    private static SceneObject? Search(Transform branch, string word)
    {
        var found = branch.SceneObject.Name.Contains(word, StringComparison.Ordinal) ? branch.SceneObject : null;
        for (var i = 0; found is null && i < branch.Children.Count; i++)
            found = Search(branch.Children[i], word);
        return found;
    }
}
