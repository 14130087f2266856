/*
 * Checks the conversion between Euler angles in degrees and quaternions: the order of the turns,
 * the range of the angles read back and their behaviour at a right-angle tilt. The noise test
 * takes each right-angled orientation, disturbs it slightly and expects rounding to quarter turns
 * to restore it.
 */
using System.Numerics;

namespace Vantor.Engine.Tests;

public sealed class RotationTests
{
    /// <summary>
    /// Goes through all 64 combinations of quarter turns and keeps one only if it differs by more
    /// than 1 degree from those already kept, because different angles can describe the same
    /// orientation.
    /// </summary>
    static IEnumerable<Quaternion> TwentyFourOrientations()
    {
        var seen = new List<Quaternion>();
        for (var x = 0; x < 4; x++)
            for (var y = 0; y < 4; y++)
                for (var z = 0; z < 4; z++)
                {
                    var q = Rotations.Euler(x * 90, y * 90, z * 90);
                    if (seen.All(s => Rotations.Angle(s, q) > 1f)) seen.Add(q);
                }

        return seen;
    }

    [Fact]
    public void Euler_angles_compose_z_then_x_then_y()
    {
        // Turning about Y before X would leave +Y at +Z, so the result tells the two orders apart.
        var q = Rotations.Euler(90, 90, 0);
        // X first turns +Z to -Y... no: Z, then X (+Y to +Z), then Y (+Z to +X).
        Assert.Equal(Vector3.UnitX, Round(q.Rotate(Vector3.UnitY)));
        var onlyZ = Rotations.Euler(0, 0, 90);
        Assert.Equal(Vector3.UnitY, Round(onlyZ.Rotate(Vector3.UnitX)));
        var zThenX = Rotations.Euler(90, 0, 90);
        Assert.Equal(Vector3.UnitZ, Round(zThenX.Rotate(Vector3.UnitX)));
    }

    [Fact]
    public void There_are_twenty_four_right_angled_orientations()
    {
        Assert.Equal(24, TwentyFourOrientations().Count());
    }

    [Fact]
    public void Read_back_angles_lie_in_0_to_360_and_rounding_them_keeps_the_orientation_despite_noise()
    {
        var random = new Random(7);
        foreach (var orientation in TwentyFourOrientations())
        {
            for (var trial = 0; trial < 50; trial++)
            {
                var noise = Rotations.Euler(Jitter(random), Jitter(random), Jitter(random));
                var noisy = noise * orientation;
                var euler = noisy.ToEuler();
                foreach (var angle in new[] { euler.X, euler.Y, euler.Z }) Assert.InRange(angle, 0f, 359.9999f);

                // Compares orientations and not angles, since 359.7 snaps to 360, which is the
                // same turn as 0.
                var snapped = Rotations.Euler(Snap(euler.X), Snap(euler.Y), Snap(euler.Z));
                Assert.True(Rotations.Angle(snapped, orientation) < 0.01f, $"{orientation} read as {euler}");
            }
        }
    }

    [Fact]
    public void At_a_right_angle_tilt_the_remainder_goes_to_y_and_z_reads_zero()
    {
        // With X at 90, the Y and Z turns share an axis and only their difference counts: 30 - 40
        // = -10, which reads back as Y = 350.
        var q = Rotations.Euler(90, 30, 40);
        var euler = q.ToEuler();
        Assert.Equal(0f, euler.Z);
        Assert.Equal(90f, euler.X, 2);
        Assert.True(Rotations.Angle(Rotations.Euler(euler), q) < 0.05f);
    }

    static float Jitter(Random r) => (float)(r.NextDouble() * 2 - 1) * 0.6f;

    static float Snap(float degrees) => MathF.Round(degrees / 90f) * 90f;

    static Vector3 Round(Vector3 v) => new(MathF.Round(v.X), MathF.Round(v.Y), MathF.Round(v.Z));
}
