/*
 * Registers the lobby's panel and builds the two kinds of item that fill its lists: a flat row for
 * a match or a leader, and an upright card for a player. Both come with empty labels and pictures
 * under fixed child names, and both carry a MainButton on their root, which makes the whole item
 * the button.
 */
using Quendrel.Engine.Assets;
using Quendrel.Engine.Widgets;
using Quendrel.Engine.Widgets.Layout;
using Quendrel.Framework.UI.Elements;

namespace TovrelGame.Content.Interface.Online;

/// <summary>The online lobby and the rows of its lists.</summary>
public static class LobbyAssets
{
    public static void Register(AssetCatalogue catalogue)
    {
        catalogue.AddInterface("MultiplayerPanel.UiElement", LobbyPanel.Build);
        catalogue.AddInterface("MatchNode.UIElement", MatchRow);
        catalogue.AddInterface("PlayerNode.UIElement", PlayerCard);
    }

    // Rows give way, so that five matches or ten leaders fit without scrolling.
    private static void MatchRow(SceneObject root)
    {
        var row = root.Rect.Fill(Theme.Raised.WithAlpha(0.55f), 10).Row(12, new Insets(12, 3)).Prefer(height: 76).Flex(height: 0);
        // A preferred height of 76 is only a wish. With the minimum at 0 the layout may press a
        // row below it when the list is short of space.
        row.Part<LayoutHints>().MinHeight = 0;
        row.AddHeading("Description", size: 40).Fixed(width: 40).Paleness = Kit.Paleness;
        row.AddImage("Icon").Fixed(width: 52).Prefer(height: 0);

        var outcome = row.Child("Outcome").Column(alignment: Alignment.Center).Flex(width: 1);
        // With tags off, markup characters in the text appear as typed instead of styling it. Long
        // text shrinks on its one line rather than wrapping, which would make the row taller.
        var result = outcome.AddHeading("ResultText", size: 38, alignment: Alignment.Left).Flex(width: 1);
        (result.ReadsTags, result.Paleness, result.Wraps, result.AutoSize) = (false, Kit.Paleness, false, true);
        outcome.AddLabel("TimeText", size: 20, alignment: Alignment.Left, color: Theme.Muted).Wraps = false;

        var scores = row.Child("Scores").Column(alignment: Alignment.Center).Flex(width: 0);
        scores.AddLabel("YourScore", size: 22, alignment: Alignment.Right).Wraps = false;
        scores.AddLabel("TheirScore", size: 22, alignment: Alignment.Right, color: Theme.Muted).Wraps = false;
        root.Add<MainButton>();
    }

    private static void PlayerCard(SceneObject root)
    {
        var card = root.Rect.Fill(Theme.Raised.WithAlpha(0.55f), 18).Prefer(250, 240);
        card.Outline = new Outline(Theme.Edge, 2);
        card.AddPanel("Halo", Theme.Sunken.WithAlpha(0.7f), float.MaxValue).Pin(Alignment.Top, 148, 148, y: -16)
            .AddImage("Icon").Stretch(22);
        // The halo ends 164 below the card's top and 74 right of its middle. This picture reaches
        // from 96 to 172 down and from 24 to 100 right, so it overlaps the halo's lower right
        // corner.
        card.AddImage("RankImage").Pin(Alignment.Top, 76, 76, x: 62, y: -96);
        var name = card.AddHeading("Title", size: 44).Dock(Alignment.Bottom, 60, new Insets(12, 0, 12, 8));
        (name.ReadsTags, name.Wraps, name.AutoSize) = (false, false, true);
        root.Add<MainButton>();
    }
}
