/*
 * Ticks projectiles by hand against registered units to pin who is hit, how often and when a shot
 * ends. The first class covers single shots, beams, rays, lingering hazards and shadow blades,
 * with timings chosen so that hits can be counted exactly. A kind object creates a batch of
 * projectiles, and it updates those placed in its Projectiles list. The second class fires each
 * listed kind at one foe and only asks that it arrives.
 */
namespace Ombrelis.Client.Tests;

/// <summary>Shots ticked as a battle ticks them, against the units the battle has registered.</summary>
public sealed class ProjectileFlightTests : IDisposable
{
    const float Tick = 0.05f;

    readonly HeadlessHost host = new();
    readonly BaseCharacter caster;

    public ProjectileFlightTests()
    {
        // Shots look for units in this registry, so it is created before the caster registers
        // itself.
        new SceneObject("units").AddComponent<CCharacterManager>();
        caster = Unit(0, Vector3.Zero);
    }

    public void Dispose() => host.Dispose();

    static BaseCharacter Unit(int team, Vector3 at, CharacterType type = CharacterType.Character)
    {
        var unit = new SceneObject("unit").AddComponent<BaseCharacter>();
        (unit.IdTeam, unit.Transform.Position, unit._Type) = (team, at, type);
        CCharacterManager.Instance.Add(unit);
        return unit;
    }

    /// <summary>
    /// Readies a bare projectile without a kind: owner, a straight path from the origin at 5 units
    /// a second, and the rule for whom it may hit. One Tick moves it 0.25 units.
    /// </summary>
    static Projectile Fly(Projectile shot, IAbilityExecuter owner, Vector3 to, CollisionType rule)
    {
        shot.Owner = owner;
        shot.SetPath(new LinearTrajectory(Vector3.Zero, to, 5f));
        shot.SetupFuncCollision(rule);
        return shot;
    }

    static void Run(Projectile shot, int ticks)
    {
        for (var i = 0; i < ticks; i++)
            shot.Update(Tick);
    }

    [Fact]
    public void AShotHitsItsTargetOnceAndEndsThereUnlessAListenerLetsItFlyOn()
    {
        var target = Unit(1, new(0f, 0f, 3f));
        var hits = new List<ICharacter>();
        var shot = Fly(
            new Projectile { Target = target, IsCompletedWhenHit = true },
            caster,
            new(0f, 0f, 6f),
            CollisionType.Target
        );
        shot.OnHits += (by, units, _) =>
        {
            Assert.Same(caster, by);
            hits.AddRange(units);
        };
        // Forty ticks could cover 10 units, more than the path of 6, so stopping before z 3 is the
        // hit's doing.
        Run(shot, 40);
        Assert.Equal([target], hits);
        Assert.True(shot.IsCompleted());
        Assert.True(shot.Position.Z < 3f);

        var piercing = Fly(
            new Projectile { Target = target, IsCompletedWhenHit = true },
            caster,
            new(0f, 0f, 6f),
            CollisionType.Target
        );
        // The listener clears the flag during the hit itself, so the shot has to read it after the
        // listeners have run, not before.
        piercing.OnHits += (_, _, self) => self.IsCompletedWhenHit = false;
        // Fifteen ticks reach z 3.75, past the target at 3 but short of the path's end at 6, where
        // the shot would complete anyway.
        Run(piercing, 15);
        Assert.False(piercing.IsCompleted());
        Assert.True(piercing.Position.Z > 3f);
    }

    [Theory]
    [InlineData(1, true)]
    [InlineData(0, false)]
    public void OnlyAnEnemyBarricadeStopsAPiercingShot(int team, bool stops)
    {
        // Both rows put a barricade at z 3 and differ only in its side; the caster is team 0, so
        // team 1 is the enemy.
        Unit(team, new(0f, 0f, 3f), CharacterType.Barricade);
        Unit(1, new(0f, 0f, 5f));
        var shot = Fly(new Projectile(), caster, new(0f, 0f, 6f), CollisionType.All);
        // Eighty ticks are enough for 20 units, so an unstopped shot comes to the end of its path
        // at 6 and a stopped one stays below 4.
        Run(shot, 80);
        Assert.Equal(stops, shot.Position.Z < 4f);
    }

    // The shot finds the enemies of the pet's side; the caster it names is a blank unit, with none of the pet's values.
    [Fact]
    public void APetsHitsNameABlankCasterWithDefaultValues()
    {
        var pet = new SceneObject("pet").AddComponent<PetController>();
        pet.IdTeam = 1;
        // A unit of team 0 is a foe here because the pet is on team 1. The caster at the origin
        // shares that team, which is why the test also rules it out as the one named.
        Unit(0, new(0f, 0f, 3f));
        ICharacter? named = null;
        var shot = Fly(new Projectile(), pet, new(0f, 0f, 6f), CollisionType.AllEnemies);
        shot.OnHits += (by, _, _) => named = by;
        Run(shot, 40);
        Assert.NotNull(named);
        Assert.NotSame(caster, named);
        Assert.Equal(new BaseCharacter().IdTeam, named.IdTeam);
        Assert.NotEqual(pet.IdTeam, named.IdTeam);
    }

    /// <summary>
    /// Creates and launches one beam. The owner is set before CreateNew, as the projectiles are
    /// built from the kind's state at that time.
    /// </summary>
    static LaserProjectile Beam(LaserProjectileKType kind, BaseCharacter owner, ICharacter target)
    {
        kind.Owner = owner;
        var beam = (LaserProjectile)kind.CreateNew([target])[0];
        beam.DoLaunch();
        return beam;
    }

    [Fact]
    public void ABeamHitsEveryoneInItAtEachSearchAndPassesStayersOnAtTheirOwnPace()
    {
        var target = Unit(1, new(0f, 0f, 8f));
        // On the caster's own side and 12 units beyond the target. It shows that the beam reaches
        // past its target and that the All rule ignores teams.
        var behind = Unit(0, new(0f, 0f, 20f));
        var kind = new LaserProjectileKType
        {
            duration = 3f,
            findTargetsToHitInterval = 1f,
            intervalDoSomeActionToTargetsInRadius = 0.75f,
            TypesOfCollision = CollisionType.All,
        };
        var dwelt = new List<int>();
        // Called with the units whose stay in the beam has reached
        // intervalDoSomeActionToTargetsInRadius, apart from the searches reported by OnHits.
        kind.intervalAction = units => dwelt.Add(units.Count);
        var beam = Beam(kind, caster, target);
        var passes = new List<int>();
        beam.OnHits += (_, units, _) => passes.Add(units.Count);

        // Six ticks of 0.5 fill the duration of 3 exactly, so one search a second gives three
        // passes.
        for (var i = 0; i < 6; i++)
            beam.Update(0.5f);
        // Each pass has two units, the target and the one behind it; the caster is registered too
        // but is not counted.
        Assert.Equal([2, 2, 2], passes);
        // With ticks of 0.5, a pace of 0.75 can only be met on every second tick, which leaves
        // room for two rounds.
        Assert.Equal([2, 2], dwelt);
        Assert.True(beam.isCompleted);
        Assert.Contains(behind, beam.currentTargetsInRadiusAndTheirTimeIn.Keys);
    }

    [Fact]
    public void ABarricadeInABeamDoesNotMakeItHitEveryTick()
    {
        Unit(1, new(0f, 0f, 4f), CharacterType.Barricade);
        var kind = new LaserProjectileKType { duration = 3f, findTargetsToHitInterval = 1f };
        var beam = Beam(kind, caster, Unit(1, new(0f, 0f, 8f)));
        var passes = 0;
        beam.OnHits += (_, _, _) => passes++;
        for (var i = 0; i < 6; i++)
            beam.Update(0.5f);
        // Three passes match the search interval of 1 second; a hit on every tick would give six.
        Assert.Equal(3, passes);
    }

    [Fact]
    public void ARaysEndHitsEachUnitOnceAndItsMarkHitsWhoeverStandsOnIt()
    {
        // The ray's end moves 1.25 units a tick over a distance of 4, so it sweeps across this
        // unit at z 2 on its way.
        var crossed = Unit(1, new(0f, 0f, 2f));
        var kind = new RayProjectileKType
        {
            Owner = caster,
            rayEndPointTravelSpeed = 10f,
            rayEndPointTravelDistance = 4f,
            rayMarkRadius = 0.5f,
            rayMarkExistingTime = 2f,
            rayMarkIntervalToDoSomeAction = 0.5f,
            TypesOfCollision = CollisionType.AllEnemies,
        };
        var marks = new List<int>();
        kind.onRayMarkHit = units => marks.Add(units.Count);
        var ray = (RayProjectile)kind.CreateNew([crossed])[0];
        var swept = new List<ICharacter>();
        ray.OnHits += (_, units, _) => swept.AddRange(units);

        var ticks = 0;
        // The counter is raised only when the ray is not yet completed, so below the cap it equals
        // the number of updates run.
        while (!ray._isCompleted && ticks++ < 200)
            ray.Update(0.125f);
        Assert.Equal([crossed], swept);
        // A mark that lives 2 seconds and acts every 0.5 strikes four times, each time the one
        // unit standing on it.
        Assert.Equal([1, 1, 1, 1], marks);
        // A tick of 0.125 is exact in binary, so the sums do not drift and the count is stable. It
        // amounts to 2.375 seconds, close to 0.4 of travel plus 2 for the mark.
        Assert.Equal(19, ticks);
    }

    [Fact]
    public void AHazardWandersToAFreeCellAndAlsoIgnoresABarricadesClock()
    {
        Unit(1, new(0f, 0f, 1f), CharacterType.Barricade);
        var kind = new LingeringProjectileKType
        {
            Owner = caster,
            duration = 2f,
            findTargetsToHitInterval = 0.5f,
            findNewPathToTravelInterval = 0.25f,
            Radius = 2f,
            TypesOfCollision = CollisionType.AllEnemies,
            Projectiles = [],
        };
        var seen = new List<int>();
        kind.detectNewTargetsAction = (before, found) => seen.Add(found.Count);
        // The kind updates what is in its Projectiles list, so the new batch is added there before
        // the first DoUpdate.
        kind.Projectiles.AddRange(kind.CreateNew([Unit(1, new(0f, 0f, 1.5f))]));
        var hazard = (LingeringProjectile)kind.Projectiles[0];
        var hits = 0;
        hazard.OnHits += (_, _, _) => hits++;

        // Eight ticks of 0.25 make up the duration of 2 seconds, so the hazard ends on the last
        // one.
        for (var i = 0; i < 8; i++)
            kind.DoUpdate(0.25f);
        // Three hits mean that searches keep to their 0.5 second interval even with the barricade
        // in range; a hit on every tick would give eight.
        Assert.Equal(3, hits);
        // Each search finds both the barricade and the unit, as both lie inside the radius of 2.
        Assert.Equal([2, 2, 2], seen);
        Assert.True(hazard.isCompleted);
    }

    [Fact]
    public void ShadowBladesStrikeOnTheWayOutAndBackAndHandOverWhomAllThreeStruckOnReturn()
    {
        var target = Unit(1, new(0f, 0f, 5f));
        var kind = new Shadowblade
        {
            Dagger = new() { AngleBetweenDagger = 0 },
            Owner = caster,
            Speed = 10f,
            Radius = 1f,
            MaxProjectile = 1,
            TypesOfCollision = CollisionType.AllEnemies,
            Projectiles = [],
        };
        var handed = new List<ICharacter>();
        kind.HitMax += (_, units) => handed.AddRange(units);
        var turns = 0;
        kind.OnReach += () => turns++;
        var blades = kind.CreateNew([target]);
        kind.Projectiles.AddRange(blades);
        var strikes = 0;
        // The listeners are attached before the first tick, so no strike on the way out is missed.
        foreach (var blade in blades)
            blade.OnHits += (_, _, _) => strikes++;

        for (var tick = 0; tick < 200 && !kind.IsCompletedWhenAllProjectileHit(); tick++)
            kind.DoUpdate(Tick);

        Assert.True(kind.IsCompletedWhenAllProjectileHit());
        Assert.True(kind._Daggers[0].isCompleted);
        // Three blades turn once each and strike on both legs, hence three turns and 3 * 2 = 6
        // strikes.
        Assert.Equal(3, turns);
        Assert.Equal(6, strikes);
        // The target is handed over once, not once per blade.
        Assert.Equal([target], handed);
    }
}

/// <summary>
/// Sends one projectile kind after another through the same sequence of create, listen, launch and
/// update. It checks only that the first unit struck is the foe, so a new kind needs just a name in
/// Kind and a row of data.
/// </summary>
public sealed class ProjectileKindFlightTests : IDisposable
{
    readonly HeadlessHost host = new();

    public ProjectileKindFlightTests() => new SceneObject("units").AddComponent<CCharacterManager>();

    public void Dispose() => host.Dispose();

    static BaseCharacter Unit(int team, Vector3 at)
    {
        var unit = new SceneObject("unit").AddComponent<BaseCharacter>();
        (unit.IdTeam, unit.Transform.Position) = (team, at);
        CCharacterManager.Instance.Add(unit);
        return unit;
    }

    /// <summary>
    /// Sets only the fields a kind needs beyond the common ones that the test assigns. An unknown
    /// name falls through to Shadowblade, so a misspelt row would test that kind without complaint.
    /// </summary>
    static KProjectileType Kind(string name) =>
        name switch
        {
            "arc" => new ParabolType(),
            "bouncing arc" => new MultiTargetParabolProjectile(),
            "rocket" => new RocketLinear { Speed = 10f },
            "boomerang" => new Boomerang { Speed = 10f },
            "blade" => new ConditionalSwingbackProjectile { Speed = 10f },
            "ripple" => new Ripple { Speed = 10f },
            "curse" => new LeoricCurseProjectile { Speed = 10f },
            "javelin" => new DarkJavelin
            {
                Speed = 10f,
                DistanceConstant = 10f,
                IsDestroyWhenHit = true,
                MaxProjectile = 1,
            },
            _ => new Shadowblade { Speed = 10f, MaxProjectile = 1 },
        };

    [Theory]
    [InlineData("arc")]
    [InlineData("bouncing arc")]
    [InlineData("rocket")]
    [InlineData("boomerang")]
    [InlineData("blade")]
    [InlineData("ripple")]
    [InlineData("curse")]
    [InlineData("javelin")]
    [InlineData("shadow blade")]
    public void EveryKindReachesTheFoeItIsFiredAt(string name)
    {
        var caster = Unit(0, Vector3.Zero);
        var foe = Unit(1, new(0f, 0f, 6f));
        var kind = Kind(name);
        (kind.Owner, kind.Radius, kind.TypesOfCollision, kind.Projectiles) = (caster, 1f, CollisionType.AllEnemies, []);
        var reached = new List<ICharacter>();
        var batch = kind.CreateNew([foe]);
        // Listeners are put on the batch before it is launched, so a hit at launch would be
        // recorded as well.
        kind.SetupActionWhenOnHit(batch, (_, units, _) => reached.AddRange(units));
        kind.Launch(batch);
        kind.Projectiles.AddRange(batch);

        // Stops at the first hit or after 5 seconds; at speed 10 a straight flight of 6 units
        // takes 0.6.
        for (var tick = 0; tick < 300 && reached.Count == 0; tick++)
            kind.DoUpdate(1f / 60f);
        Assert.Same(foe, reached.FirstOrDefault());
    }
}
