namespace Ombrelis.Client.Tests;

public sealed class ProjectileKindActionTests : HeroActionTest
{
    const float Tick = 1f / 60f;

    readonly BaseCharacter caster;
    readonly BaseCharacter foe;
    readonly Witness onTeammates = new();

    public ProjectileKindActionTests() => (caster, foe) = (Hero("22"), Hero("24", team: 1));

    /// <summary>Ten points of pure damage to every unit it is given.</summary>
    static CreateDamage Sting() => new() { PercentBasedOnCasterAttribute = 10f, damageType = DamageType.Pure };

    static T Aimed<T>(T kind)
        where T : KProjectileType
    {
        (kind.Radius, kind.TypesOfCollision) = (0.6f, CollisionType.AllEnemies);
        return kind;
    }

    _ProjectileAction Action(string name)
    {
        _ProjectileAction action = name switch
        {
            "rocket" => new LinearProjectile { rocket = Aimed(new RocketLinear { Speed = 10f }) },
            "wide rocket" => new LinearProjectileWideRange
            {
                rocket = Aimed(new RocketLinear { Speed = 10f }),
                Radius = 1f,
            },
            "arc" => new ParabolProjectile { parabols = Aimed(new ParabolType()) },
            "boomerang" => new SwingbackProjectile { boomerang = Aimed(new Boomerang { Speed = 10f }) },
            "hovering blade" => new ConditionalSwingbackProjectileAction
            {
                conditionalSwingbackProjectile = Aimed(new ConditionalSwingbackProjectile { Speed = 10f }),
            },
            "javelin" => new DarkJavelinProjectile
            {
                DarkJavelin = Aimed(new DarkJavelin { Speed = 10f, DistanceConstant = 5f }),
            },
            "curse" => new LeoricCurseProjectileAction
            {
                curseProjectile = Aimed(new LeoricCurseProjectile { Speed = 10f }),
            },
            "shadow blade" => new ShadowbladeProjectile
            {
                shadowBale = Aimed(
                    new Shadowblade
                    {
                        Speed = 10f,
                        Dagger = new() { AngleBetweenDagger = 0 },
                    }
                ),
                HitWhenBack = Sting(),
                HitMaxDagger = Sting(),
            },
            "soul" => new SuccubusSoulProjectileAction { Ripples = Aimed(new Ripple { Speed = 10f }) },
            _ => new FaegonUltimateProjectile { rocket = Aimed(new RocketLinear { Speed = 10f }) },
        };
        (action.actionWhenHitEnemies, action.actionWhenHitTeamate) = ([Sting()], [onTeammates]);
        return (_ProjectileAction)action.DeepCopy();
    }

    static int Fly(_ProjectileAction action, BaseCharacter caster, List<ICharacter> targets)
    {
        var ticks = 0;
        for (; ticks < 600 && !action.IsCompleted; ticks++)
            action.DoUpdate(caster, targets, Tick, null);
        return ticks;
    }

    /// <summary>A boomerang strikes once a flight; three shadow blades strike out and back, and hand the foe over once.</summary>
    [Theory]
    [InlineData("rocket", 1, true)]
    [InlineData("wide rocket", 1, true)]
    [InlineData("arc", 1, true)]
    [InlineData("boomerang", 1, true)]
    [InlineData("hovering blade", 1, false)]
    [InlineData("javelin", 1, true)]
    [InlineData("curse", 1, true)]
    [InlineData("shadow blade", 7, true)]
    [InlineData("soul", 1, true)]
    [InlineData("faegon", 1, true)]
    public void EveryProjectileActionStrikesTheFoeItFiresAtWithItsHitActions(string name, int hits, bool completes)
    {
        var action = Action(name);

        action.Act(caster, [foe], null);
        Fly(action, caster, [foe]);

        Assert.Equal(1000f - 10f * hits, foe.CurrentHp);
        Assert.Equal(completes, action.IsCompleted);
        Assert.Equal(name != "javelin", action.IsHit);
        Assert.All(onTeammates.Acted, unit => Assert.NotSame(foe, unit));
    }

    [Theory]
    [InlineData("rocket", 1000f, 990f, 1)]
    [InlineData("javelin", 990f, 990f, 0)]
    public void AJavelinStrikesEveryUnitItTouchesWhateverItsSide(string name, float allyHp, float foeHp, int teammates)
    {
        var ally = Hero("23");
        ally.Transform.Position = (caster.Position + foe.Position) / 2f;
        var action = Action(name);
        action._Current!.TypesOfCollision = CollisionType.All;
        if (action._Current is RocketLinear rocket)
            rocket.IsDestroyWhenHit = false;

        action.Act(caster, [foe], null);
        Fly(action, caster, [foe]);

        Assert.Equal([allyHp, foeHp], [ally.CurrentHp, foe.CurrentHp]);
        Assert.Equal(teammates, onTeammates.Acted.Count(unit => unit == ally));
    }

    [Theory]
    [InlineData("25", 990f)]
    [InlineData("26", 1000f)]
    public void AJavelinFliesItsOwnDistanceWhereverItsTargetStands(string cell, float hp)
    {
        var far = Hero(cell, team: 1);
        var action = Action("javelin");
        ((DarkJavelin)action._Current!).DistanceConstant = 9f;

        action.Act(caster, [far], null);
        var ticks = Fly(action, caster, [far]);

        Assert.True(action.IsCompleted && ticks < 600);
        Assert.Equal(hp, far.CurrentHp);
        var dagger = action._Current!.Projectiles![1];
        Assert.Equal(9f * 1.2f, Vector3.Distance(caster.Position + Vector3.Up, dagger.Position), 1e-3f);
    }

    [Theory]
    [InlineData("rocket", 1000f)]
    [InlineData("wide rocket", 990f)]
    public void AWideRocketAlsoStrikesOneBoardStepToEitherSide(string name, float besideHp)
    {
        var beside = Hero("14", team: 1);
        var action = Action(name);
        ((RocketLinear)action._Current!).IsDestroyWhenHit = false;

        action.Act(caster, [foe], null);
        Fly(action, caster, [foe]);

        Assert.Equal([besideHp, 990f], [beside.CurrentHp, foe.CurrentHp]);
    }

    [Fact]
    public void ASoulCarriesItsValueBackOnce()
    {
        var action = (SuccubusSoulProjectileAction)Action("soul");
        List<(ICharacter, float)> back = [];
        action.OnSoulBack += (_, units, _, value) => back.AddRange(units.Select(unit => (unit, value)));

        action.ActWithData(caster, [foe], 7f, null);
        action.ActWithData(caster, [foe], 9f, null);
        Fly(action, caster, [foe]);

        Assert.Equal([(foe, 7f), (foe, 9f)], back);
        Assert.Empty(action.projectileCaching);
        Assert.Equal(980f, foe.CurrentHp);
    }

    [Fact]
    public void ACurseMaySetOutFromAnotherPoint()
    {
        var action = (LeoricCurseProjectileAction)Action("curse");
        var start = BoardGeometryHexagon.PointFromGrid(Cell("44"));

        action.ActWithStartPosition(caster, [foe], start, null);
        action.DoUpdate(caster, [foe], Tick, null);
        var shot = Assert.Single(action._Current!.Projectiles!);
        Assert.True(Vector3.Distance(start, shot.Position) < Vector3.Distance(caster.Position, shot.Position));
        Fly(action, caster, [foe]);

        Assert.Equal(990f, foe.CurrentHp);
        Assert.Equal(1, action.amount);
    }

    [Fact]
    public void AHoveringBladeIsHandedToItsSkillAndWaitsAtItsEnd()
    {
        var template = (ConditionalSwingbackProjectileAction)Action("hovering blade");
        List<Projectile> handed = [];
        var action = template.DeepCopyWithParam(handed.Add);

        action.Act(caster, [foe], null);
        Fly(action, caster, [foe]);

        var blade = Assert.Single(handed);
        Assert.Same(blade, Assert.Single(action._Current!.Projectiles!));
        Assert.False(blade.IsCompleted());
        Assert.True(blade.Position.Z > foe.Position.Z);
        Assert.Equal(990f, foe.CurrentHp);
    }

    [Fact]
    public void TheFaegonUltimateShowsOneLookForEveryTargetThoughFewerShotsFly()
    {
        Catalogs.Templates.Find("BattleEffects")!.Copy();
        Host.Step();
        var second = Hero("34", team: 1);
        var action = (FaegonUltimateProjectile)Action("faegon");
        action.VfxLookAt = new("FxHit", 5f);
        action._Current!.MaxProjectile = 1;

        action.Act(caster, [foe, second], null);
        Assert.Equal(2, action.VfxLookAt.VFXs.Count);
        Fly(action, caster, [foe, second]);

        Assert.Equal([990f, 1000f], [foe.CurrentHp, second.CurrentHp]);
        action.Reset();
        Assert.Empty(action.VfxLookAt.VFXs);
    }
}
