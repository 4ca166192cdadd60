/*
 * Exercises the timed states of a bare BaseCharacter: stun, root, silence, stone, ghost, charm,
 * immunity, immortality and protections. The constructor builds one unit with 1000 health and
 * hooks its crowd-control events, so each test can read from "heard" which stages an attempt
 * passed through and in what order. States start through the Do... methods, which take a timer and
 * an owner key, and end by Tick, by the matching Remove... call or by a cleanse. Time moves when
 * Tick calls the unit's DoUpdate; no host frames are stepped here. The random stream is static, so
 * the constructor reseeds it before each test.
 */
namespace Ombrelis.Client.Tests;

public sealed class HardStateTests : IDisposable
{
    /// <summary>
    /// Field initializers run before the constructor body, so the host already exists when the
    /// unit's scene object is made there.
    /// </summary>
    readonly HeadlessHost host = new();
    readonly BaseCharacter unit;
    readonly List<string> heard = [];

    public HardStateTests()
    {
        RandomStream.Rules.Seed(1);
        unit = new SceneObject("unit").AddComponent<BaseCharacter>();
        (unit.AttributeRef.baseAttr.maxHP, unit.AttributeRef.currentHP) = (1000, 1000);
        unit.CreateModifierSets();
        // Each handler adds one word, so comparing the whole list also proves which stages stayed
        // silent. A landed stun reads before, stun, after; a blocked one stops at immune or
        // resisted.
        unit.OnBeforeReceiveCC += (_, _, _) => heard.Add("before");
        unit.OnAfterReceiveCC += (_, _, _) => heard.Add("after");
        unit.OnBlockCCByImmune += () => heard.Add("immune");
        unit.OnBlockBySkill += (_, _) => heard.Add("resisted");
        unit.OnStun += () => heard.Add("stun");
    }

    public void Dispose() => host.Dispose();

    /// <summary>
    /// The reduction is a percentage that works in opposite directions. At 20, a 2 s stun lasts 2 ×
    /// 0.8 = 1.6 s and a 2 s immunity 2 × 1.2 = 2.4 s. A negative value swaps the effect: at -50
    /// the stun grows to 3 s and the immunity shrinks to 1 s.
    /// </summary>
    [Theory]
    [InlineData(20f, 1.6f, 2.4f)]
    [InlineData(-50f, 3f, 1f)]
    public void CrowdControlReductionShortensDebuffsAndLengthensTheRest(float reduce, float stun, float immune)
    {
        unit.AttributeRef.reduceCC = reduce;
        unit.DoStun(new(2f), "skill");
        unit.DoImmune(new(2f), "skill");
        Assert.Equal(stun, unit.Stun.RemainTime, 0.0001f);
        Assert.Equal(immune, unit.Immune.RemainTime, 0.0001f);
    }

    /// <summary>
    /// Timers are compared within one owner key. The 0.5 s stun is not even stored beside the
    /// running 1 s one, while the 2 s stun is stored, takes over the clock and reports the first
    /// timer as ended.
    /// </summary>
    [Fact]
    public void AnOwnersShorterStunIsIgnoredAndALongerOneTakesTheClock()
    {
        List<CCValueTimer> ended = [];
        unit.Stun.OnCCTimerEnd += ended.Add;
        CCValueTimer first = new(1f);
        unit.DoStun(first, "skill");
        unit.DoStun(new(0.5f), "skill");
        Assert.Equal(1f, unit.Stun.RemainTime);
        Assert.Single(unit.Stun.Effected["skill"]);

        unit.DoStun(new(2f), "skill");
        // The count is 2 because the replaced timer stays in the owner's list although its end has
        // been reported.
        Assert.Equal((2f, 2), (unit.Stun.RemainTime, unit.Stun.Effected["skill"].Count));
        Assert.Equal([first], ended);

        // A different owner is not held to the longer-wins rule: its 1 s stun takes the clock from
        // the 2 s one.
        unit.DoStun(new(1f), "another skill");
        Assert.Equal(1f, unit.Stun.RemainTime);
    }

    /// <summary>
    /// DoTrue is the timer's end callback. The first two ticks use up the 1 s exactly, and the
    /// third shows that an expired state does not run its end again.
    /// </summary>
    [Fact]
    public void AStateRunsOutAndRunsItsEndOnce()
    {
        var done = 0;
        unit.DoStun(new(1f) { DoTrue = () => done++ }, "skill");
        Tick(0.5f);
        Assert.True(unit.IsStunned);
        Assert.False(unit.IsCanMove());
        Tick(0.5f);
        Tick(0.5f);
        Assert.Equal((false, true, 1), (unit.IsStunned, unit.IsCanMove(), done));
    }

    /// <summary>
    /// A forced timer ignores its length: with 0 s it still holds the root through a 1 s tick.
    /// Removal is given the same timer and owner key that started the state.
    /// </summary>
    [Fact]
    public void AForcedTimerHoldsTheStateUntilItIsRemoved()
    {
        CCValueTimer forced = new(0f, IsForce: true);
        unit.DoRoot(forced, "skill");
        Tick(1f);
        Assert.True(unit.IsRooted);
        unit.RemoveRoot(forced, "skill");
        Assert.False(unit.IsRooted);
    }

    /// <summary>
    /// This protection's 3 s are not counted down by DoUpdate, so it survives a 5 s tick. Whoever
    /// grants it has to keep the timer, because removal takes that object and the owner key.
    /// </summary>
    [Fact]
    public void AProtectionThatIsNotTickedLastsUntilRemoved()
    {
        CCValueTimer shelter = new(3f);
        unit.DoDontReceiveDameOverTime(shelter, "skill");
        Tick(5f);
        Assert.True(unit.IsDontReceiveDameOverTime);
        unit.RemoveDontReceiveDameOverTime(shelter, "skill");
        Assert.False(unit.IsDontReceiveDameOverTime);
    }

    /// <summary>
    /// Handlers are asked in the order they subscribed. The second answers true, so the third is
    /// not asked, and the attempt ends as resisted with neither a stun nor an after event.
    /// </summary>
    [Fact]
    public void TheFirstBlockingHandlerThatAnswersTrueStopsTheAsking()
    {
        List<int> asked = [];
        unit.FBlockCC += (_, _) => Asked(1, false);
        unit.FBlockCC += (_, _) => Asked(2, true);
        unit.FBlockCC += (_, _) => Asked(3, true);
        unit.DoStun(new(2f), "skill");
        Assert.Equal([1, 2], asked);
        Assert.Equal(["before", "resisted"], heard);
        Assert.False(unit.IsStunned);

        bool Asked(int handler, bool blocks)
        {
            asked.Add(handler);
            return blocks;
        }
    }

    /// <summary>
    /// Immunity is reported through its own event, not as a resistance. The second half removes the
    /// immunity and expects the next stun to land, which shows that refused stuns leave nothing
    /// behind to stop it.
    /// </summary>
    [Fact]
    public void AnImmuneUnitReportsTheStunAndTakesNone()
    {
        unit.DoImmune(new(5f), "aura");
        unit.DoStun(new(2f), "skill");
        Assert.Equal(["before", "immune"], heard);
        Assert.False(unit.IsStunned);

        unit.DoStun(new(2f), "skill");
        unit.RemoveImmune(unit.Immune.Current!, "aura");
        // Clearing here drops the events of the refused stuns, so the last assertion sees a single
        // attempt.
        heard.Clear();
        unit.DoStun(new(2f), "skill");
        Assert.Equal(["before", "stun", "after"], heard);
    }

    /// <summary>
    /// Guards the shared random sequence: a block test with nothing to roll must not use up a
    /// number, or later rolls would shift. The first draw after Seed(1) is compared with the draw
    /// that follows a reseed and a call to IsBlockCC. It also relies on the constructor drawing
    /// nothing after its own Seed(1).
    /// </summary>
    [Fact]
    public void WithoutResistancesTheBlockTestDrawsNothing()
    {
        var before = RandomStream.Rules.Range(0, 1000);
        RandomStream.Rules.Seed(1);
        Assert.Equal(before, Drawn(() => unit.IsBlockCC(new(1f))));

        static int Drawn(Action act)
        {
            act();
            return RandomStream.Rules.Range(0, 1000);
        }
    }

    /// <summary>
    /// DoKaiMark asks the blocking handlers twice. This handler answers true to the first question
    /// and false to the second; the mark is still not set, and no resisted event is raised.
    /// </summary>
    [Fact]
    public void AMarkRefusedOnceButNotTwiceLeavesNoTrace()
    {
        var calls = 0;
        unit.FBlockCC += (_, _) => ++calls == 1;
        unit.DoKaiMark(new(3f), "skill");
        Assert.Equal((2, false), (calls, unit.IsKaiMark));
        Assert.Equal(["before"], heard);
    }

    /// <summary>
    /// The cleanse ends stone and silence but leaves the helpful immortality alone. Stone's DoTrue
    /// callback still runs, so whatever waits on the end of the stone is not lost.
    /// </summary>
    [Fact]
    public void ACleanseEndsHarmfulStatesAndLetsStoneFinish()
    {
        var stoneDone = false;
        unit.DoStone(new(5f) { DoTrue = () => stoneDone = true }, "skill");
        unit.DoSilent(new(5f), "skill");
        unit.DoImmortal(new(5f), "aura");
        unit.RemoveNegativeEffect();
        Assert.Equal((false, false, true, true), (unit.IsIntoStone, unit.IsSilenced, unit.IsImmortal, stoneDone));
    }

    /// <summary>
    /// The dispel removes the plain timer but spares the __CCConst one, and the unit stays
    /// immortal. DoRemove runs once, while the timer is still in its owner's list, so a callback
    /// may look itself up there.
    /// </summary>
    [Fact]
    public void ADispelDropsImmortalityTimersButTheClockRunsOn()
    {
        var (dropped, heldWhenTold) = (0, false);
        CCValueTimer aura = new(2f);
        aura.DoRemove = () => (dropped, heldWhenTold) = (dropped + 1, unit.Immortal.IsHaveTimer(aura, "aura"));
        unit.DoImmortal(aura, "aura");
        unit.DoImmortal(new __CCConst(9f), "relic");
        unit.RemovePositiveEffect();
        Assert.Equal((1, true, true), (dropped, heldWhenTold, unit.IsImmortal));
        Assert.Single(unit.Immortal.Effected["relic"]);
        Assert.Empty(unit.Immortal.Effected["aura"]);
    }

    /// <summary>
    /// The ghost lasts 5 s and the loop ticks 6 s, so the last tick falls after its end. Death must
    /// report health once, with 0 both before and after, and the extra tick must not repeat it.
    /// </summary>
    [Fact]
    public void AGhostFallsWhenItsTimeIsUp()
    {
        List<(long, float)> changes = [];
        unit.OnHPChange += (_, prev, now) => changes.Add((prev, now));
        unit.DoGhost(new(5f), "skill");
        Assert.True(unit.IsGhosted);
        for (var i = 0; i < 6; i++)
            Tick(1f);
        Assert.Equal([(0L, 0f)], changes);
        Assert.True(unit.IsDied);
    }

    /// <summary>
    /// Charming the same unit twice raises the event and the counter once. A blow of 4000 from the
    /// charmed unit comes down to 1500, one and a half times the charmer's attack damage of 1000.
    /// </summary>
    [Fact]
    public void ACharmCapsTheBlowsOfTheCharmedUnit()
    {
        var charmer = new SceneObject("charmer").AddComponent<BaseCharacter>();
        (charmer.OriginAttackDamge, charmer.Id) = (1000f, 27);
        charmer.CreateModifierSets();
        var mesmerized = 0;
        unit.OnMesmerize += () => mesmerized++;
        unit.DoMesmerize(new(3f), charmer);
        unit.DoMesmerize(new(4f), charmer);

        var blow = BasicAttackCreater.Instance.Create(4000f, 4000f, DamageType.Physical, false, [], charmer, 0, 0f);
        // The hook is invoked by hand, without running a whole attack; the cap shows up as a
        // change to the blow object passed in.
        unit.OnNormalAttackWhenHit!(unit, charmer, blow);
        Assert.Equal((1500f, 1, 1), (blow.dmgDealt, mesmerized, unit.mesmerizedBySuccubusCount));
    }

    /// <summary>
    /// Advances the unit by an exact time in a single update, however long, so tests don't depend
    /// on a frame length.
    /// </summary>
    void Tick(float seconds) => unit.DoUpdate(seconds);
}
