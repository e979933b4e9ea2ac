/*
 * Builds the whole lobby as one column: figures, a line for trouble, the stage and a bar of
 * buttons. The stage's panels and the main slot's states are all created here, lying over one
 * another, and this code doesn't choose which one shows. MultiplayerLaunchScreen is added last,
 * when every named child exists. The only thing that runs later from here is the note that stands
 * in for an empty list, besides the looping beat of some symbols.
 */
using Quendrel.Engine.Tweening;
using Quendrel.Engine.Widgets;
using Quendrel.Engine.Widgets.Controls;
using TovrelGame.Multiplayer.Lobby;

namespace TovrelGame.Content.Interface.Online;

/// <summary>The day's figures, a stage for one panel at a time, the main button and a row of lesser ones.</summary>
internal static class LobbyPanel
{
    public static void Build(SceneObject root)
    {
        var card = root.Rect.Prefer(880, 860).AddCard("Card").Stretch(new Insets(0, 8, 0, 24)).Column(12, 18);

        var figures = card.Child("Figures").Row(12).Fixed(height: 72);
        Figure(figures, "ActivePlayersCount", "Players online", "Multiplayer", Color.White);
        Figure(figures, "TodaysPrizeFund", "Today's prize fund", "Coin", Theme.Gold);
        Figure(figures, "MatchesPlayed", "Matches played", "Target", Color.White);

        var trouble = card.AddPanel("TroublePanel", Theme.Red.Shaded(0.55f), 12).Fixed(height: 52);
        trouble.AddLabel("Trouble", size: 24).Stretch(new Insets(16, 2));

        // The stage alone flexes in height, so it takes what the fixed rows of 72, 52 and 92 leave
        // of the card.
        Stage(card.AddWell("Stage", 16).Flex(height: 1));

        var bar = card.Child("Buttons").Row(12).Fixed(height: 92);
        Tab(bar, "MatchHistoryButton", "History", "Timer");
        Tab(bar, "LeaderboardButton", "Leaders", "Cup");
        // This slot takes the bar's spare width. In a card 880 wide, the padding of 36, four tabs
        // of 124 and four gaps of 12 leave it 300.
        MainButtons(bar.Child("Main").Prefer(width: 260).Flex(width: 1));
        Tab(bar, "InviteFriend", "Invite", "Sharing");
        var count = Tab(bar, "MessagesButton", "Messages", "Letter").AddPanel("Count", Theme.Sunken, float.MaxValue);
        count.Pin(Alignment.TopRight, 34, 34, 6, 6).Outline = new Outline(Theme.Gold, 2);
        count.AddHeading("Messages", "0", 26);

        root.Add<MultiplayerLaunchScreen>();
    }

    /// <summary>
    /// The value's label gets the given name, while the well is named by its caption. The left
    /// inset of 72 clears the symbol, which starts at 12 and is 48 wide, by another 12.
    /// </summary>
    private static void Figure(WidgetRect figures, string name, string caption, string symbol, Color color)
    {
        var well = figures.AddWell(caption).Flex(width: 1);
        well.AddSymbol("Symbol", symbol).Pin(Alignment.Left, 48, 48, x: 12);
        well.AddHeading(name, "0", 42, Alignment.Left, color).Span(0, 0.36f, 1, 1, new Insets(72, 2, 8, 0));
        well.AddLabel("Caption", caption, 19, Alignment.Left, Theme.Muted).Span(0, 0.06f, 1, 0.4f, new Insets(72, 0, 8, 0)).Wraps = false;
    }

    private static void Stage(Image stage)
    {
        Notice(stage, "IntroPanel", "Multiplayer", "One against one",
            "The same horde for both: the higher score wins.\nThe day's ten best scores go into the prize draw.");
        Beat(Notice(stage, "MatchMakingPanel", "Target", "Finding a match", "Looking for an open match..."));
        Beat(Notice(stage, "MatchFoundPanel", "Target", "Match found", "Waiting for an opponent. Why not invite a friend?"));

        var match = stage.Child("MatchPanel").Column(18, 18, Alignment.Center);
        match.AddHeading("Heading", "Your match is ready", 60, color: Theme.Gold);
        match.Child("PlayersPanel").Row(28, alignment: Alignment.Center);

        List(stage, "MatchHistoryPanel", "MatchesPanel", "Today's matches", "You haven't played a match today.");
        List(stage, "LeaderboardPanel", "LeadersPanel", "Today's leaders", "Nobody has scored today. Be the first!");

        // It comes last among the stage's children and has a fill of its own, so it covers the
        // panels before it instead of letting them show through.
        var loading = stage.AddPanel("LoadingPanel", Theme.Sunken, 16);
        Beat(Notice(loading, "Notice", "Refresh", "Connecting", "Signing you in..."));
    }

    /// <summary>A symbol over a heading and a line or two. Gives the symbol.</summary>
    private static Image Notice(Image stage, string name, string symbol, string heading, string text)
    {
        var panel = stage.Child(name).Column(12, 24, Alignment.Center);
        var picture = panel.Child("Picture").Fixed(height: 140).AddSymbol("Symbol", symbol);
        panel.AddHeading("Heading", heading, 72);
        panel.AddLabel("Text", text, 26, color: Theme.Muted);
        return picture;
    }

    /// <summary>
    /// Scales only the picture, inside a slot of fixed height, so the heading and text below it
    /// don't move with the beat.
    /// </summary>
    private static void Beat(Image symbol) => symbol.Transform.TweenScale(0.84f, 0.7f).Looping();

    private static void List(Image stage, string name, string listName, string heading, string whenEmpty)
    {
        var panel = stage.Child(name).Stretch(new Insets(12, 6, 12, 10));
        panel.AddHeading("Heading", heading, 38, color: Theme.Gold).Dock(Alignment.Top, 46);
        // The top inset of 48 clears the heading's 46 by 2.
        var list = panel.Child(listName).Stretch(new Insets(0, 48, 0, 0)).Column(4);
        // The note is a sibling of the list, since as a child it would count as a row. The
        // behaviour sits on the panel and not on the note, so switching the note off doesn't
        // switch off the check that brings it back.
        panel.SceneObject.Add(new EmptyListNote(list, panel.AddLabel("Empty", whenEmpty, 26, color: Theme.Muted)));
    }

    private static void MainButtons(WidgetRect slot)
    {
        var searching = slot.AddWell("SearchingPanel", 14).Stretch(new Insets(18, 4));
        searching.AddHeading("Text", "Searching...", 40, color: Theme.Muted).Stretch(10);
        // AddKey names a button by its caption, so the name is set afterwards. Both keys fill the
        // same space as the searching panel, and neither gets a click handler here.
        foreach (var (name, caption) in new[] { ("Button", "Find match"), ("PlayButton", "Play") })
            slot.AddKey(caption, color: Theme.Green.Shaded(0.72f)).Stretch(new Insets(18, 4)).SceneObject.Name = name;
    }

    /// <summary>
    /// Puts the symbol in the upper 64 percent and the caption in the rest. It returns the button
    /// so that a caller can hang more on it, as the messages tab does with its count.
    /// </summary>
    private static Button Tab(WidgetRect bar, string name, string caption, string symbol)
    {
        var tab = bar.Child(name).Prefer(width: 124).AsKey();
        tab.AddSymbol("Symbol", symbol).Span(0, 0.36f, 1, 1, new Insets(6, 8, 6, 0));
        tab.AddHeading("Text", caption, 26).Span(0, 0, 1, 0.36f, new Insets(4, 0, 4, 4));
        tab.SceneObject.Add<ClickSound>();
        return tab;
    }

    /// <summary>Shows a line in place of a list that has no rows.</summary>
    private sealed class EmptyListNote(WidgetRect list, Label note) : Behaviour
    {
        /// <summary>
        /// Counts the children anew each frame, so whoever fills or clears the list needn't report
        /// it.
        /// </summary>
        protected override void OnLateFrame() => note.SceneObject.SetActive(list.Transform.Children.Count == 0);
    }
}
