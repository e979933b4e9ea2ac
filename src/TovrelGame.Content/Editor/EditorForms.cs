/*
 * Lays out the widgets of three editor dialogs. Each public method adds its dialog component to
 * the root, has Form make the card with its buttons, and then fills the returned column by way of
 * Row. Inputs are named after the dialog's members or the setting's parts, so those names tie a
 * widget to what it edits.
 */
using Quendrel.Engine.Widgets;
using Quendrel.Engine.Widgets.Controls;
using Quendrel.Framework.MapBuilder.Dialogs;
using TovrelGame.Content.Interface;
using TovrelGame.Content.Interface.Dialogs;

namespace TovrelGame.Content.Editor;

/// <summary>The editor's three dialogs: rows of a caption and its inputs, above a pair of buttons.</summary>
internal static class EditorForms
{
    private const float RowHeight = 60;
    private const float CaptionWidth = 270;

    public static void LevelName(SceneObject root)
    {
        var dialog = root.Add<LevelNameDialogContentStrategy>();
        var form = Form(dialog, "Export level", "Save");
        Row(form, "Name").AddTextField(nameof(dialog.LevelName), "Also the name of its file");
        Row(form, "Zone").AddTextField(nameof(dialog.ZoneName), "A new zone, or one of the campaign's");
        // Submitting the last field does the same as the Save button.
        Row(form, "Order").AddTextField(nameof(dialog.OrderIndex), "Its place in the campaign").Submitted += _ => dialog.Submit();
    }

    public static void LoadLevel(SceneObject root)
    {
        var dialog = root.Add<LoadLevelContentStrategy>();
        var form = Form(dialog, "Load level", "Load");
        // The levels on offer depend on the zone, so a change of zone is passed to the dialog.
        Row(form, "Zone").AddDropDown(nameof(dialog.zoneDropDown)).Changed += _ => dialog.OnDropDownZoneChange();
        Row(form, "Level").AddDropDown(nameof(dialog.levelDropDown));
        form.AddLabel("Note", "Changes that you have not exported will be lost.", 28, color: Theme.Muted).Fixed(height: RowHeight);
    }

    public static void Settings(SceneObject root)
    {
        var form = Form(root.Add<LevelSettingsContentStrategy>(), "Level settings", "Apply");
        foreach (var choice in TemplateSetting.All)
            Row(form, choice.Caption).AddDropDown(choice.Part);
        foreach (var setting in NumberSetting.All)
        {
            var inputs = Row(form, setting.Caption).Child("Inputs").Flex(width: 1);
            foreach (var (index, axis) in setting.Axes.Index())
            {
                // A row is always cut into thirds, so a setting with a single axis fills only the
                // first, from 0 to 1/3, and its field lines up with those of other rows. More than
                // three axes would run past the row's end.
                var third = inputs.Child("Axis").Span(index / 3f, 0, (index + 1) / 3f, 1);
                third.AddLabel("Letter", $"{axis}", 28, color: Theme.Gold).Dock(Alignment.Left, 52);
                // The axis is part of the name, which keeps the fields of one setting apart.
                third.AddTextField(setting.Part + axis).Stretch(new Insets(48, 0, 0, 0));
            }
        }
    }

    /// <summary>Returns the column for the rows.</summary>
    private static WidgetRect Form(EditorDialog dialog, string title, string verb)
    {
        var card = dialog.SceneObject.AsDialog(title, cancelled: dialog.Close);
        // Created before the problem label and the buttons, so rows that the caller adds later
        // still come ahead of them on the card.
        var form = card.Child("Form").Column(spacing: 10);
        var problem = card.AddLabel(EditorDialog.ProblemPart, "", 30, color: Color.Hex(0xFF8A80));
        // The text is shown as it stands, so anything in a message that looks like a tag stays
        // visible. The label is inactive until there is a problem to show.
        problem.ReadsTags = false;
        problem.SceneObject.SetActive(false);

        var buttons = card.Child("Buttons").Grid(310, 84, spacing: 16);
        buttons.AddKey(verb, dialog.Submit, Theme.Green.Shaded(0.7f));
        buttons.AddKey("Cancel", dialog.Close);
        return form;
    }

    /// <summary>
    /// The caption is also the name of the row's object, so captions within a form should differ.
    /// </summary>
    private static WidgetRect Row(WidgetRect form, string caption)
    {
        var row = form.Child(caption).Fixed(height: RowHeight).Row(spacing: 12);
        row.AddLabel("Caption", caption, 30, Alignment.Left, Theme.Muted).Fixed(width: CaptionWidth);
        return row;
    }
}
