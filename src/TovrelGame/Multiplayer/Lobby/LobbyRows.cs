/*
 * Builds list rows from UI templates and returns them without placing them; the caller puts them
 * into a list. Leader and History both start from MatchRow, which fills the shared match template,
 * and then adjust the result. Player uses a template of its own with a rank picture. A history row
 * with a chance to win also gets a button from ChanceToWin that explains the prize fund.
 */
using Quendrel.Engine.Rendering;
using Quendrel.Engine.Widgets;
using Quendrel.Framework.Common;
using Quendrel.Framework.Common.Commands;
using Quendrel.Framework.Common.Inventory;
using Quendrel.Framework.Common.Online;
using Quendrel.Framework.Configuration;
using Quendrel.Framework.EventSystem;
using Quendrel.Framework.Icons;
using Quendrel.Framework.UI;
using Quendrel.Framework.UI.Elements;

namespace TovrelGame.Multiplayer.Lobby;

/// <summary>Makes the rows of the lobby's three lists.</summary>
public sealed class LobbyRows(
    IUiRepository ui,
    IGuiStrategy gui,
    ISpriteRepository sprites,
    ISnapshotFactory snapshots,
    IPrefabConfigurationProvider configurations,
    IPlayerInventoryRepository inventory,
    IUserInterfaceStyleFacade style,
    IEventManager events)
{
    private const int IconSize = 64;
    private const int LongestShownName = 20;
    private const string PrizeNotice = "You qualify for the prize fund. Check your messages each day to claim your cash prizes.";

    // Nobody's character is stored, so every row shows the player's own.
    private Sprite? Portrait => Icon(inventory.GetPlayerInventoryData().PlayerCharacterPrefabName);

    public SceneObject Leader(int place, PlayerMatch entry)
    {
        // The match template is reused with other meanings: the name goes into the result label
        // and the score into the time label, while both score labels are left empty.
        var row = MatchRow($"{place}", sprites.GetImage("Cup.Sprite"), Shown(entry.PlayerName), $"Score:  {entry.Score}", "", "");
        row.RequirePart<Label>("Description").Color = row.World.Widgets.Theme.Accent;
        row.RequirePart<WidgetRect>("Outcome").Row(12);
        // The label holds the score here, so it is set larger and in white.
        row.RequirePart<Label>("TimeText").With(score => (score.FontSize, score.Color) = (24, Color.White));
        return row;
    }

    public SceneObject History(HistoryLine line, string prizeFund)
    {
        var row = MatchRow("", Portrait, line.Result, line.Time, $"Your score:  {line.MyScore}", $"Their score:  {line.TheirScore}");
        // A draw or an undecided match has no tint and keeps the template's own colour.
        if (line.Tint is { } tint)
            row.RequirePart<Label>("ResultText").Color = tint;
        if (line.HasChanceToWin)
            ChanceToWin(prizeFund).Into(row.Rect);
        return row;
    }

    public SceneObject Player(PlayerMatch entry)
    {
        var row = ui.RequireInstance("PlayerNode.UIElement");
        // A rank below 1 is looked up as 1, so a player with rank 0 gets the first rank's picture.
        var rank = configurations.FindGameSettings()?.Achievements?
            .FirstOrDefault(achievement => achievement.Group == Presence.RankGroup && achievement.Rank == Math.Max(entry.PlayerRank, 1));
        // Without a matching achievement the picture is cleared, so the template's own is not
        // taken for a rank.
        row.FindPart<Image>("RankImage")?.Sprite = rank is null ? null : sprites.GetImage($"{rank.Name}.Sprite");

        var element = row.Require<UiElementBase>();
        element.SetImage(Portrait);
        element.SetDisplayTextBinding(_ => Shown(entry.PlayerName));
        return row;
    }

    // Anyone may take any name: it must stay on one line of its row, and short of the score beside it.
    private static string Shown(string name)
    {
        // Control characters become spaces, so a name of "A", a line break and "B" reads "A B".
        // Trimming comes before the length check, so outer spaces do not count towards the limit.
        var line = string.Concat(name.Select(letter => char.IsControl(letter) ? ' ' : letter)).Trim();
        if (line.Length <= LongestShownName)
            return line;

        // Normally 19 letters are kept. If the nineteenth, at index 18, is the first half of a
        // surrogate pair, only 18 are kept, because the cut would otherwise leave half a
        // character.
        var kept = char.IsHighSurrogate(line[LongestShownName - 2]) ? LongestShownName - 2 : LongestShownName - 1;
        // A cut just after a space would leave a gap before the dots.
        return $"{line[..kept].TrimEnd()}...";
    }

    private Sprite? Icon(string template) => snapshots.CreateSnapshot(template, null, IconSize, IconSize);

    private SceneObject MatchRow(string number, Sprite? image, string result, string time, string yourScore, string theirScore)
    {
        var row = ui.RequireInstance("MatchNode.UIElement");
        var element = row.Require<UiElementBase>();
        element.SetDescriptionText(number);
        element.Initialise();
        element.SetImage(image);

        row.RequirePart<Label>("ResultText").Text = result;
        row.RequirePart<Label>("TimeText").Text = time;
        row.RequirePart<Label>("YourScore").Text = yourScore;
        row.RequirePart<Label>("TheirScore").Text = theirScore;
        return row;
    }

    private WidgetRect ChanceToWin(string prizeFund)
    {
        // Pressing the button only opens the notice; claiming goes through the messages and
        // PrizeClaimDialog.
        var explain = new DelegateCommand<string>(
            "Chance To Win",
            _ => events.TriggerEvent(EventType.ShowOverlayDialog, style.GetDefaultContentMessagePayload(PrizeNotice, "Cash Prize!")),
            Icon("700.money"),
            prizeFund);
        var button = gui.GetButton(explain, "", UIButtonType.ScaleableRichIconButton);
        button.Rect.Part<WidgetGroup>().IgnoresParentGroups = true;

        // The template is an upright card; a row has room for it only lying down.
        button.RequirePart<Image>("Icon").Span(0.03f, 0, 0.31f, 1);
        // Title and description share the space to the right of the icon, and their bands overlap
        // slightly, from 0.5 to 0.54.
        button.RequirePart<Label>("Title").Span(0.32f, 0.5f, 0.96f, 0.94f);
        button.RequirePart<Label>("Description").Span(0.32f, 0.04f, 0.96f, 0.54f);
        return button.Rect.Fixed(width: 170).Prefer(height: 56);
    }
}
