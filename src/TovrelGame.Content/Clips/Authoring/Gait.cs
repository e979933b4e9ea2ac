using Quendrel.Engine.Animation;
using static TovrelGame.Content.Clips.Authoring.KeyPoses;

namespace TovrelGame.Content.Clips.Authoring;

/// <summary>A walk or a run. The left foot lands at the cycle's start and the right one halfway, so all gaits blend in step.</summary>
/// <param name="Seconds">For two steps.</param>
/// <param name="GroundSpeed">What the actor really makes in the game, and so the speed at which a planted foot goes back.</param>
/// <param name="RootSpeed">The clip's part of that; the actor's own speed adds to it or multiplies it.</param>
internal sealed record Gait(float Seconds, float GroundSpeed, float RootSpeed)
{
    /// <summary>The share of the cycle for which a foot is down; under a half there is flight.</summary>
    public float Contact { get; init; } = 0.58f;

    public float LeftLift { get; init; } = 0.09f;

    public float RightLift { get; init; } = 0.09f;

    public float Width { get; init; } = 0.13f;

    public float Crouch { get; init; } = 0.04f;

    public float Bounce { get; init; } = 0.018f;

    public float Sway { get; init; } = 0.02f;

    public float Lean { get; init; } = 4;

    /// <summary>How far the shoulders turn against the hips.</summary>
    public float Twist { get; init; } = 7;

    /// <summary>Dresses the cycle's legs and trunk with arms, a head and quirks.</summary>
    public required Func<Stance, float, Stance> Manner { get; init; }

    /// <summary>1 while the left leg leads and -1 while the right one does; a lag makes a limb follow through.</summary>
    public static float Lead(float time, float lag = 0) => Wave(time + 0.3f - lag);

    public AnimationClip Bake(string name, float blendPoint) => new(name, Seconds, ClipBaker.Frames(Seconds, At))
    {
        Loops = true,
        BlendPoint = blendPoint,
        GroundSpeed = GroundSpeed,
        Events = [new("LeftFootstep", 0.03f), new("RightFootstep", 0.53f)],
    };

    private Stance At(float time)
    {
        var travel = RootSpeed * Seconds * time;
        var overLeft = Wave(time + 0.25f - Contact / 2);

        // A walker vaults over the planted leg; a runner sinks into it.
        var rise = Wave(2 * time + 0.25f - Contact) * (Contact < 0.5f ? -1 : 1);
        var body = new Stance
        {
            Hips = new(-Sway * overLeft, Bounce * rise - Crouch, 0),
            Pelvis = new(Lean / 2, 9 * Lead(time), -3 * overLeft),
            Trunk = new(Lean - 1.5f * rise, -Twist * Lead(time), Sway * 90 * overLeft),
            Head = new(-6 - Wave(2 * time - Contact) * 1.5f, 0, 0),
            LeftFoot = FootAt(time, -1, LeftLift, travel),
            RightFoot = FootAt(time + 0.5f, 1, RightLift, travel),
            Travel = travel,
        };
        return Manner(body, time);
    }

    private Foot FootAt(float time, int side, float lift, float travel)
    {
        var phase = time - MathF.Floor(time);
        var sweep = GroundSpeed * Seconds * Contact;
        var (landing, leaving) = (sweep * 0.42f, -sweep * 0.58f);
        var (heelStrike, toeOff) = (-14f, 42f);
        if (phase < Contact)
        {
            var share = phase / Contact;
            var pitch = heelStrike * MathF.Max(0, 1 - share / 0.2f) + toeOff * MathF.Pow(MathF.Max(0, share - 0.55f) / 0.45f, 2);
            return new(new(side * Width, 0, travel + float.Lerp(landing, leaving, share)), pitch);
        }

        var swung = (phase - Contact) / (1 - Contact);
        var groundPace = -MathF.Min(GroundSpeed * Seconds * (1 - Contact), 1.4f);
        var height = lift * MathF.Max(0, Wave(MathF.Pow(swung, 0.8f) / 2));
        var ahead = Hermite(leaving, groundPace, landing, groundPace, swung);
        return new(new(side * Width, height, travel + ahead), Hermite(toeOff, lift * 700, heelStrike, 0, swung));
    }
}
