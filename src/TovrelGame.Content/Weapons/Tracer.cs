using Quendrel.Engine.Physics;

namespace TovrelGame.Content.Weapons;

/// <summary>
/// Draws a <see cref="Trail"/> from where a projectile was fired to where it ends. A projectile that is fired again draws
/// another, on the trail object of an earlier flight once that one has faded.
/// </summary>
public sealed class Tracer(Stroke[] strokes, Color glow, float glowRadius) : Behaviour, ICollisionListener
{
    private Trail? _trail;
    private Trail? _faded;
    private bool _hasFlown;

    public void OnCollision(Collision collision)
    {
        _trail?.Head = collision.Point;
        LetGo();
    }

    protected override void OnStart() => Begin();

    // The first flight begins once it is in place, at its start.
    protected override void OnEnabled()
    {
        if (_hasFlown)
            Begin();
    }

    protected override void OnLateFrame() => _trail?.Head = Transform.Position;

    protected override void OnDisabled() => LetGo();

    protected override void OnDestroyed()
    {
        LetGo();
        if (_faded.IsAlive())
            _faded.LetGo();
    }

    private void Begin()
    {
        _hasFlown = true;
        if (_trail is not null)
            return;
        if (_faded.IsAlive() && !_faded.IsShowing)
            _trail = _faded.Restart(Transform.Position);
        else
            _trail = World.CreateObject(nameof(Trail)).Add(new Trail(Transform.Position, strokes, glow, glowRadius));
    }

    private void LetGo()
    {
        if (_trail.IsAlive())
        {
            _trail.End();

            // Only one is kept: a trail that was still fading when this flight began goes for good.
            if (_faded != _trail && _faded.IsAlive())
                _faded.LetGo();
            _faded = _trail;
        }

        _trail = null;
    }
}
