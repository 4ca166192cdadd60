/*
 * Checks the signatures of Fellow, his awakened form and Finn: a damage upgrade that depends on
 * how many enemies live, visitors that join the ultimate's cast list, and buffs that answer low
 * health or full momentum. Start builds the battle and its signatures, Sign fetches the one under
 * test, and the tests then either step the host until the ultimate is cast or call a signature
 * method directly. Direct calls follow right after the state they need is set, because a running
 * battle updates some of that state itself.
 */
using KSignature;

namespace Ombrelis.Roster.Tests;

public sealed class FellowFinnSignatureTests : HeroBattleTest
{
    const int HeroLevel = 60;
    const int Ares = 4;
    const int Fellow = 3;
    const int Finn = 5;
    const int FellowAwaken = 84;
    const int Tusker = 104;
    const int Capling = 100;
    const int WorldBoss = 35;

    static readonly int[] Foes = [Tusker, Capling, Tusker];

    /// <summary>
    /// Fails at once when the hero has no signature of this type or several, counting derived
    /// types, so a test cannot go on with the wrong one.
    /// </summary>
    T Sign<T>(BaseCharacter hero)
        where T : BaseSignature => SignatureManager.Instance.listSignatureWithOwner[hero].OfType<T>().Single();

    // Entry k serves k + 1 living enemies, the first also none and the last every count above it.
    [Theory]
    [InlineData(0, 1.45f)]
    [InlineData(1, 1.45f)]
    [InlineData(2, 1.35f)]
    [InlineData(5, 1.1f)]
    [InlineData(9, 1.1f)]
    public void FellowsUpgradeGrowsAsTheEnemiesFall(int alive, float factor)
    {
        Start([Fellow, Ares], Foes, HeroLevel, 0);
        var glass = Sign<FellowSign0>(Hero("Fellow"));
        // The count is set by hand and used before any step can recount the living. With 2 alive
        // the second entry gives 1.35, with 0 or 1 the first gives 1.45, and 5 and 9 both end on
        // the last, 1.1.
        glass._CurrentUnit = alive;
        glass.RefreshFactor();
        Assert.Equal(factor, glass._IngameBuff!.modifierDamaged.factor, 3);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(10)]
    [InlineData(20)]
    [InlineData(30)]
    public void FellowCountsTheLivingEnemiesAndHisUltimateCarriesTheUpgrade(int level)
    {
        Start([Fellow, Ares], Foes, HeroLevel, level);
        var fellow = Hero("Fellow");
        var glass = Sign<FellowSign0>(fellow);
        // These steps give the signature time to count the board itself: three foes lead to the
        // third entry, 1.25.
        Host.Step(12);
        Assert.Equal(3, glass._CurrentUnit);
        Assert.Equal(1.25f, glass._IngameBuff!.modifierDamaged.factor, 3);

        UntilUltimates(fellow, 1);
        var controller = fellow.skillController!.FindUltimateSkill()!._AbilityController!;
        Host.StepUntil(() => controller.dameModifyerByCasting.Contains(glass._IngameBuff.modifierDamaged), 2f);
        Assert.Contains(glass._IngameBuff.canCritical, controller.dameModifyerByCasting);
    }

    // The visitors join the cast's list as the ultimate is used; a cast that is cut short but launches anyway hands the
    // ability a list of its own, and they are not in it.
    [Theory]
    [InlineData(Fellow, "Fellow")]
    [InlineData(Finn, "Finn")]
    public void TheUltimatesVisitorsJoinItsCastAtItsUseAndMissAForcedLaunch(int id, string name)
    {
        Start([id, Ares], Foes, HeroLevel, 0);
        var hero = Hero(name);
        // Fellow's upgrade brings several visitors and Finn's only one, so both are put in a list
        // and checked the same way.
        List<IVisitor> visitors =
            id == Fellow ? [.. Sign<FellowSign0>(hero)._IngameBuff!.Modifier] : [Sign<FinnSign0>(hero).visitor!];
        var ultimate = Assert.IsAssignableFrom<ActiveSkill>(hero.skillController!.FindUltimateSkill());

        UntilUltimates(hero, 1);
        var controller = ultimate._AbilityController!;
        // The interrupt below only tests a cut cast if the skill is still in its casting phase
        // here.
        Assert.Same(ultimate.Casting, ultimate.currentBehaviour);
        Assert.All(visitors, visitor => Assert.Contains(visitor, controller.dameModifyerByCasting));

        bool? carried = null;
        // Only the first start is recorded, so a later cast cannot overwrite the answer; a value
        // still null means nothing was launched, and the final assertion fails on that too.
        controller.OnAbilityAfterStart += (cast, _) => carried ??= visitors.Any(cast.dameModifyerByCasting.Contains);
        // With this flag the interrupt launches the ability instead of dropping it, which is the
        // case under test.
        ultimate.IsPerformWhenInterrupt = true;
        ultimate.Interrupt();
        Host.StepUntil(() => carried is not null, 3f);
        Assert.False(carried);
    }

    // The ultimate's hook is only ever added, and each use adds the visitors to the list it finds, held or not.
    [Theory]
    [InlineData(Fellow, "Fellow")]
    [InlineData(Finn, "Finn")]
    public void EachStartHooksTheUltimateAgainAndEachUseAddsItsVisitorsAgain(int id, string name)
    {
        Start([id, Ares], Foes, HeroLevel, 0);
        var hero = Hero(name);
        BaseSignature sign = id == Fellow ? Sign<FellowSign0>(hero) : Sign<FinnSign0>(hero);
        // Finds the controller that runs this very signature, so the second Initialize uses the
        // same one as the first.
        var own = AbilityManager.Instance.ExtraAbilityIAbilityExecuter[hero].Single(c => c.currentState == sign);
        sign.Initialize(own);
        IVisitor visitor = sign is FellowSign0 glass ? glass._IngameBuff!.modifierDamaged : ((FinnSign0)sign).visitor!;
        var ultimate = Assert.IsAssignableFrom<ActiveSkill>(hero.skillController!.FindUltimateSkill());

        UntilUltimates(hero, 1);
        Assert.Same(ultimate.Casting, ultimate.currentBehaviour);
        var cast = ultimate._AbilityController!.dameModifyerByCasting;
        // Two hooks each add the visitor once per use, so the real cast leaves 2 and the use
        // raised by hand makes it 4.
        Assert.Equal(2, cast.Count(held => ReferenceEquals(held, visitor)));
        ultimate.OnUseSkill!.Invoke(ultimate);
        Assert.Equal(4, cast.Count(held => ReferenceEquals(held, visitor)));
    }

    [Fact]
    public void AnEmptyTableLeavesTheUpgradeItsOwnFactor()
    {
        Start([Fellow, Ares], Foes, HeroLevel, 0);
        var glass = Sign<FellowSign0>(Hero("Fellow"));
        // One living enemy would read the first entry of the table; with no entries the factor
        // must stay the one the signature was configured with.
        glass.PercentPerUnitAlive = [];
        glass._CurrentUnit = 1;
        glass.RefreshFactor();
        Assert.Equal(glass.PercentIncreaseDamaged.modifierDamaged.factor, glass._IngameBuff!.modifierDamaged.factor);
    }

    [Theory]
    [InlineData(3, true)]
    [InlineData(4, false)]
    public void AwakenedFellowStunsAndLiftsEveryEnemyOnlyWhenFewStand(int foes, bool shakes)
    {
        Start([FellowAwaken, Ares], [.. Enumerable.Repeat(Tusker, foes)], HeroLevel, 0);
        var fellow = Hero("FellowAwaken");
        var glass = Sign<FellowAwakenSign0>(fellow);
        Host.Step(12);
        // Assert.All passes on an empty sequence, so this count also guards the check at the end.
        Assert.Equal(foes, glass._CurrentUnit);
        Assert.Equal(1f, glass.durationKnockUp);

        // Called directly, so the stun can be checked without waiting for the ultimate. Three
        // enemies must all be stunned, four must all be left alone.
        glass.AddExtraPower(fellow.skillController!.FindUltimateSkill()!);

        var enemies = Battle
            .heroesManager.listHeroOnBoard.Select(unit => unit.LiveCharacter)
            .Where(u => u.IdTeam != fellow.IdTeam);
        Assert.All(enemies, enemy => Assert.Equal(shakes, enemy.IsStunned));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(10)]
    [InlineData(20)]
    [InlineData(30)]
    public void FinnsFirstArrowOfEachVolleyBitesByTheWoundAndCutsHealing(int level)
    {
        Start([Finn, Ares], Foes, HeroLevel, level);
        var finn = Hero("Finn");
        var tusker = Hero("Tusker", "Enemy");
        var trident = Sign<FinnSign0>(finn);
        var visitor = trident.visitor!;
        // The healing cut is registered with this manager, so one is created when the battle has
        // none.
        if (!GrievousWoundsManager.IsInstanceValid)
            new SceneObject("Wounds").AddComponent<GrievousWoundsManager>();
        tusker.CurrentHp = tusker.MaxHP / 2f;
        // The extra damage grows with missing health: a target with 1000 full health at half
        // strength is wounded by 500 and takes 60 more.
        var wound = tusker.MaxHP - tusker.CurrentHp;
        var ultimate = finn.skillController!.FindUltimateSkill()!;

        trident.AddExtraPower(ultimate);
        Assert.Equal(wound * 0.12f, visitor.CalculateExtraWithData(new DamagedHasVistior(100f), tusker), 1);
        Assert.Contains(GrievousWoundsManager.Instance.AllGriewounds, wounds => wounds.victim == tusker);
        // The first calculation uses up the bonus, so a second arrow gets nothing until
        // AddExtraPower arms the visitor for the next volley.
        Assert.Equal(0f, visitor.CalculateExtraWithData(new DamagedHasVistior(100f), tusker));
        trident.AddExtraPower(ultimate);
        Assert.True(visitor.CalculateExtraWithData(new DamagedHasVistior(100f), tusker) > 0f);

        UntilUltimates(finn, 1);
        var controller = ultimate._AbilityController!;
        Host.StepUntil(() => controller.dameModifyerByCasting.Contains(visitor), 2f);
        Assert.Contains(visitor, controller.dameModifyerByCasting);
        Assert.Equal(level >= 10, SignatureManager.Instance.listSignatureWithOwner[finn].OfType<FinnSign10>().Any());
    }

    [Theory]
    [InlineData("Enemy", true)]
    [InlineData("Player", false)]
    public void FinnsSignatureIdlesOnlyAgainstTheWorldBoss(string side, bool idles)
    {
        Start([Finn, Ares], Foes, HeroLevel, 0);
        var finn = Hero("Finn");
        var trident = Sign<FinnSign0>(finn);
        // The boss arrives after the battle has begun, so the signature is initialised again below
        // to make it look at the board with the boss on it.
        var boss = Battle.LoadBossContorller(4, WorldBoss, null, HeroLevel, 1, 0, null, side)!;
        if (!Battle.heroesManager.listHeroOnBoard.Contains(boss))
            Battle.heroesManager.listHeroOnBoard.Add(boss);
        Assert.IsAssignableFrom<BossCharacter>(boss.LiveCharacter);

        // The var pattern always matches and serves to name the new controller inside the
        // argument, so that With can set its owner before Initialize receives it.
        trident.Initialize(
            new SceneObject("Signature").AddComponent<AbilityController>() is var run ? With(run, finn) : null!
        );

        // A missing visitor is the sign that the signature idles: expected with the boss on the
        // enemy side, not with it on Finn's own.
        Assert.Equal(idles, trident.visitor is null);
    }

    /// <summary>
    /// Sets the owner on the controller it is given and returns that same object, so it can be used
    /// inside an expression.
    /// </summary>
    static AbilityController With(AbilityController controller, BaseCharacter owner)
    {
        controller.owner = owner;
        return controller;
    }

    [Theory]
    [InlineData(10, false)]
    [InlineData(30, true)]
    public void FinnsTridentAnswersOnceWhenHeIsPressedHard(int level, bool atCaps)
    {
        Start([Finn, Ares], Foes, HeroLevel, level);
        var finn = Hero("Finn");
        var tide = Sign<FinnSign10>(finn);
        // Skills without a controller yield null, which OfType drops, and Last settles on one
        // ability when several skills hold a match.
        var momentum = finn.skillController!.AllSkills.Select(skill => skill._AbilityController?.currentState)
            .OfType<FinnAbility1>()
            .Last();
        Assert.Equal(tide.percentAbilityBonusLostWhenSwitchTarget, momentum.currentPercentBonusLostWhenSwitchTarget);
        // Whether momentum is full decides which of the two life leech amounts is granted, so it
        // is set before the health change.
        momentum.isMaxStack = atCaps;
        var leech = finn.LifeLeech;

        var perAttack = momentum.stackCountPerAttack;
        // A fall from 80 to 50 percent is not deep enough to trigger the answer, while a fall from
        // 80 to 10 is.
        tide.OnHPPercentChanged(finn, 80f, 50f);
        Assert.Equal(perAttack, momentum.stackCountPerAttack);
        tide.OnHPPercentChanged(finn, 80f, 10f);
        Host.Step();

        Assert.Equal(tide.stackCountPerAttack, momentum.stackCountPerAttack);
        var gained = atCaps ? tide.empowerLifeLeechBuffFlatValue : tide.lifeLeechBuffFlatValue;
        Assert.Equal(leech + gained, finn.LifeLeech, 2);
        // A further fall from 10 to 5 must not add the life leech a second time.
        tide.OnHPPercentChanged(finn, 10f, 5f);
        Host.Step();
        Assert.Equal(leech + gained, finn.LifeLeech, 2);
    }

    [Fact]
    public void FullMomentumBringsTheTridentsBuffs()
    {
        Start([Finn, Ares], Foes, HeroLevel, 10);
        var finn = Hero("Finn");
        var tide = Sign<FinnSign10>(finn);
        var critical = finn.CriticalRate;

        // Raises the full momentum event by hand, which spares the test from building up the
        // stacks through attacks.
        finn.skillController!.AllSkills.Select(skill => skill._AbilityController?.currentState)
            .OfType<FinnAbility1>()
            .Last()
            .OnMaxStack!.Invoke();
        Host.Step();

        Assert.True(finn.CriticalRate > critical, "full momentum did not sharpen him");
    }

    [Fact]
    public void EachTridentBuffIsHandedListsOfItsOwn()
    {
        Start([Finn, Ares], Foes, HeroLevel, 10);
        var finn = Hero("Finn");
        var tide = Sign<FinnSign10>(finn);
        // The order matters: the first recorder alters the lists it gets, and the second would see
        // the damage if both were handed the same ones.
        var (spoiler, heeder) = (new Spoiling(), new Spoiling());
        tide.maxAbilityStackBuffsUsed.Clear();
        tide.maxAbilityStackBuffsUsed.AddRange([spoiler, heeder]);

        tide.MaxStackBuff();

        Assert.Equal([finn], heeder.Targets);
        // Compares the contents, so the null the first recorder added must not appear here.
        Assert.Equal(finn.GetPowerSpellFactor(), heeder.Extra);
    }

    /// <summary>Keeps what it was handed as it was, then leaves a mark on both lists.</summary>
    sealed class Spoiling : KSkill.Action
    {
        public List<ICharacter> Targets { get; private set; } = [];
        public List<IVisitor> Extra { get; private set; } = [];

        /// <summary>
        /// Copies both lists before touching them, so what was recorded does not change with the
        /// originals.
        /// </summary>
        public override void Act(IAbilityExecuter caster, List<ICharacter> targets, List<IVisitor>? extra)
        {
            (Targets, Extra) = ([.. targets], [.. extra ?? []]);
            targets.Clear();
            extra?.Add(null!);
        }

        public override void Remove(IAbilityExecuter? caster, List<ICharacter> targets, List<IVisitor>? extra) { }

        public override void Reset() { }
    }
}
