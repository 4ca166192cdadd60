namespace Ombrelis.Roster.Tests;

public sealed class IrisTests : HeroBattleTest
{
    const int Iris = 32;
    const int Cobble = 101;

    static IrisAbility1 Eye(BaseCharacter iris) =>
        (IrisAbility1)iris.skillController!.FindPassiveSkill()!._AbilityController!.CachingInit!;

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(5)]
    public void HerTrackerCountsHerHitsAndHerVolleysEnd(int skillLevel)
    {
        Start([Iris, Cobble, Cobble], [Cobble, Cobble, Cobble], HeroLevelFor("Epic", skillLevel));
        var iris = Hero("Iris");
        var eye = Eye(iris);

        UntilUltimates(iris, 1);
        Assert.True(eye.HasInnit);
        Assert.NotNull(eye.CurrentTrackingUsed);
        Assert.True(eye.CurrentTrackingUsed!.beAdded.ContainsKey(iris), "the tracker never started on her");
        Assert.Contains(iris.Controller!._RangerTypeData.projectileName, (string[])["IrisShot", "IrisShotKeen"]);
        IrisUltimateAbility? volley = null;
        Host.StepUntil(
            () =>
                (
                    volley =
                        iris.skillController!.FindUltimateSkill()!._AbilityController!.CachingInit
                        as IrisUltimateAbility
                )
                    is { _Owner: not null },
            3f
        );
        Host.StepUntil(() => volley!.IsCompleted(), 5f);

        Assert.True(volley!.IsCompleted(), "the volleys never ended");
        Assert.True(volley._AmountTick - 1 <= volley.ExtraArrorAmount);
        UntilUltimates(iris, 2);
    }

    [Theory]
    [InlineData(100f, "IrisShot", IrisAbility1.EState.MoreThan50)]
    [InlineData(50f, "IrisShot", IrisAbility1.EState.MoreThan50)]
    [InlineData(49f, "IrisShotKeen", IrisAbility1.EState.LessThan50)]
    public void HerArrowFollowsHerTargetsHealthAndHalfCountsAsAbove(
        float hpPercent,
        string arrow,
        IrisAbility1.EState state
    )
    {
        Start([Iris], [Cobble], HeroLevelFor("Epic", 1));
        var iris = Hero("Iris");
        var eye = Eye(iris);
        Host.StepUntil(() => iris.GetCurrentTarget is not null, 5f);
        var target = iris.GetCurrentTarget!;
        // From the other tracker, so that the tick must switch.
        eye.CurrentTrackingUsed =
            state == IrisAbility1.EState.MoreThan50
                ? eye.TrackingTriggerLessThan50Used
                : eye.TrackingTriggerMoreThan50Used;

        target.CurrentHp = target.MaxHP * hpPercent / 100f;
        Host.Step();

        Assert.Equal(arrow, iris.Controller!._RangerTypeData.projectileName);
        Assert.Equal(20f, iris.Controller._RangerTypeData.Speed);
        Assert.Equal(state, eye._State);
    }

    [Fact]
    public void TheSignatureArrowIsNeverSwitched()
    {
        Start([Iris], [Cobble], HeroLevelFor("Epic", 1));
        var iris = Hero("Iris");
        var eye = Eye(iris);
        var signed = iris.Controller!._RangerTypeData with { projectileName = eye.SignatureProjectile, Speed = 30f };
        iris.Controller._RangerTypeData = signed;

        eye.ChangeProjectile(eye.ProjectileWhenLowerThan50);

        Assert.Equal(signed, iris.Controller._RangerTypeData);
    }

    [Theory]
    [InlineData(3, false)]
    [InlineData(9, true)]
    public void TheRuneLetsBothTrackersCountTogetherAndAtNineRunesStrengthensThem(int runes, bool replaced)
    {
        Start([Iris], [Cobble], HeroLevelFor("Epic", 1));
        var iris = Hero("Iris");
        var eye = Eye(iris);
        var designed = eye.TrackingTriggerLessThan50Used;

        var rune = StartRune<IrisRuneSkill>(iris, "IrisRuneSkill", runes);

        Assert.Same(eye, rune.CachAbility1);
        Assert.True(eye.IsGainingBothStack);
        Assert.Equal(replaced, rune.isFullLevel);
        Assert.Equal(!replaced, ReferenceEquals(designed, eye.TrackingTriggerLessThan50Used));
        Assert.False(eye.TrackingTriggerLessThan50Used!.isLostBuffWhenChangeTarget);
        Assert.False(eye.TrackingTriggerMoreThan50Used!.isLostBuffWhenChangeTarget);
        Assert.True(eye.TrackingTriggerLessThan50Used.beAdded.ContainsKey(iris));
        eye.TrackingTriggerLessThan50Used.beAdded[iris] = 3;
        eye.OnChangedTarget();
        Assert.Equal(3, eye.TrackingTriggerLessThan50Used.beAdded[iris]);
    }
}
