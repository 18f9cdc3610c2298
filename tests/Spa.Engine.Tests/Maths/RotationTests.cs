/*
 * Fixes the rotation conventions that other code relies on: left-handed turns, Euler angles in
 * degrees from 0 to 360, and the edge cases of Angle, LookRotation and Slerp. The tests use pure
 * values and need no world. One further test fixes the text form of a vector.
 */
namespace Spa.Engine.Tests.Maths;

public class RotationTests
{
    /// <summary>
    /// The tolerance bounds the length of the difference, not each component by itself.
    /// </summary>
    private static void Near(Vector3 expected, Vector3 actual, float tolerance = 1e-3f) =>
        Assert.True((expected - actual).Magnitude < tolerance, $"expected {expected}, got {actual}");

    [Theory]
    [InlineData(0, 90, 0, 1, 0, 0)]    // turning right about y takes forward to right
    [InlineData(-90, 0, 0, 0, 1, 0)]   // pitching up takes forward to up
    [InlineData(0, 180, 0, 0, 0, -1)]
    public void EulerRotatesForwardTheLeftHandedWay(float x, float y, float z, float ex, float ey, float ez) =>
        Near(new Vector3(ex, ey, ez), Quaternion.Euler(x, y, z) * Vector3.Forward);

    [Theory]
    [InlineData(10, 20, 30)]
    [InlineData(0, 135, 0)]
    [InlineData(0, 225, 0)]
    [InlineData(350, 10, 5)]
    [InlineData(45, 300, 170)]
    public void EulerAnglesRoundTripInZeroTo360(float x, float y, float z)
    {
        var angles = Quaternion.Euler(x, y, z).EulerAngles;
        // Compares the rotations and not the three numbers, because different Euler triples can
        // describe the same rotation.
        Assert.True(Quaternion.Angle(Quaternion.Euler(x, y, z), Quaternion.Euler(angles)) < 0.01f);
        Assert.InRange(angles.X, 0, 360);
        Assert.InRange(angles.Y, 0, 360);
        Assert.InRange(angles.Z, 0, 360);
    }

    [Fact]
    public void AngleIsZeroWithinFloatNoiseAndLookRotationOfZeroIsIdentity()
    {
        var a = Quaternion.Euler(0, 30, 0);
        // A change of 1e-7 in one component must give exactly 0, so there is no tolerance here.
        Assert.Equal(0, Quaternion.Angle(a, new Quaternion(a.X, a.Y + 1e-7f, a.Z, a.W)));
        Assert.Equal(90, Quaternion.Angle(Quaternion.Identity, Quaternion.Euler(0, 90, 0)), 2);
        Assert.Equal(Quaternion.Identity, Quaternion.LookRotation(Vector3.Zero));
        // A factor of 7 is held at 1, so Slerp ends at its target and does not turn past it.
        Assert.Equal(Quaternion.Euler(0, 90, 0), Quaternion.Slerp(Quaternion.Identity, Quaternion.Euler(0, 90, 0), 7));
    }

    [Fact]
    public void VectorTextHasTwoDecimalsInvariant() =>
        Assert.Equal("(1.00, -2.50, 0.33)", new Vector3(1, -2.5f, 1 / 3f).ToString());
}
