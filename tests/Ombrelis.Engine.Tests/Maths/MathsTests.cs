/*
 * Checks the engine's maths with fixed examples and, for rotations, with angles sampled at random
 * by CsCheck. The cases settle the handedness of space, the rounding of halves and non-finite
 * values, the tolerance of float comparison and the bounds of seeded random integers. The tests
 * share no state.
 */
using CsCheck;

namespace Ombrelis.Engine.Tests;

public sealed class MathsTests
{
    [Fact]
    public void SpaceIsLeftHanded()
    {
        Assert.True((Quaternion.Euler(0f, 90f, 0f) * Vector3.Forward).IsNear(Vector3.Right));
        Assert.True((Quaternion.Euler(90f, 0f, 0f) * Vector3.Forward).IsNear(Vector3.Down));
        Assert.Equal(90f, Vector3.SignedAngle(Vector3.Forward, Vector3.Right, Vector3.Up), 0.001f);
    }

    /// <summary>
    /// Pitch stops at 85 degrees to keep clear of the poles at 90, where yaw and roll merge. The
    /// angles are compared as rotations, since a yaw of 370 and one of 10 are the same turn.
    /// </summary>
    [Fact]
    public void AnglesAndFacingsRoundTrip() =>
        Gen.Select(Gen.Float[-85f, 85f], Gen.Float[-360f, 360f], Gen.Float[-360f, 360f])
            .Sample(
                (pitch, yaw, roll) =>
                {
                    var rotation = Quaternion.Euler(pitch, yaw, roll);
                    var forward = rotation * Vector3.Forward;
                    return Quaternion.Angle(rotation, Quaternion.Euler(rotation.EulerAngles)) < 0.5f
                        && Vector3.Distance(Quaternion.LookRotation(forward) * Vector3.Forward, forward) < 1e-3f;
                }
            );

    [Theory]
    [InlineData(2.5f, 2)]
    [InlineData(3.5f, 4)]
    [InlineData(float.PositiveInfinity, int.MinValue)]
    [InlineData(float.NaN, int.MinValue)]
    public void RoundingGoesToEvenAndDoesNotSaturate(float value, int expected) =>
        Assert.Equal(expected, Maths.RoundToInt(value));

    /// <summary>
    /// 1e-44 is stored as seven times float.Epsilon, so it still counts as near 0, while eight
    /// times is already too far.
    /// </summary>
    [Theory]
    [InlineData(1f, 1.0000009f, true)]
    [InlineData(1f, 1.000002f, false)]
    [InlineData(0f, 1e-44f, true)]
    [InlineData(0f, 8 * float.Epsilon, false)]
    [InlineData(0f, 1e-35f, false)]
    public void NearnessIsRelativeDownToEightOfTheSmallestFloats(float a, float b, bool near) =>
        Assert.Equal(near, Maths.Approximately(a, b));

    [Fact]
    public void RandomIntegersAreHalfOpenAndFollowTheSeed()
    {
        var stream = new RandomStream(7);
        var first = Draw();
        stream.Seed(7);
        Assert.Equal(first, Draw());
        Assert.Equal([-1, 0, 1], first.Distinct().Order());
        // An empty range gives its lower bound instead of failing.
        Assert.Equal(4, stream.Range(4, 4));

        int[] Draw() => [.. Enumerable.Range(0, 100).Select(_ => stream.Range(-1, 2))];
    }
}
