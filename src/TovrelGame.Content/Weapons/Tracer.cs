using Quendrel.Engine.Physics;

namespace TovrelGame.Content.Weapons;

/// <summary>Draws a <see cref="Trail"/> from where a projectile was fired to where it ends.</summary>
public sealed class Tracer(Stroke[] strokes, Color glow, float glowRadius) : Behaviour, ICollisionListener
{
    private Trail? _trail;

    public void OnCollision(Collision collision)
    {
        _trail?.Head = collision.Point;
        LetGo();
    }

    protected override void OnStart() =>
        _trail = World.CreateObject(nameof(Trail)).Add(new Trail(Transform.Position, strokes, glow, glowRadius));

    protected override void OnLateFrame() => _trail?.Head = Transform.Position;

    protected override void OnDisabled() => LetGo();

    private void LetGo()
    {
        if (_trail.IsAlive())
            _trail.End();
        _trail = null;
    }
}
