/*
 * Checks two ultimates: one that strikes at intervals and one that bursts at once. The interval
 * one is started with Act and stepped with DoUpdate until it completes, and Run turns the HP lost
 * in each step into a list of strikes. The burst does its work inside Act, so its tests compare
 * the units before and after. Pure damage and a caster with 200 attack keep the expected numbers
 * round.
 */
namespace Ombrelis.Client.Tests.Battle;

public sealed class HeroUltimateActionTests : IDisposable
{
    const float Tick = 1f / 60f;

    readonly Squad squad = new();
    readonly BaseCharacter caster = Armed.Unit("caster", attack: 200);
    readonly BaseCharacter first = Armed.Unit("first", team: 1, maxHp: 100_000);

    public HeroUltimateActionTests() => new SceneObject("shields").AddComponent<ShieldManager>();

    public void Dispose() => squad.Dispose();

    /// <summary>
    /// Fifty percent of 200 attack makes the first strike 100. The default TrackTrigger of 99 lies
    /// beyond the five strikes, so the trigger count is not reached unless a test lowers it.
    /// </summary>
    static OdinUltimate Odin(bool multiHit, int trackTrigger = 99) =>
        new()
        {
            IsMultiHit = multiHit,
            MaxHit = 5,
            PercentDamageIncrease = 0.2f,
            Interval = 0.5f,
            Duration = 10f,
            PercentBasedOnCasterAttribute = 50f,
            damageType = DamageType.Pure,
            TrackTrigger = trackTrigger,
        };

    /// <summary>
    /// Acts once, then ticks for at most 600 steps, which is ten seconds, and records each drop in
    /// the watched unit's HP. Steps without a drop add nothing, and strikes on other targets do not
    /// appear in the result.
    /// </summary>
    List<float> Run(OdinUltimate odin, List<ICharacter> targets, BaseCharacter watchedUnit)
    {
        List<float> strikes = [];
        odin.Act(caster, targets, null);
        for (var i = 0; i < 600 && !odin.IsCompleted; i++)
        {
            var before = watchedUnit.CurrentHp;
            odin.DoUpdate(caster, targets, Tick, null);
            if (watchedUnit.CurrentHp < before)
                strikes.Add(before - watchedUnit.CurrentHp);
        }
        return strikes;
    }

    /// <summary>
    /// The increase is added to the base and does not compound: 20 percent of 100 each time gives
    /// 140 for the third strike, where compounding would give 144.
    /// </summary>
    [Fact]
    public void EachStrikeOnOneTargetIsStrongerThanTheLastUpToTheMost()
    {
        var odin = Odin(multiHit: true);

        var strikes = Run(odin, [first], first);

        Assert.Equal([100f, 120f, 140f, 160f, 180f], strikes);
        Assert.True(odin.IsCompleted);
    }

    /// <summary>
    /// Three targets end the action after three strikes, although MaxHit allows five. The order is
    /// read from the hit debuffs, because Run watches only the first target.
    /// </summary>
    [Fact]
    public void WithoutRepeatsEachTargetIsStruckOnceInOrder()
    {
        var second = Armed.Unit("second", team: 1);
        var third = Armed.Unit("third", team: 1);
        Tally struck = new();
        var odin = Odin(multiHit: false);
        odin.hitDebuffs = [struck];

        Run(odin, [first, second, third], first);

        Assert.Equal([first, second, third], struck.Acted);
        Assert.True(odin.IsCompleted);
    }

    /// <summary>
    /// Tracking runs twice: at the trigger of 2 and at strike 4, the second to last of five.
    /// </summary>
    [Fact]
    public void TrackingActionsRunAtTheTriggerAndAtTheSecondToLastStrike()
    {
        Tally tracked = new();
        Tally struck = new();
        var odin = Odin(multiHit: true, trackTrigger: 2);
        (odin.TrackTriggerDebuffs, odin.hitDebuffs) = ([tracked], [struck]);
        List<int> at = [];
        odin.Act(caster, [first], null);

        for (var i = 0; i < 600 && !odin.IsCompleted; i++)
        {
            var before = tracked.Acted.Count;
            odin.DoUpdate(caster, [first], Tick, null);
            // Counts the strikes made by the time a tracking action ran, including any from this
            // same update.
            if (tracked.Acted.Count > before)
                at.Add(struck.Acted.Count);
        }

        Assert.Equal([2, 4], at);
    }

    /// <summary>
    /// Reset marks the end of a use. The extra 20 is added to the percentage, so the second use
    /// takes 70 percent of 200 attack, which is 140, and not 100 raised by a fifth.
    /// </summary>
    [Fact]
    public void TheBurstGrowsFromTheSecondUseOfTheSameCopy()
    {
        QQTroxUltimateDamaged burst = new() { PercentBasedOnCasterAttribute = 50f, PercentAfterFirstUltiamte = 20f };

        var firstUse = burst.CalculateFlatValueFromAttribute(caster, null, null)._Value;
        burst.Reset();
        var secondUse = burst.CalculateFlatValueFromAttribute(caster, null, null)._Value;

        Assert.Equal(100f, firstUse, 3);
        Assert.Equal(140f, secondUse, 3);
    }

    [Fact]
    public void TheBurstHitsEveryTargetAndGivesTheCastersLeechModifiersBack()
    {
        var second = Armed.Unit("second", team: 1, maxHp: 100_000);
        // A leech bonus from elsewhere, keyed to this test object, which the burst has to put back
        // after using its own percent.
        caster.DoModifyLifeLeech(new __BuffTimer(9999f, 0f, 7f), this);
        QQTroxUltimateDamaged burst = new()
        {
            PercentBasedOnCasterAttribute = 50f,
            damageType = DamageType.Pure,
            PercentLifeLeech = 10f,
        };

        burst.Act(caster, [first, second], null);

        Assert.True(first.CurrentHp < first.MaxHP);
        Assert.True(second.CurrentHp < second.MaxHP);
        Assert.Equal(7f, caster.LifeLeech);
    }

    [Fact]
    public void DuringTheBurstTheCasterLeechesAtTheBurstsOwnPercent()
    {
        caster.DoModifyLifeLeech(new __BuffTimer(9999f, 0f, 7f), this);
        // Lowered so that there is room for the heal to show.
        caster.CurrentHp = 500;
        QQTroxUltimateDamaged burst = new()
        {
            PercentBasedOnCasterAttribute = 50f,
            damageType = DamageType.Pure,
            PercentLifeLeech = 25f,
        };

        burst.Act(caster, [first], null);

        // One hit of 100 at the burst's 25 %, in place of the caster's 7 %; the skill leech of no earlier hit is 0.
        Assert.Equal(525, caster.CurrentHp);
        Assert.Equal(7f, caster.LifeLeech);
    }
}
