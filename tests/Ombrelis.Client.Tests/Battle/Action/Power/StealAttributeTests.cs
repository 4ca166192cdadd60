namespace Ombrelis.Client.Tests;

public sealed class StealAttributeTests : HeroActionTest
{
    readonly BaseCharacter thief;
    readonly BaseCharacter mark;

    public StealAttributeTests()
    {
        (thief, mark) = (Hero("11"), Hero("24", team: 1));
        thief.AttributeRef.baseAttr.atkDamage = 200;
        thief.InitOriginAttribute(thief.AttributeRef);
        thief.CreateModifierSets();
    }

    static StealAttribute Steal(bool cap = false, bool resetAtEnd = true) =>
        new()
        {
            SoftProperties = [new("ModifyAttackDamage", new SoftCCValueTimer(10f, 0f, -50f))],
            isCapOnStealerStat = cap,
            CapAmount = 20f,
            IsResetWhenEndSkill = resetAtEnd,
        };

    [Theory]
    [InlineData(false, 250f)]
    [InlineData(true, 240f)]
    public void TheThiefGainsWhatTheTargetLostUpToItsCap(bool cap, float thiefAttack)
    {
        var steal = Steal(cap);

        steal.Act(thief, [mark], null);

        Assert.Equal(50f, mark.AttackDamage, 3);
        Assert.Equal(thiefAttack, thief.AttackDamage, 3);
        Assert.Equal(99f, steal._cachingStats[mark][0].Gain.TotalTime);
    }

    [Fact]
    public void ALivingTargetGetsItsLossBackAndTheThiefLosesItsGainAtTheSkillsEnd()
    {
        var steal = Steal();
        steal.Act(thief, [mark], null);

        steal.Remove(thief, [mark], null);
        Assert.Equal(100f, mark.AttackDamage, 3);
        Assert.Equal(250f, thief.AttackDamage, 3);
        steal.Reset();

        Assert.Equal(200f, thief.AttackDamage, 3);
    }

    [Theory]
    [InlineData(true, 250f)]
    [InlineData(false, 200f)]
    public void TheThiefKeepsWhatItTookFromATargetThatDiedOnlyWhenTheActionSaysSo(bool keep, float thiefAttack)
    {
        var steal = Steal();
        steal.KeepStatsWhenTargetDead = keep;
        steal.Act(thief, [mark], null);

        mark.OnRealDead?.Invoke(mark);
        steal.Reset();

        Assert.Equal(thiefAttack, thief.AttackDamage, 3);
        Assert.Null(mark.OnRealDead);
    }

    [Fact]
    public void ATargetRobbedTwiceIsWatchedOnceAndLetGoByOneRemoval()
    {
        var steal = Steal();
        steal.Act(thief, [mark], null);
        steal.Act(thief, [mark], null);

        steal.Remove(thief, [mark], null);

        Assert.Null(mark.OnRealDead);
        Assert.Equal(100f, mark.AttackDamage, 3);
    }

    [Theory]
    [InlineData(100f, 50f)]
    [InlineData(0f, 100f)]
    public void AChanceDecidesWhetherATargetIsRobbedAtAll(float chance, float markAttack)
    {
        var steal = Steal();
        steal.PercentCanModify = chance;

        steal.Act(thief, [mark], null);

        Assert.Equal(markAttack, mark.AttackDamage, 3);
    }

    // A pet or a synergy casts as no unit: the target still loses, and gets it back, with nobody gaining.
    [Fact]
    public void ACasterThatIsNoUnitStillTakesFromTheTarget()
    {
        var steal = Steal();
        Spot caster = new();

        steal.Act(caster, [mark], null);
        Assert.Equal(50f, mark.AttackDamage, 3);
        Assert.Empty(steal._cachingStats);

        steal.Remove(caster, [mark], null);
        Assert.Equal(100f, mark.AttackDamage, 3);
    }

    sealed class Spot : IAbilityExecuter
    {
        public int IdTeam { get; set; }
        public Vector3 Position => Vector3.Zero;
        public Transform? _Transform => null;
    }
}
