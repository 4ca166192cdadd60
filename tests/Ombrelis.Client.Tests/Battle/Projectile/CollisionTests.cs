/*
 * Pins the limits of the collision calculator's circle, beam and box checks. Small helpers build a
 * shot and a unit at given points, and most cases come in pairs just inside and just outside the
 * limit, so a changed comparison or radius shows up at once.
 */
namespace Ombrelis.Client.Tests;

/// <summary>
/// xUnit creates the class anew for each case, so each one gets its own host and releases it in
/// Dispose.
/// </summary>
public sealed class CollisionTests : IDisposable
{
    readonly HeadlessHost host = new();

    public void Dispose() => host.Dispose();

    /// <summary>
    /// The radius keeps its default, which together with a unit radius of 0.5 gives contact at a
    /// distance of 1.
    /// </summary>
    static Projectile ShotAt(Vector3 at, float range = 0f) => new() { CurrentPosition = at, Range = range };

    static BaseCharacter UnitAt(Vector3 at, float radius = 0.5f)
    {
        var unit = new SceneObject("unit").AddComponent<BaseCharacter>();
        (unit.Transform.Position, unit.radius) = (at, radius);
        return unit;
    }

    /// <summary>
    /// The limit itself counts: 1 touches and 1.01 does not. A height gap of 10 matters only when
    /// useHeight is on.
    /// </summary>
    [Theory]
    [InlineData(1f, 0f, false, true)]
    [InlineData(1.01f, 0f, false, false)]
    [InlineData(0f, 10f, false, true)]
    [InlineData(0f, 10f, true, false)]
    public void CirclesTouchUpToTheSumOfTheirRadii(float x, float y, bool useHeight, bool touches) =>
        Assert.Equal(
            touches,
            CollisionCalculator.CircleCollision(ShotAt(Vector3.Zero), UnitAt(new(x, y, 0f)), useHeight)
        );

    [Fact]
    public void NothingTouchesAnAbsentBody()
    {
        Assert.False(CollisionCalculator.CircleCollision(ShotAt(Vector3.Zero), null, false));
        Assert.False(CollisionCalculator.CircleCollisionIgnoreYAxsis(null, ShotAt(Vector3.Zero)));
        Assert.False(CollisionCalculator.CircleCollision(ShotAt(Vector3.Zero), null, 1f));
    }

    /// <summary>
    /// With contact at a distance of 1, touching at 3.8 but not at 4.1 puts the outermost copy
    /// between 2.8 and 3.1 from the centre for range 1. Range 1.5 needs a copy at 5.5 or beyond to
    /// touch at 6.5, and range 0 has none to reach 3.
    /// </summary>
    [Theory]
    [InlineData(1f, 3.8f, 0f, true)]
    [InlineData(1f, 4.1f, 0f, false)]
    [InlineData(1f, -3.8f, 0f, true)]
    [InlineData(1f, 0f, 3f, false)]
    [InlineData(1f, 6.5f, 0f, false)]
    [InlineData(1.5f, 6.5f, 0f, true)]
    [InlineData(0f, 3f, 0f, false)]
    public void AWideShotAlsoTouchesThroughCopiesShiftedAlongTheRows(float range, float x, float z, bool touches) =>
        Assert.Equal(
            touches,
            CollisionCalculator.CircleCollision(ShotAt(Vector3.Zero, range), UnitAt(new(x, 0f, z)), false)
        );

    /// <summary>
    /// 0.5 + 0.4 = 0.9 covers an offset of 0.85, while 0.5 + 0.3 = 0.8 does not. A unit 0.5 behind
    /// the start is missed although 0.9 would reach it. One at 80 is hit beyond the second point at
    /// 50, which therefore sets the direction and not the length.
    /// </summary>
    [Theory]
    [InlineData(10f, 0.85f, 0.4f, true)]
    [InlineData(10f, 0.85f, 0.3f, false)]
    [InlineData(-0.5f, 0f, 0.4f, false)]
    [InlineData(0f, 0f, 0f, true)]
    [InlineData(80f, 0.5f, 0.4f, true)]
    public void ABeamReachesAlongItsHalfLineAndNotBehindItsStart(
        float along,
        float aside,
        float unitRadius,
        bool hit
    ) =>
        Assert.Equal(
            hit,
            CollisionCalculator.BeamTouches(
                Vector3.Zero,
                new(0f, 0f, 50f),
                0.5f,
                new(aside, 0f, along),
                unitRadius,
                false
            )
        );

    /// <summary>
    /// Start and end are the same point, so there is no line to measure from, and even a unit far
    /// away counts as touched.
    /// </summary>
    [Fact]
    public void ABeamWithoutDirectionTouchesEveryone() =>
        Assert.True(CollisionCalculator.BeamTouches(Vector3.One, Vector3.One, 0.1f, new(40f, 0f, -7f), 0.1f, false));

    [Fact]
    public void BoxesOverlapWhenTheirWidenedHalfSizesMeet()
    {
        var size = new Vector2(1f, 1f);
        // The sizes act as half extents: 1 + 1 = 2 meets at 2 and misses at 2.1, and widening by
        // 0.1 along x closes that gap.
        Assert.True(CollisionCalculator.AABBCollision(Vector3.Zero, size, new(2f, 0f, 0f), size, Vector2.Zero, 1f, 1f));
        Assert.False(
            CollisionCalculator.AABBCollision(Vector3.Zero, size, new(2.1f, 0f, 0f), size, Vector2.Zero, 1f, 1f)
        );
        Assert.True(
            CollisionCalculator.AABBCollision(Vector3.Zero, size, new(2.1f, 0f, 0f), size, new(0.1f, 0f), 1f, 1f)
        );
    }
}
