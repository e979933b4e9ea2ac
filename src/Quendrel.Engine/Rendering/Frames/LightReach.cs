/*
 * Tests a box against a pass's lights in groups of eight and answers with a bit mask. Take copies
 * positions and squared ranges into one array per quantity, and Reaching then compares a whole
 * group at a time. Take must run again whenever the lights change, before Reaching is asked; the
 * view composer does so once per pass, after choosing its lights.
 */
using System.Runtime.Intrinsics;

namespace Quendrel.Engine.Rendering.Frames;

/// <summary>The lights of a pass laid out eight abreast, to find at once those of them that reach a box.</summary>
internal sealed class LightReach
{
    private static readonly int Lanes = Vector256<float>.Count;

    private readonly Vector256<float>[] _x;
    private readonly Vector256<float>[] _y;
    private readonly Vector256<float>[] _z;
    private readonly Vector256<float>[] _rangeSquared;
    private readonly float[] _column;
    private int _groups;

    public LightReach(int most)
    {
        // Rounds up to whole groups: 24 lights take 3, and 25 would take 4. The mask is an int, so
        // it has bits for 32 lights at most.
        var groups = (most + Lanes - 1) / Lanes;
        (_x, _y, _z, _rangeSquared) = (new Vector256<float>[groups], new Vector256<float>[groups], new Vector256<float>[groups], new Vector256<float>[groups]);
        _column = new float[groups * Lanes];
    }

    public void Take(List<PointLight> lights)
    {
        _groups = (lights.Count + Lanes - 1) / Lanes;
        Fill(_x, lights, static light => light.Position.X);
        Fill(_y, lights, static light => light.Position.Y);
        Fill(_z, lights, static light => light.Position.Z);
        Fill(_rangeSquared, lights, static light => light.Range * light.Range);
    }

    /// <summary>A bit for each light whose range reaches into the box.</summary>
    public int Reaching(Bounds box)
    {
        var (min, max) = (box.Min, box.Max);
        var mask = 0;
        for (var group = 0; group < _groups; group++)
        {
            // Clamping the light's position to the box gives the box's nearest point, so the
            // difference is zero on an axis where the light lies within it.
            var dx = _x[group] - Vector256.Min(Vector256.Max(_x[group], Vector256.Create(min.X)), Vector256.Create(max.X));
            var dy = _y[group] - Vector256.Min(Vector256.Max(_y[group], Vector256.Create(min.Y)), Vector256.Create(max.Y));
            var dz = _z[group] - Vector256.Min(Vector256.Max(_z[group], Vector256.Create(min.Z)), Vector256.Create(max.Z));
            var distanceSquared = dx * dx + dy * dy + dz * dz;
            // Bit i stands for light i of the list: light 10 is lane 2 of group 1, so its bit
            // moves up by 8.
            mask |= (int)Vector256.LessThan(distanceSquared, _rangeSquared[group]).ExtractMostSignificantBits() << (group * Lanes);
        }

        return mask;
    }

    // Lanes past the last light have no range, and so reach nothing.
    private void Fill(Vector256<float>[] groups, List<PointLight> lights, Func<PointLight, float> of)
    {
        // Clears what the previous quantity or a longer list left, so that spare lanes get a
        // squared range of 0, which no squared distance is below.
        Array.Clear(_column);
        for (var i = 0; i < lights.Count; i++)
            _column[i] = of(lights[i]);
        for (var group = 0; group < _groups; group++)
            groups[group] = Vector256.Create(_column, group * Lanes);
    }
}
