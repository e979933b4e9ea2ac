using Quendrel.Engine.Rendering;

namespace Quendrel.Engine.Particles;

/// <summary>How a particle is drawn. Its size is its radius, or a mesh's scale.</summary>
public enum ParticleLook
{
    /// <summary>A soft ball of light.</summary>
    Glow,

    /// <summary>A soft ball that hides what is behind it.</summary>
    Smoke,

    /// <summary>A line of light along its flight.</summary>
    Streak,

    /// <summary>A level circle of light.</summary>
    Ring,

    /// <summary>The layer's texture, facing the camera.</summary>
    Picture,

    /// <summary>The layer's mesh, turned any way.</summary>
    Tumbling,

    /// <summary>The layer's mesh, with +Z the way in which it was sent out.</summary>
    Aligned,

    /// <summary>The layer's mesh, upright and turning about Y.</summary>
    Upright,
}

/// <summary>Which ways particles are sent, up to the layer's spread from its direction.</summary>
public enum Spray
{
    Cone,

    /// <summary>Level and evenly spaced over a burst; a spread of 180 is a whole circle.</summary>
    Fan,
}

/// <summary>A number that is drawn anew for each particle.</summary>
public readonly record struct Between(float Min, float Max)
{
    public static implicit operator Between(float value) => new(value, value);

    public static implicit operator Between((float Min, float Max) range) => new(range.Min, range.Max);
}

/// <summary>One kind of particle in an effect. Lengths and directions are in the effect's own space; times are seconds.</summary>
public sealed record ParticleLayer(ParticleLook Look)
{
    /// <summary>How many leave at once when the layer begins.</summary>
    public int Burst { get; init; }

    /// <summary>How many leave each second for the layer's <see cref="Duration"/>.</summary>
    public float Rate { get; init; }

    public float Delay { get; init; }

    /// <summary>Endless unless set.</summary>
    public float Duration { get; init; } = float.PositiveInfinity;

    public Between Life { get; init; } = 0.5f;

    public Vector3 Origin { get; init; }

    /// <summary>Half the size of the box around the origin in which particles appear.</summary>
    public Vector3 Scatter { get; init; }

    /// <summary>How far along its way a particle appears.</summary>
    public float StartRadius { get; init; }

    public Spray Spray { get; init; }

    public Vector3 Direction { get; init; } = Vectors.Forward;

    /// <summary>In degrees; 180 is every way.</summary>
    public float Spread { get; init; }

    public Between Speed { get; init; }

    /// <summary>Downward acceleration; smoke has a negative one.</summary>
    public float Gravity { get; init; }

    /// <summary>The rate at which speed dies away.</summary>
    public float Drag { get; init; }

    /// <summary>In degrees a second.</summary>
    public Between Spin { get; init; }

    /// <summary>The share of its speed that a particle keeps when it lands; without it, it falls through the floor.</summary>
    public float? Bounce { get; init; }

    public Between Size { get; init; } = 0.1f;

    /// <summary>The size at the end, as a multiple of the first. Growth comes early and shrinking late.</summary>
    public float Growth { get; init; } = 1;

    public Color Color { get; init; } = Color.White;

    /// <summary>Unless set, a mesh keeps its colour and anything else fades out.</summary>
    public Color? EndColor { get; init; }

    /// <summary>The share of its life over which a particle appears.</summary>
    public float FadeIn { get; init; }

    /// <summary>A streak's length in seconds of flight, or a ring's width as a share of its radius.</summary>
    public float Stretch { get; init; } = 0.05f;

    public Mesh? Mesh { get; init; }

    public Texture? Texture { get; init; }

    /// <summary>A mesh's finish; a picture takes only its blend.</summary>
    public Material Material { get; init; } = Material.Default;

    /// <summary>When above 0, a particle of this radius ends at the first collider that it meets, and tells its object.</summary>
    public float HitRadius { get; init; }
}
