/*
 * Checks what a projectile kind builds before anything flies: how many shots a batch has, whom
 * they aim at and where their paths begin and end. Armed gives a kind its owner and projectile
 * list, CreateNew then makes the batch, and the tests read its paths or call its hit listeners
 * directly. Nothing is ticked and no unit registry is set up, since these steps do not search for
 * units.
 */
namespace Ombrelis.Client.Tests;

public sealed class ProjectileKindTests : IDisposable
{
    readonly HeadlessHost host = new();
    /// <summary>
    /// Field initializers run in textual order, so the host above already exists when the caster's
    /// scene object is made. Keep the two in this order.
    /// </summary>
    readonly BaseCharacter caster = Unit(0, Vector3.Zero);

    public void Dispose() => host.Dispose();

    static BaseCharacter Unit(int team, Vector3 at)
    {
        var unit = new SceneObject("unit").AddComponent<BaseCharacter>();
        (unit.IdTeam, unit.Transform.Position) = (team, at);
        return unit;
    }

    /// <summary>
    /// The targets stand side by side at x = 1, 2, 3 and so on, so each has a bearing of its own.
    /// </summary>
    static List<ICharacter> Targets(int count) => [.. Enumerable.Range(1, count).Select(i => Unit(1, new(i, 0f, 6f)))];

    static T Armed<T>(T kind, IAbilityExecuter owner)
        where T : KProjectileType
    {
        kind.Owner = owner;
        // Keeps a list the kind already has, and only fills in a missing one.
        kind.Projectiles ??= [];
        return kind;
    }

    [Theory]
    [InlineData(3, 5, 3)]
    [InlineData(-1, 5, 5)]
    [InlineData(0, 5, 0)]
    [InlineData(-2, 5, 0)]
    [InlineData(3, 0, 0)]
    public void ABatchHasOneShotPerTargetInOrderUpToItsLimit(int most, int targets, int shots)
    {
        // A limit of -1 means one shot for every target, while 0 and other negative values give no
        // shots. A limit above the number of targets changes nothing.
        var kind = Armed(new RocketLinear { MaxProjectile = most }, caster);
        var aimed = Targets(targets);
        var batch = kind.CreateNew(aimed);
        Assert.Equal(shots, batch.Count);
        for (var i = 0; i < shots; i++)
            Assert.Same(aimed[i], batch[i].Target);
        Assert.All(batch, shot => Assert.Same(kind, shot.ProjectileOwner));
    }

    [Fact]
    public void AKindIsDoneBeforeItsFirstShotAndOnceReset()
    {
        var kind = new RocketLinear();
        // Asked before Armed, so having no shots yet must count as completed and not fail.
        Assert.True(kind.IsCompletedWhenAllProjectileHit());
        Armed(kind, caster);
        kind.Projectiles!.AddRange(kind.CreateNew(Targets(2)));
        Assert.False(kind.IsCompletedWhenAllProjectileHit());
        kind.Reset();
        Assert.True(kind.IsCompletedWhenAllProjectileHit());
    }

    [Fact]
    public void ABatchToTheZeroPointHasNoPathsAndLaterBatchesKeepTheSpawnEntity()
    {
        var kind = Armed(new RocketLinear(), caster);
        var spawn = Unit(0, new(3f, 0f, 0f));
        // The zero vector as the goal stands for no path, and a shot without a path counts as
        // completed from the start.
        var batch = kind.CreateNewwithSpawnPoint(Targets(2), spawn, Vector3.Zero);
        Assert.All(batch, shot => Assert.True(shot.IsCompleted()));
        // The spawn entity stays on the kind after its batch, so this plain CreateNew still fires
        // from it and not from the caster.
        Assert.All(kind.CreateNew(Targets(1)), shot => Assert.Same(spawn, shot.From));
    }

    [Fact]
    public void ACopyStartsWithoutShotsOwnerOrListeners()
    {
        var kind = Armed(new RocketLinear { Speed = 9f }, caster);
        // A listener and an exception are added first, so finding none on the copy shows that they
        // were dropped. Speed is a setting and does carry over.
        kind.OnHits += (_, _, _) => { };
        kind.except.Add(caster);
        var copy = (RocketLinear)kind.DeepCopy();
        Assert.Equal(9f, copy.Speed);
        Assert.Null(copy.Owner);
        Assert.Null(copy.OnHits);
        Assert.Empty(copy.except);
        Assert.Empty(copy.Projectiles!);
    }

    [Fact]
    public void ARocketFliesFromItsThrowerToTheTargetOrAFixedDistanceAlongTheBearing()
    {
        var target = Unit(1, new(0f, 2f, 10f));
        var plain = Armed(new RocketLinear(), caster).CreateNew([target])[0];
        Assert.Equal(new Vector3(0f, 2f, 10f), plain.Path!.m_End);
        // The distance is the square root of 2² + 10², about 10.2, which takes 2.04 seconds at the
        // kind's default speed of 5.
        Assert.Equal(2.04f, plain.Path.m_Duration, 2);

        var fixedLength = Armed(new RocketLinear { isUseConstant = true, DistanceConstant = 4f }, caster);
        // The bearing (0, 2, 10) scaled to length 4 is (0, 0.78, 3.92). The height is dropped
        // after the scaling, so the flat distance comes out a little short of 4.
        Assert.Equal(new Vector3(0f, 0f, 3.92f), fixedLength.CreateNew([target])[0].Path!.m_End, Near);
    }

    [Fact]
    public void AFixedDistanceRocketWithoutATargetLeavesTheRestOfItsBatchWithoutPaths()
    {
        var kind = Armed(new RocketLinear { isUseConstant = true, DistanceConstant = 4f }, caster);
        var batch = kind.CreateNew(Targets(3));
        batch[1].Target = null;
        kind.InitTrajectory(batch);
        Assert.NotNull(batch[0].Path);
        // Fresh shots have no path from an earlier call. The first has no target, and that ends
        // the pass, so the second stays without a path although it has one.
        var fresh = new List<Projectile>
        {
            new() { Target = null },
            new() { Target = caster },
        };
        kind.InitTrajectory(fresh);
        Assert.All(fresh, shot => Assert.Null(shot.Path));
    }

    [Fact]
    public void ACalledBackBladeHoversOneFifthPastItsTargetAtAFixedHeight()
    {
        var kind = Armed(new ConditionalSwingbackProjectile { Speed = 5f }, caster);
        var kept = new List<Projectile>();
        kind.setProjectile += kept.Add;
        var blade = kind.CreateNew([Unit(1, new(3f, 4f, 4f))])[0];
        // On the ground the target is at (3, 4), 5 units away. One fifth more gives (3.6, 4.8),
        // and the target's height of 4 is replaced by 0.5.
        Assert.Equal(new Vector3(3.6f, 0.5f, 4.8f), blade.Path!.m_End, Near);
        Assert.Same(blade, Assert.Single(kept));
    }

    [Fact]
    public void AReturningRippleStartsAtItsTargetAndHomesOnTheCaster()
    {
        var kind = Armed(new Ripple { Speed = 5f, isRevert = true }, caster);
        var wave = kind.CreateNew([Unit(1, new(0f, 0f, 6f))])[0];
        var path = Assert.IsType<FollowTrajectory>(wave.Path);
        Assert.Equal(new Vector3(0f, 0f, 6f), path.m_Begin);
        // The path holds the caster's transform and not a copied point, so the wave follows a
        // caster who moves.
        Assert.Same(caster.Transform, path.Target);
    }

    [Fact]
    public void DaggersFanOutAroundEachTargetsBearing()
    {
        var kind = Armed(new DarkJavelin { Speed = 5f, DistanceConstant = 10f }, caster);
        var daggers = kind.CreateNew([Unit(1, new(0f, 0f, 6f)), Unit(1, new(6f, 0f, 0f))]);
        Assert.Equal(6, daggers.Count);
        // The daggers are grouped by target, three to a group.
        Assert.Equal(2, kind._Daggers.Count);
        // The daggers come in order of rising bearing, 30 degrees apart around the target's own:
        // -30, 0 and 30 for the first target, 60, 90 and 120 for the second. Each ends 12 units
        // out at height 1, for example 12 * sin 30 = 6 and 12 * cos 30 = 10.392.
        Vector3[] ends =
        [
            new(-6f, 1f, 10.392f),
            new(0f, 1f, 12f),
            new(6f, 1f, 10.392f),
            new(10.392f, 1f, 6f),
            new(12f, 1f, 0f),
            new(10.392f, 1f, -6f),
        ];
        Assert.Equal(ends, daggers.Select(dagger => dagger.Path!.m_End), Near);
    }

    [Fact]
    public void AWaveHandsOverTheUnitsStruckByAllItsReturningBlades()
    {
        var kind = Armed(new Shadowblade { Speed = 5f }, caster);
        var handed = new List<int>();
        kind.HitMax += (_, units) => handed.Add(units.Count);
        var blades = kind.CreateNew([Unit(1, new(0f, 0f, 6f))]);
        var victim = Unit(1, new(0f, 0f, 3f));

        // A strike on the way out does not count toward the handover.
        blades[0].OnHits!(caster, [victim], blades[0]);
        Assert.Empty(handed);
        // Marks the blades as returning by hand, which a flight would do at the turning point.
        foreach (var blade in blades)
            ((SwingBackNotFollowUnit)blade.Path!).IsBack = true;
        blades[0].OnHits!(caster, [victim], blades[0]);
        blades[1].OnHits!(caster, [victim], blades[1]);
        Assert.Empty(handed);
        blades[2].OnHits!(caster, [victim], blades[2]);
        // With all three blades in, a further strike hands over again. The count is still 1,
        // because this new unit was struck by one blade only.
        blades[2].OnHits!(caster, [Unit(1, Vector3.One)], blades[2]);
        Assert.Equal([1, 1], handed);
    }

    static readonly NearComparer Near = new();

    sealed class NearComparer : IEqualityComparer<Vector3>
    {
        /// <summary>
        /// A tolerance of 0.01 lets the expected points be written with two or three decimals.
        /// </summary>
        public bool Equals(Vector3 a, Vector3 b) => Vector3.Distance(a, b) < 1e-2f;

        /// <summary>
        /// Vectors that count as equal must share a hash, and nearness gives no way to split them
        /// into groups, so they all get the same one.
        /// </summary>
        public int GetHashCode(Vector3 v) => 0;
    }
}
