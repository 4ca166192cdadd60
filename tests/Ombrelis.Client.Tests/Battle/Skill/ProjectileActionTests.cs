namespace Ombrelis.Client.Tests;

public sealed class ProjectileActionTests : SkillBoardTest
{
    readonly RecordingAction onEnemies = new();
    readonly RecordingAction onTeammates = new();

    ProjectileAction Action(bool includeCaster = false) =>
        new()
        {
            actionWhenHitEnemies = [onEnemies],
            actionWhenHitTeamate = [onTeammates],
            IsIncludeCaster = includeCaster,
        };

    [Theory]
    [InlineData(false, false, "foe", "ally")]
    [InlineData(false, true, "foe", "ally shooter")]
    [InlineData(true, false, "ally", "foe")]
    public void AHitSplitsItsUnitsByTheShootersSide(bool mesmerized, bool includeCaster, string enemies, string mates)
    {
        var shooter = Unit("02", name: "shooter");
        var ally = Unit("12", name: "ally");
        var foe = Unit("14", team: 1, name: "foe");
        if (mesmerized)
            shooter.DoMesmerize(new CCValueTimer(5f, IsForce: true), this);
        var action = Action(includeCaster);

        action.DoActionHit(shooter, [foe, ally, shooter], new Projectile());
        Assert.Equal(enemies, Names(onEnemies.Acted.Single()));
        Assert.Equal(mates, Names(onTeammates.Acted.Single()));
        Assert.True(action.IsHit);
    }

    [Fact]
    public void LaterWavesFollowTheIntervalWhileTheDurationLasts()
    {
        var shooter = Unit("02");
        var action = (ProjectileAction)new ProjectileAction { Interval = 0.5f, Duration = 1f }.DeepCopy();
        action.Act(shooter, [], null);

        List<int> waves = [];
        for (var step = 0; step < 8; step++)
        {
            action.DoUpdate(shooter, [], 0.25f, null);
            waves.Add(action.amount);
        }
        Assert.Equal([1, 1, 2, 2, 3, 3, 3, 3], waves);
    }

    [Fact]
    public void ASingleWaveActionCompletesOnceItsTimeIsOver()
    {
        var shooter = Unit("02");
        var action = (ProjectileAction)new ProjectileAction { Duration = 0.5f }.DeepCopy();
        action.Act(shooter, [], null);

        action.DoUpdate(shooter, [], 0.25f, null);
        Assert.False(action.IsCompleted);
        action.DoUpdate(shooter, [], 0.25f, null);
        Assert.Equal((1, true), (action.amount, action.IsCompleted));
    }

    [Fact]
    public void CopiesShareNoHitActions()
    {
        var source = Action();
        var copy = (ProjectileAction)source.DeepCopy();
        Assert.NotSame(source.actionWhenHitEnemies[0], copy.actionWhenHitEnemies[0]);
        Assert.NotSame(source.Ripples, copy._Current);
        Assert.IsType<Ripple>(copy._Current);
    }
}
