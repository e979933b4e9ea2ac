/*
 * On start, a button reads the name from the Style component beside it, finds the matching entry
 * in StyleStrategy.All and applies it to itself and to the stacks and labels under it. Style must
 * therefore be named before the button starts.
 */
using Quendrel.Engine.Widgets;
using Quendrel.Engine.Widgets.Controls;
using Quendrel.Engine.Widgets.Layout;

namespace Quendrel.Framework.UI.Styles;

/// <summary>Names the look of the <see cref="ThemedButton"/> beside it.</summary>
public sealed class Style : Component
{
    public string? Name { get; set; }
}

public sealed class ThemedButton : Button
{
    protected override void OnStart()
    {
        // A missing Style gives a null name, which matches no entry, so the button logs an error
        // and keeps its look.
        var name = Get<Style>()?.Name;
        if (StyleStrategy.All.FirstOrDefault(candidate => candidate.Style == name) is not { } look)
        {
            Log.Error($"{SceneObject.Name} has no style named \"{name}\".");
            return;
        }

        Look = look.Colour;
        // Only a horizontal stack on the button's own object gets the padding.
        if (Get<StackLayout>() is { IsVertical: false } own)
            own.Padding = look.Padding;

        foreach (var row in SceneObject.GetAllInChildren<StackLayout>().Where(stack => !stack.IsVertical))
            row.Alignment = look.ChildAlignment;

        foreach (var label in SceneObject.GetAllInChildren<Label>())
        {
            (label.Alignment, label.Color) = (look.ChildAlignment, look.Foreground);
            (label.FontSize, label.LineSpacing) = (look.FontSize, look.LineSpacing);
        }
    }
}
