using Quendrel.Engine.Input;
using Quendrel.Engine.Widgets;
using Quendrel.Engine.Widgets.Controls;
using Quendrel.Framework.UI.Elements;

namespace TovrelGame.Playtest;

/// <summary>What a player works the menus with.</summary>
public enum Hands
{
    Mouse,
    Keys,
    Pad,
}

/// <summary>Works the buttons of commands through the virtual devices alone.</summary>
public static class MenuHandling
{
    private const int MostMoves = 80;
    private const float CommandDelay = 0.4f;

    private static readonly (Vector2 Way, Key Key, PadButton Button)[] Moves =
    [
        (Vector2.UnitX, Key.Right, PadButton.Right),
        (-Vector2.UnitX, Key.Left, PadButton.Left),
        (Vector2.UnitY, Key.Up, PadButton.Up),
        (-Vector2.UnitY, Key.Down, PadButton.Down),
    ];

    extension(GameDriver game)
    {
        /// <summary>The buttons of that verb that are showing.</summary>
        public List<UiElementBase> ButtonsOf(string verb) =>
            game.World.Scenes.FindAll<UiElementBase>().FindAll(button => button.Verb == verb);

        public void Press(string verb, Hands hands = Hands.Mouse) => game.Press(
            game.ButtonsOf(verb).FirstOrDefault()?.SceneObject ?? throw new ArgumentException($"No button \"{verb}\" is showing."), hands);

        /// <summary>Points at the button or walks the focus to it, presses it, and waits for its command to run.</summary>
        public void Press(SceneObject button, Hands hands = Hands.Mouse)
        {
            game.DismissNotifications(hands);
            if (hands != Hands.Mouse)
                game.WalkTo(button, hands);
            game.Confirm(button.Rect.ScreenBounds.Center, hands);
            game.Run(CommandDelay);
        }

        /// <summary>Sends the main menu's footer away as often as it brings a line, until it has no more, so that it hides no button.</summary>
        public void DismissNotifications(Hands hands = Hands.Mouse)
        {
            const float LongestPause = 3.2f;
            for (var quiet = 0f; quiet < LongestPause && game.World.Scenes.Find<BottomSlidingPanelUIElement>() is { } footer;)
            {
                game.Step();
                quiet = footer.IsOpen ? 0 : quiet + GameDriver.FrameTime;
                if (!footer.IsOpen)
                    continue;

                game.Run(CommandDelay);
                if (hands == Hands.Mouse && footer.SceneObject.GetInChildren<Button>() is { } ok)
                    game.Confirm(ok.Rect.ScreenBounds.Center, hands);
                else
                    game.Tap(Key.Escape, PadButton.East, hands);
                game.RunUntil(() => !footer.IsOpen, seconds: 1);
            }
        }

        private void Confirm(Vector2 pixel, Hands hands)
        {
            if (hands == Hands.Mouse)
                game.Devices.Click(pixel);
            else
                game.Tap(Key.Enter, PadButton.South, hands);
            game.Step(2);
        }

        private void Tap(Key key, PadButton button, Hands hands)
        {
            if (hands == Hands.Keys)
            {
                game.Devices.Tap(key);
            }
            else
            {
                game.Devices.ConnectPad();
                game.Devices.Tap(button);
            }

            game.Step(2);
        }

        // Heads for the goal, and takes the next best way from wherever it has been before.
        private void WalkTo(SceneObject goal, Hands hands)
        {
            Dictionary<Vector2, int> visits = [];
            for (var movesLeft = MostMoves; game.World.Widgets.Focus.Selected is var selected && selected != goal; movesLeft--)
            {
                if (movesLeft == 0)
                    throw new TimeoutException($"{hands} can't reach {goal.Name} from {selected?.Name ?? "nowhere"}.");

                var from = selected?.Rect.ScreenBounds.Center ?? Vector2.Zero;
                var way = goal.Rect.ScreenBounds.Center - from;
                var visit = visits[from] = visits.GetValueOrDefault(from, -1) + 1;
                var move = Moves.OrderByDescending(candidate => Vector2.Dot(candidate.Way, way)).ElementAt(visit % Moves.Length);
                game.Tap(move.Key, move.Button, hands);
            }
        }
    }
}
