/*
 * Draws each particle's start, flight and look from a layer's ranges. Emit picks a direction
 * through Deviation, then places everything in the given pose and scale. Every draw advances the
 * one state, so a seed repeats its particles only while the order of draws stays the same, and a
 * copy of the struct repeats the same numbers.
 */
namespace Quendrel.Engine.Particles;

/// <summary>Makes a system's particles from a generator of its own, which costs nothing to reseed.</summary>
internal struct ParticleEmitter(int seed)
{
    private uint _state = (uint)seed;

    /// <summary>Particle number <paramref name="index"/> of <paramref name="count"/> that leave together from a pose.</summary>
    public Particle Emit(ParticleLayer layer, int index, int count, Vector3 position, Quaternion rotation, float scale)
    {
        var along = Rotations.LookAlong(layer.Direction) * Deviation(layer, index, count);
        var direction = along.Rotate(Vectors.Forward);
        var start = layer.Origin + layer.Scatter * new Vector3(Signed(), Signed(), Signed()) + direction * layer.StartRadius;
        return new Particle
        {
            Layer = layer,
            Position = position + rotation.Rotate(start) * scale,
            Velocity = rotation.Rotate(direction) * Draw(layer.Speed) * scale,
            Facing = layer.Look == ParticleLook.Tumbling
                ? Rotations.Euler(Signed() * 180, Signed() * 180, Signed() * 180)
                : rotation * along,
            Angle = layer.Look == ParticleLook.Aligned || layer.Spin == default ? 0 : Signed() * 180,
            Spin = Draw(layer.Spin),
            Scale = scale,
            Size = Draw(layer.Size) * scale,
            Life = Draw(layer.Life),
        };
    }

    private Quaternion Deviation(ParticleLayer layer, int index, int count)
    {
        // Four particles with a spread of 180 leave at -135, -45, 45 and 135 degrees, with no two
        // meeting at the seam. A lone one gets a random angle.
        if (layer.Spray == Spray.Fan)
            return Rotations.Euler(0, layer.Spread * (count > 1 ? (2 * index + 1f) / count - 1 : Signed()), 0);

        // Draws the cosine evenly rather than the angle, which spreads particles evenly over the
        // cap instead of crowding its middle.
        var tilt = MathF.Acos(Scalar.Lerp(1, MathF.Cos(layer.Spread * Scalar.DegreesToRadians), Next())) * Scalar.RadiansToDegrees;
        var (sin, cos) = float.SinCosPi(Signed());
        return Rotations.AroundAxis(new Vector3(cos, sin, 0), tilt);
    }

    private float Draw(Between range) => Scalar.Lerp(range.Min, range.Max, Next());

    private float Signed() => Next() * 2 - 1;

    private float Next()
    {
        var bits = _state += 0x9E3779B9;
        bits = (bits ^ bits >> 16) * 0x21F0AAAD;
        bits = (bits ^ bits >> 15) * 0x735A2D97;
        // Keeps the top 24 bits, which a float holds exactly, so the result is at least 0 and
        // stays below 1.
        return ((bits ^ bits >> 15) >> 8) / (float)(1 << 24);
    }
}
