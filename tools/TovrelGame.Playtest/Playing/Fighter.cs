/*
 * Turns decisions into pad input, a few times a second rather than at each frame. A caller either
 * steps the game itself and calls Act before each step, or hands over to FightUntil or WalkTo,
 * which step until their condition holds and then release the pad. All of them share one frame
 * counter, and between decisions the pad stays as it was last set.
 */
using Quendrel.Engine.Input;
using Quendrel.Framework.Common.Inventory;
using Quendrel.Framework.Game.Levels;

namespace TovrelGame.Playtest.Playing;

/// <summary>Plays the level that is open, with the virtual pad. It reads the scene and changes nothing in it.</summary>
public sealed class Fighter
{
    private const int FramesPerThought = 6;

    private readonly GameDriver _game;
    private readonly Battlefield _field;
    private readonly Arms _arms;
    private readonly Tactics _tactics;
    private int _frames;

    /// <summary>
    /// The player is looked up once, so the level must be open by now and another level needs
    /// another Fighter.
    /// </summary>
    public Fighter(GameDriver game)
    {
        var player = game.Resolve<ILevelMapGenerator>().GetPlayer1() ?? throw new InvalidOperationException("The level has no player.");
        _game = game;
        _field = new Battlefield(player);
        _arms = new Arms(game, player.Require<IInventory>());
        _tactics = new Tactics(_field, _arms);
    }

    private string Situation => $"at {_field.Here:F1} with {_arms.RoundsLeft} rounds, hunting "
        + string.Join(", ", _field.Quarry.Select(target => $"{target.Name} at {target.Transform.Position:F1}"));

    /// <summary>Works the pad for the coming frame. Call it before each step.</summary>
    public void Act()
    {
        if (_frames++ % FramesPerThought != 0 || !_field.Player.IsAlive())
            return;

        // While a weapon is being changed the move is empty: the player stands still and holds
        // fire until the wheel is done.
        if (_field.Player.IsDead)
            Rest();
        else
            Make(_arms.Change() ? default : _tactics.Decide());
    }

    /// <summary>Steps until the condition holds, fighting all the while.</summary>
    public void FightUntil(Func<bool> isOver, float seconds)
    {
        // The condition is tested before the time left, so a fight won on the very last frame
        // still counts as won.
        for (var framesLeft = seconds / GameDriver.FrameTime; !isOver(); framesLeft--)
        {
            if (framesLeft <= 0)
                throw new TimeoutException($"Still fighting after {seconds} s, {Situation}.");
            Act();
            _game.Step();
        }

        Rest();
    }

    public void WalkTo(SceneObject thing, float reach)
    {
        _game.RunUntil(what: $"{thing.Name} is out of reach", condition: () =>
        {
            // Without a way the stick is centred, and the search is repeated six frames later.
            // Tactics are not asked, so enemies on the way are ignored.
            if (_frames++ % FramesPerThought == 0)
                Make(new Move(_field.Paths.WayToNearest(_field.Here, place => Battlefield.Gap(place, thing) < reach) ?? default));
            return _field.DistanceTo(thing) <= reach;
        });
        Rest();
    }

    /// <summary>Lets go of the pad.</summary>
    public void Rest()
    {
        _arms.LetGo();
        Make(default);
    }

    private void Make(Move move)
    {
        // The ground's X and Z become the stick's X and Y; height has no part in it.
        _game.Devices.MoveLeftStick(new Vector2(move.Tilt.X, move.Tilt.Z));
        if (move.Fires)
            _game.Devices.Press(PadButton.RightTrigger);
        else
            _game.Devices.Release(PadButton.RightTrigger);
    }
}
