using Quendrel.Engine.Input;
using Quendrel.Engine.Navigation;
using Quendrel.Framework.Common;
using Quendrel.Framework.Common.Actors;
using Quendrel.Framework.Game.Levels;

namespace TovrelGame.Playtest.Touring;

/// <summary>Plays a level with the keyboard, just well enough to be photographed.</summary>
internal sealed class Skirmisher(GameDriver game)
{
    private const float NearEnough = 0.6f;

    // A key is held when the way ahead is at least this much its way.
    private const float LeastLean = 0.38f;

    private static readonly (Key Key, Vector3 Way)[] Keys =
        [(Key.W, Vector3.UnitZ), (Key.S, -Vector3.UnitZ), (Key.D, Vector3.UnitX), (Key.A, -Vector3.UnitX)];

    // It stands wherever the player does, and only asks the way.
    private readonly NavigationAgent _scout =
        game.World.CreateObject("Scout").Add(new NavigationAgent { Radius = 0, ElbowRoom = 0, UpdatesPosition = false });

    private SceneObject? Player => game.Resolve<ILevelMapGenerator>().GetPlayer1();

    private Vector3 Position => Player?.Transform.Position ?? Vector3.Zero;

    /// <summary>Opens the wheel and picks its entry of that number, counting from 1.</summary>
    public void Wield(int entry)
    {
        game.Devices.Press(Key.Q);
        game.Step(2);
        game.Devices.Tap(Key.Digit1 + (entry - 1));
        game.Step(2);
        game.Devices.Release(Key.Q);
        game.Step(2);
    }

    /// <summary>Heads for the nearest of the living on a layer. True, and standing still, once it is within reach.</summary>
    public bool CloseIn(Layers layer, float reach, string name = "")
    {
        if (Targets(layer, name) is not [var nearest, ..])
        {
            Steer(Vector3.Zero);
            return false;
        }

        var way = WayTo(nearest);
        var hasArrived = Math.Max(DistanceTo(nearest), _scout.RemainingDistance) <= reach;
        Steer(hasArrived ? Vector3.Zero : way);
        return hasArrived;
    }

    private Vector3 WayTo(Vector3 place)
    {
        _scout.Transform.Position = Position;
        _scout.SetDestination(place);
        return DistanceTo(place) > NearEnough ? _scout.DesiredVelocity : Vector3.Zero;
    }

    private List<Vector3> Targets(Layers layer, string name) =>
    [
        .. game.World.Scenes.ActiveObjects()
            .Where(target => target.Layer == (int)layer && target.Name.Contains(name, StringComparison.Ordinal))
            .Where(target => target.Get<IDamageable>() is { IsDead: false })
            .Select(target => target.Transform.Position)
            .OrderBy(DistanceTo),
    ];

    private float DistanceTo(Vector3 place) => ((place - Position) with { Y = 0 }).Length();

    private void Steer(Vector3 heading)
    {
        foreach (var (key, way) in Keys)
            Hold(key, Vector3.Dot(heading, way) > LeastLean * heading.Length());
    }

    private void Hold(Key key, bool isHeld)
    {
        if (isHeld)
            game.Devices.Press(key);
        else
            game.Devices.Release(key);
    }
}
