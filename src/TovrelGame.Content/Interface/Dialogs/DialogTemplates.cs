/*
 * Registers the host in which modal dialogs are shown and the templates of the message, loading
 * and game menu dialogs. The message and loading dialogs are built elsewhere, while Host and
 * GameMenu are built here. GameMenu joins a table of controls, laid out row by row by AddRow, to
 * two keys that call its strategy.
 */
using Quendrel.Engine.Assets;
using Quendrel.Engine.Widgets;
using Quendrel.Framework.Templates;
using Quendrel.Framework.UI.Dialogs;
using TovrelGame.Content.Interface.Panels;

namespace TovrelGame.Content.Interface.Dialogs;

internal static class DialogTemplates
{
    /// <summary>
    /// Text for the menu only: nothing here binds a key, so a change to the controls must be
    /// repeated in this table by hand.
    /// </summary>
    private static readonly (string Action, string Keys, string Pad)[] Controls =
    [
        ("Move", "W A S D", "Left stick"),
        ("Aim", "Face the target", "Face the target"),
        ("Fire", "Left click, Ctrl", "Triggers"),
        ("Weapons", "Hold Q or I", "Hold Y"),
        ("Talk", "E", "X"),
        ("Menu", "Esc", "Start"),
    ];

    public static void Register(AssetCatalogue catalogue)
    {
        catalogue.AddResourceTemplate(GameConstructsRepository.Folder, ModalDialogController.TemplateName, Host);
        catalogue.AddInterface("MessageContentStrategy.UIContentStrategy", root => root.AsMessageDialog<MessageDialogContentStrategy>());
        catalogue.AddInterface("LoadingDialogContentStrategy.UIContentStrategy", LoadingScreens.Dialog);
        catalogue.AddInterface("GameMenu.UIContentStrategy", GameMenu);
    }

    private static void Host(SceneObject root)
    {
        // The child and its group are made before the controller is added, so they exist when it
        // starts.
        root.CreateChild("ModalDialog").Rect.Part<WidgetGroup>();
        root.Add<ModalDialogController>();
    }

    private static void GameMenu(SceneObject root)
    {
        // Added before the card, because Escape, the pad's back button and Resume all call its
        // Close.
        var menu = root.Add<GameMenuContentStrategy>();
        var card = root.AsDialog("Menu", width: 860, cancelled: menu.Close);

        var table = card.AddWell("Controls", radius: 16).Column(10, new Insets(32, 22));
        // The heading goes through AddRow like the rest, with an empty action, so that its columns
        // line up with theirs.
        AddRow(table, ("", "Keyboard and mouse", "Pad"), 24, Theme.Gold);
        foreach (var row in Controls)
            AddRow(table, row, 30, Color.White);

        var buttons = card.Child("Buttons").Row(spacing: 20);
        buttons.AddKey("Resume", menu.Close).Flex(width: 1);
        var leave = buttons.AddKey("Main Menu", menu.BackToMainMenu).Flex(width: 1);

        // The level is already quitting, so there is nothing left to resume or to leave.
        leave.Clicked += () => buttons.Part<WidgetGroup>().Interactable = false;
    }

    /// <summary>
    /// Columns are fractions of the row, split at 0.28 and 0.72, so they align from row to row
    /// whatever the texts or their size.
    /// </summary>
    private static void AddRow(IWidget table, (string Action, string Keys, string Pad) texts, float size, Color color)
    {
        // The labels are stretched over the row and give it no height, so it is fixed here.
        var row = table.Child("Row").Fixed(height: 42);
        row.AddLabel("Action", texts.Action, size, Alignment.Left, Theme.Muted).Span(0, 0, 0.28f, 1);
        row.AddLabel("Keys", texts.Keys, size, Alignment.Left, color).Span(0.28f, 0, 0.72f, 1);
        row.AddLabel("Pad", texts.Pad, size, Alignment.Left, color).Span(0.72f, 0, 1, 1);
    }
}
