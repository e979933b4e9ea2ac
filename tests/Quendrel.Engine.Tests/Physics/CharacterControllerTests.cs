/*
 * Checks how a character controller moves over tiles, along walls and edges, and against another
 * body. Each test gets a fresh hero at the centre of a floor that reaches from -6 to 6. Walk
 * drives it as a game would, with one step and one move per frame.
 */
using Quendrel.Engine.Physics;

namespace Quendrel.Engine.Tests.Physics;

public sealed class CharacterControllerTests : IDisposable
{
    private readonly TestWorld _test = new();
    private readonly CharacterController _hero;

    public CharacterControllerTests()
    {
        _test.Tiles(12);
        _hero = _test.Hero(Vector3.Zero);
    }

    public void Dispose() => _test.Dispose();

    [Fact]
    public void It_crosses_the_seams_of_tiles_at_full_pace_and_its_body_reports_that_pace()
    {
        Walk(new Vector3(3, 0, 4), seconds: 1);

        _hero.Transform.Position.ShouldBeNear(new Vector3(3, 0, 4), 0.01f);
        Assert.Equal(5, _hero.SceneObject.Require<Body>().Velocity.Length(), 0.01f);
        // Without a further Move the velocity falls back to zero instead of keeping its last
        // value.
        _test.Step(2);
        Assert.Equal(Vector3.Zero, _hero.Velocity);
    }

    [Fact]
    public void It_slides_along_a_wall_of_crates_and_stops_at_the_edge_of_the_floor()
    {
        for (var x = -1; x < 8; x++)
            _test.Box(new Vector3(x, 0.5f, 1.5f), Vector3.One);

        Walk(new Vector3(3, 0, 3), seconds: 1);
        // The crates' faces are at z = 1 and the hero's radius is 0.4, so it stops at 0.6 while X
        // keeps its full pace.
        _hero.Transform.Position.ShouldBeNear(new Vector3(3, 0, 0.6f), 0.03f);

        Walk(new Vector3(3, 0, -1), seconds: 2);
        // X would reach 9 but the floor ends at 6. Z still covers its 2, from 0.6 to -1.4, so the
        // hero slides along the edge.
        _hero.Transform.Position.ShouldBeNear(new Vector3(6, 0, -1.4f), 0.15f);
    }

    [Fact]
    public void A_long_move_stops_at_a_thin_wall_but_setting_the_position_does_not()
    {
        _test.Box(new Vector3(2, 1, 0), new Vector3(0.02f, 2, 12));

        _hero.Move(Vectors.Right * 5);
        // The wall's near face is at 1.99, less the radius of 0.4.
        Assert.Equal(1.59f, _hero.Transform.Position.X, 0.02f);

        _hero.Transform.Position = Vectors.Right * 4;
        Walk(Vectors.Right, seconds: 1);
        Assert.Equal(5, _hero.Transform.Position.X, 0.01f);
    }

    [Fact]
    public void A_heavy_body_stops_at_it_and_does_not_push_it()
    {
        var figure = _test.Figure(Vectors.Forward * 2);
        for (var frame = 0; frame < 90; frame++)
        {
            figure.Velocity = -figure.Transform.Position.Flat().Normalized() * 3;
            _test.Step();
        }

        Assert.Equal(Vector3.Zero, _hero.Transform.Position);
        // The two bodies' own capsules touch at 0.26 + 0.26, inside the controller's wider radius.
        Assert.Equal(0.52f, figure.Transform.Position.Flat().Length(), 0.04f);
    }

    private void Walk(Vector3 velocity, int seconds)
    {
        for (var frame = 0; frame < 60 * seconds; frame++)
        {
            _test.Step();
            _hero.Move(velocity * TestWorld.FrameTime);
        }
    }
}
