/*
 * Divides the floor into 160 by 160 half-unit squares round the world's origin and tells whether a
 * player-sized body fits on each. Survey asks navigation and physics on the first request, and
 * _isOpen keeps the answer until Forget clears it, so a change of obstacles shows only after that
 * call.
 */
using Quendrel.Engine.Physics;
using Quendrel.Framework.Common;

namespace TovrelGame.Playtest.Playing;

/// <summary>Where on a level's floor the player fits, in small squares that are looked at when first asked for.</summary>
internal sealed class FloorChart(World world, float floorHeight)
{
    public const int Side = 160;
    public const float SquareSize = 0.5f;

    private const float BodyRadius = 0.36f;
    private const float NearestAgentFloor = 1.2f;
    private const int Passable = 1 << (int)Layers.Enemy | 1 << (int)Layers.Player | 1 << (int)Layers.Floor;

    private static readonly float[] BodyHeights = [0.5f, 1.3f];

    private readonly bool?[] _isOpen = new bool?[Side * Side];
    private readonly List<Collider> _touching = [];

    public static int SquareAt(Vector3 place) => (Line(place.Z) * Side) + Line(place.X);

    public Vector3 CenterOf(int square) =>
        new(((square % Side) - (Side / 2)) * SquareSize, floorHeight, ((square / Side) - (Side / 2)) * SquareSize);

    public bool IsOpen(int square) => _isOpen[square] ??= Survey(square);

    /// <summary>For when a crate has come or gone.</summary>
    public void Forget() => Array.Clear(_isOpen);

    /// <summary>
    /// Rounds to the nearest square and clamps to 1..158, so that each neighbour of the result is
    /// still on the chart: 3.2 / 0.5 rounds to 6, and 6 + 80 gives 86.
    /// </summary>
    private static int Line(float coordinate) => Math.Clamp((int)MathF.Round(coordinate / SquareSize) + (Side / 2), 1, Side - 2);

    private static bool IsSolid(Collider collider) =>
        !collider.IsTrigger && collider.Body is not { Kind: BodyKind.Projectile or BodyKind.Debris };

    private bool Survey(int square)
    {
        var center = CenterOf(square);
        // The two outermost squares on each side stay closed, which keeps a search that looks one
        // square further inside the arrays.
        var isOnRim = square % Side is <= 1 or >= Side - 2 || square / Side is <= 1 or >= Side - 2;
        if (isOnRim || !world.Navigation.TrySample(center, NearestAgentFloor, out _))
            return false;

        foreach (var height in BodyHeights)
        {
            world.Physics.OverlapSphere(center + (Vectors.Up * height), BodyRadius, _touching, ~Passable);
            if (_touching.Exists(IsSolid))
                return false;
        }

        return true;
    }
}
