/*
 * Checks the turning order of Rotations.Euler against known directions, and with CsCheck's samples
 * that angles or axes lead back to the same rotation.
 */
using CsCheck;

namespace Quendrel.Engine.Tests.Space;

public sealed class RotationTests
{
    /// <summary>
    /// In the last row roll leaves forward as it is, pitch 45 tips it to (0, -0.7071, 0.7071), and
    /// heading 90 swings z onto x.
    /// </summary>
    [Theory]
    [InlineData(0, 90, 0, 1, 0, 0)]
    [InlineData(90, 0, 0, 0, -1, 0)]
    [InlineData(45, 90, 70, 0.7071f, -0.7071f, 0)]
    public void Euler_angles_apply_roll_then_pitch_then_heading(
        float x, float y, float z, float forwardX, float forwardY, float forwardZ) =>
        Assert.Equal(0, Vector3.Distance(new Vector3(forwardX, forwardY, forwardZ), Rotations.Euler(x, y, z).Rotate(Vectors.Forward)), 3);

    [Fact]
    public void A_rotation_can_be_rebuilt_from_its_angles_and_from_its_axes() => Gen.Int[-24, 24].Array[3].Sample(steps =>
    {
        var rotation = Rotations.Euler(steps[0] * 15, steps[1] * 15, steps[2] * 15);
        var fromAxes = Rotations.LookAlong(rotation.Rotate(Vectors.Forward), rotation.Rotate(Vectors.Up));
        // Rotations are compared, not angles, since several triples describe one rotation.
        return Rotations.Angle(rotation, Rotations.Euler(rotation.ToEuler())) < 0.1f && Rotations.Angle(rotation, fromAxes) < 0.1f;
    });
}
