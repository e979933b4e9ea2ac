/*
 * Stores three coordinates, zero unless set, and builds a new vector from them on request.
 */
namespace Quendrel.Framework.Common.Levels;

public sealed class Offset
{
    public float X { get; set; }
    public float Y { get; set; }
    public float Z { get; set; }

    public Vector3 ToVector() => new(X, Y, Z);
}
