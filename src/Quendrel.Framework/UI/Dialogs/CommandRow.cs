/*
 * Fills a dialog's button row, evens out its text and links its buttons for focus. Fill comes
 * first where there are commands, since the other two steps work on the buttons that they find in
 * the row.
 */
using Quendrel.Engine.Tweening;
using Quendrel.Engine.Widgets;
using Quendrel.Engine.Widgets.Controls;
using Quendrel.Engine.Widgets.Interaction;
using Quendrel.Engine.Widgets.Layout;
using Quendrel.Framework.Common.Commands;

namespace Quendrel.Framework.UI.Dialogs;

/// <summary>The buttons along the foot of a message dialog.</summary>
internal static class CommandRow
{
    private const float ButtonHeight = 100;
    private const float Spacing = 13;
    private const float ShakeHeight = 5;
    private const float SwingsPerShake = 3;

    public static void Fill<T>(WidgetRect row, IReadOnlyList<T> commands, Func<T, SceneObject> makeButton) where T : ICommand
    {
        row.SceneObject.DestroyChildren();
        // The list must not be empty, or this line and Max below would throw. The default is
        // marked before the buttons are made, so makeButton can already see it.
        commands[0].IsDefault = true;
        var widest = commands.Select(command => makeButton(command).Rect.Into(row).Size.X).Max();
        if (row.Get<GridLayout>() is { } grid)
            (grid.CellSize, grid.Spacing) = (new Vector2(widest, ButtonHeight), new Vector2(Spacing));
    }

    public static void SetAllButtonTextSizeToMatch(WidgetRect row)
    {
        var labels = row.SceneObject.GetAllInChildren<Label>();
        if (labels.Count == 0)
            return;

        // The shown font sizes are read after a layout, which settles them for the present texts.
        // Labels shown at 24, 18 and 20 all end at 18.
        row.World.Widgets.LayOut();
        var smallest = labels.Min(label => label.ShownFontSize);
        foreach (var label in labels)
            (label.AutoSize, label.Wraps, label.FontSize) = (false, false, smallest);
    }

    /// <param name="above">A control in the dialog's content, which a pad couldn't reach otherwise.</param>
    public static void SetUpButtons(WidgetRect row, Control? above)
    {
        var buttons = row.SceneObject.GetAllInChildren<Button>();
        for (var i = 0; i < buttons.Count; i++)
        {
            // The ends link to themselves. Of three buttons, the first gets itself and the second,
            // the middle one its two neighbours, and the last the second and itself.
            buttons[i].Links = new FocusLinks(buttons[Math.Max(0, i - 1)], buttons[Math.Min(buttons.Count - 1, i + 1)], above);
            Shake(buttons[i].Rect);
        }
    }

    /// <summary>
    /// The swing dies away as t goes from 0 to 1: at a half, the sine is -1 and the shift is 5 *
    /// 0.5 * -1 = -2.5. It is 0 at both ends, so the restart makes no jump.
    /// </summary>
    public static void Shake(WidgetRect button) => button.World.Tweens
        .To(button, () => 0f, t => button.Shift = Vector2.UnitY * (ShakeHeight * (1 - t) * MathF.Sin(t * SwingsPerShake * MathF.PI)), 1, 1)
        .Eased(Ease.Linear)
        .Looping(LoopMode.Restart);
}
