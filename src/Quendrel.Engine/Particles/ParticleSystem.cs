using System.Runtime.InteropServices;
using Quendrel.Engine.Rendering;

namespace Quendrel.Engine.Particles;

/// <summary>Plays layers of particles from its object, from the start each time it is enabled.</summary>
public sealed class ParticleSystem : Drawable, IDrawable, IDrawnAhead
{
    private const float FloorSearchDepth = 4;
    private const float RestHeight = 0.03f;

    // Room for a frame's particles beyond those whose life has not yet run out, and no more than this kept ready however long they live.
    private const float FrameSlack = 0.1f;
    private const int MostMadeReady = 1024;
    private const int StruckAtOnce = 4;

    private readonly List<Particle> _particles = [];
    private List<SceneObject>? _struck;
    private ParticleEmitter _emitter;
    private Bounds _bounds;
    private float _time;
    private float? _floor;
    private bool _isEmitting;

    public IReadOnlyList<ParticleLayer> Layers { get; set; } = [];

    /// <summary>Whether particles are left behind when the object moves. Changing it clears them.</summary>
    public bool IsInWorldSpace
    {
        get;
        set
        {
            if (field != value)
                _particles.Clear();
            field = value;
        }
    }

    /// <summary>In world space: emits upright with the heading of the topmost object above it, not as its own object is turned.</summary>
    public bool StaysLevel { get; set; }

    /// <summary>Makes every playing the same. Without one, each object has a sequence of its own.</summary>
    public int? Seed { get; set; }

    /// <summary>While this many are in flight, no more are sent.</summary>
    public int MaxParticles { get; set; } = int.MaxValue;

    public int ParticleCount => _particles.Count;

    public bool IsPlaying => _isEmitting || _particles.Count > 0;

    public bool IsBlank => _particles.Count == 0;

    public override Bounds Bounds => IsInWorldSpace ? _bounds : _bounds.Transformed(Transform.LocalToWorld);

    /// <summary>Starts afresh. The first particles leave from wherever the object is at the end of this frame.</summary>
    public void Play()
    {
        _particles.Clear();
        _particles.EnsureCapacity(MostInFlight());
        if (_struck is null && IsStriking())
            _struck = new List<SceneObject>(StruckAtOnce);
        _emitter = new ParticleEmitter(Seed ?? SceneObject.Id * 7919);
        (_time, _floor, _isEmitting) = (0, null, true);
    }

    public void Gather(DrawnAhead ahead)
    {
        foreach (var layer in Layers)
        {
            ahead.Add(layer.Mesh, (int)Math.Min(MostInFlight(layer), Math.Min(MaxParticles, MostMadeReady)));
            ahead.Add(layer.Texture);
        }
    }

    public override void Draw(Painter painter)
    {
        if (!IsInWorldSpace)
            painter.Transform = Transform.LocalToWorld;
        foreach (ref readonly var particle in CollectionsMarshal.AsSpan(_particles))
            painter.Draw(particle);
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        World.Particles.Add(this);
        Play();
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        World.Particles.Remove(this);
    }

    internal void Simulate(float seconds)
    {
        MoveParticles(seconds);
        if (_isEmitting)
            EmitDue(seconds);
        MeasureBounds();
        TellStruck();
    }

    private void MoveParticles(float seconds)
    {
        var particles = CollectionsMarshal.AsSpan(_particles);
        var alive = 0;
        foreach (ref var particle in particles)
        {
            var from = particle.Position;
            particle.Fly(seconds, particle.Layer.Bounce is null ? 0 : _floor ??= FindFloor());
            if (particle.Age < particle.Life && !(particle.Layer.HitRadius > 0 && Strikes(particle, from)))
                particles[alive++] = particle;
        }

        CollectionsMarshal.SetCount(_particles, alive);
    }

    private void EmitDue(float seconds)
    {
        var (from, to) = (_time, _time + seconds);
        (_time, _isEmitting) = (to, false);
        for (var i = 0; i < Layers.Count; i++)
        {
            var layer = Layers[i];
            if (from <= layer.Delay && layer.Delay < to)
                Emit(layer, layer.Burst);
            Emit(layer, SentBy(layer, to) - SentBy(layer, from));
            _isEmitting |= to <= layer.Delay + (layer.Rate > 0 ? layer.Duration : 0);
        }

        static int SentBy(ParticleLayer layer, float time) => (int)(layer.Rate * Math.Clamp(time - layer.Delay, 0, layer.Duration));
    }

    private void Emit(ParticleLayer layer, int count)
    {
        count = Math.Min(count, MaxParticles - _particles.Count);
        if (count <= 0)
            return;

        var facing = StaysLevel ? Rotations.Euler(0, Transform.Root.Forward.Heading(), 0) : Transform.Rotation;
        var (position, rotation, scale) = IsInWorldSpace ? (Transform.Position, facing, Scaled(1)) : (default, Quaternion.Identity, 1);
        for (var i = 0; i < count; i++)
            _particles.Add(_emitter.Emit(layer, i, count, position, rotation, scale));
    }

    // Made as long as the layers can fill at once, the list of particles grows no more while they play.
    private int MostInFlight()
    {
        var most = 0f;
        for (var i = 0; i < Layers.Count; i++)
            most += MostInFlight(Layers[i]);

        return (int)Math.Min(most, Math.Min(MaxParticles, MostMadeReady));
    }

    private static float MostInFlight(ParticleLayer layer) => layer.Burst + 1 + layer.Rate * Math.Min(layer.Duration, layer.Life.Max + FrameSlack);

    // Few systems strike, so only those keep a list of what they struck, made at the first playing rather than the first strike.
    private bool IsStriking()
    {
        for (var i = 0; i < Layers.Count; i++)
        {
            if (Layers[i].HitRadius > 0)
                return true;
        }

        return false;
    }

    private void MeasureBounds()
    {
        var (min, max) = (new Vector3(float.MaxValue), new Vector3(float.MinValue));
        foreach (ref readonly var particle in CollectionsMarshal.AsSpan(_particles))
        {
            var reach = new Vector3(particle.Size * Math.Max(1, particle.Layer.Growth));
            (min, max) = (Vector3.Min(min, particle.Position - reach), Vector3.Max(max, particle.Position + reach));
        }

        _bounds = _particles.Count > 0 ? Bounds.FromMinMax(min, max) : default;
    }

    // Debris needs only the one height under its effect, not a cast for each piece.
    private float FindFloor()
    {
        var origin = Transform.Position;
        var above = origin + Vectors.Up * 0.1f;
        var floor = World.Physics.CastRay(above, Vectors.Down, FloorSearchDepth, out var hit, World.Particles.FloorMask)
            ? hit.Point
            : origin with { Y = Math.Min(origin.Y, 0) };
        return (IsInWorldSpace ? floor : Transform.ToLocal(floor)).Y + RestHeight;
    }

    private bool Strikes(in Particle particle, Vector3 from)
    {
        var (start, end) = IsInWorldSpace ? (from, particle.Position) : (Transform.ToWorld(from), Transform.ToWorld(particle.Position));
        var mask = ~World.Particles.FloorMask;
        if (!World.Physics.CastSphere(start, end, particle.Layer.HitRadius, out var hit, mask, Transform.Root.SceneObject))
            return false;

        _struck ??= new List<SceneObject>(StruckAtOnce);
        if (!_struck.Contains(hit.SceneObject))
            _struck.Add(hit.SceneObject);
        return true;
    }

    private void TellStruck()
    {
        if (_struck is not { Count: > 0 })
            return;

        foreach (var target in _struck)
        {
            for (var i = 0; i < target.Components.Count; i++)
            {
                if (target.Components[i] is IParticleHitListener listener and Component { IsRunning: true })
                    Log.Guard((listener, SceneObject), static hit => hit.listener.OnParticleHit(hit.SceneObject));
            }
        }

        _struck.Clear();
    }
}
