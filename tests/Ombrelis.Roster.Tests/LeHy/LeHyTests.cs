namespace Ombrelis.Roster.Tests;

public sealed class LeHyTests : HeroBattleTest
{
    const int LeHy = 81;
    const int Tusker = 104;
    const int Capling = 100;

    static T Copy<T>(BaseCharacter hero)
        where T : BaseAbility => HeroRelics.SkillCopies(hero).Select(pair => pair.Copy).OfType<T>().Single();

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(5)]
    public void HerGemsBurstOnTheirHoldersAndHerOrbsAreTaken(int skillLevel)
    {
        Start([LeHy, Tusker, Tusker], [Tusker, Capling, Tusker], HeroLevelFor("Epic", skillLevel));
        var lehy = Hero("LeHy");
        var gems = Copy<LeHyAbility1>(lehy);
        // Three enemies and LeHy hold a gem each, hers last; every level is one of the list's.
        Assert.Equal(4, gems.GemCounterList.Count);
        Assert.Same(lehy, gems.GemCounterList[^1]!.Owner);
        Assert.All(gems.GemCounterList, gem => Assert.InRange(gem!.Count, 0, gems.DamagePerCounterList.Count - 1));
        Host.StepUntil(() => gems.GemCounterList.Any(gem => gem!.CurrentAmount > 1), 10f);
        Assert.Contains(gems.GemCounterList, gem => gem!.CurrentAmount > 1);

        var board = AbilityManager.Instance.SpawnObjectManager;
        Host.StepUntil(() => board.SpawnObjectList.OfType<Orb>().Any() || Battle.gamePhase == GamePhase.END, 90f);
        var orb = Assert.IsType<Orb>(board.SpawnObjectList.OfType<Orb>().First());
        Assert.Same(lehy, orb.Owner);
        Assert.InRange(orb.ID, 0, 5);
        // An orb's cell is no longer free for another.
        Assert.DoesNotContain(orb.Grid, board.GridList);
    }

    [Fact]
    public void AGemBurstsOnceAfterItsLevelPlusOneSecondAndIsDealtAgain()
    {
        Start([LeHy], [Tusker, Tusker], HeroLevelFor("Epic", 1));
        var lehy = Hero("LeHy");
        var gems = Copy<LeHyAbility1>(lehy);
        var foe = (BaseCharacter)gems.GemCounterList[0]!.Owner!;
        var gem = gems.GemCounterList[0]!;
        (gem.Count, gem.Interval, gem.CurrentAmount) = (1, 2, 1);
        gems.currentDuration = 0f;
        var dealt = new List<List<ICharacter>>();
        gems.OnApplyCounterWithList += dealt.Add;

        gems.DoUpdate(null!, 1.9f);
        Assert.Equal(1, gem.CurrentAmount);
        var hp = foe.CurrentHp;
        gems.DoUpdate(null!, 0.2f);
        Assert.Equal(99, gem.CurrentAmount);
        Assert.True(foe.CurrentHp < hp, "the gem did not hurt its holder");
        hp = foe.CurrentHp;
        gems.DoUpdate(null!, 0.5f);
        Assert.Equal(hp, foe.CurrentHp);

        gems.DoUpdate(null!, gems.CounterResetInterval);
        var holders = Assert.Single(dealt);
        Assert.DoesNotContain(lehy, holders);
        Assert.Equal(0f, gems.currentDuration);
        Assert.All(gems.GemCounterList, counter => Assert.Equal(1, counter!.CurrentAmount));
    }

    // A start again (a revival) deals fresh gems on the clock as it stands: a gem whose moment is past goes off at once.
    [Fact]
    public void AStartAgainDealsOnTheClockAsItStands()
    {
        Start([LeHy], [Tusker, Tusker], HeroLevelFor("Epic", 1));
        var lehy = Hero("LeHy");
        var gems = Copy<LeHyAbility1>(lehy);
        gems.currentDuration = 2.5f;

        gems.Initialize(lehy.skillController!.FindPassiveSkill()!._AbilityController!);
        var gem = gems.GemCounterList[0]!;
        (gem.Count, gem.Interval, gem.CurrentAmount) = (1, 2, 1);
        gems.DoUpdate(null!, 0.01f);

        Assert.Equal(99, gem.CurrentAmount);
    }

    [Fact]
    public void AFallenHoldersGemNeverBurstsAndHerGemsEndWhenSheFalls()
    {
        Start([LeHy], [Tusker, Tusker], HeroLevelFor("Epic", 1));
        var lehy = Hero("LeHy");
        var gems = Copy<LeHyAbility1>(lehy);
        var gem = gems.GemCounterList[0]!;
        var foe = (BaseCharacter)gem.Owner!;
        (gem.Count, gem.Interval, gem.CurrentAmount) = (1, 2, 1);
        gems.currentDuration = 0f;

        foe.ImDead();
        gems.DoUpdate(null!, 2.1f);
        Assert.Equal(1, gem.CurrentAmount);

        lehy.ImDead();
        gems.DoUpdate(null!, 0.1f);
        Assert.True(gems.IsCompleted(), "her gems went on after she fell");
    }

    /// <summary>
    /// The limit (ceiling for a friend, floor for an enemy) sits a number of LeHy's shares away from the unit's attack;
    /// the change is counted in shares too.
    /// </summary>
    [Theory]
    [InlineData(false, 2f, 1f)] // the full share fits under the ceiling
    [InlineData(false, 0.5f, 0.5f)] // topped up to the ceiling
    [InlineData(false, -1f, -1f)] // other buffs already carried it past: brought back to the ceiling
    [InlineData(true, -2f, -1f)] // the full share fits above the floor
    [InlineData(true, -0.5f, -0.5f)] // brought down to the floor
    [InlineData(true, 1f, 1f)] // other debuffs already sank it: brought back up to the floor
    public void AnOrbLeavesTheStatAtItsLimitAtMost(bool enemy, float limitInShares, float changeInShares)
    {
        Start([LeHy, Tusker], [Tusker], HeroLevelFor("Epic", 1));
        var lehy = Hero("LeHy");
        var unit = enemy ? Hero("Tusker", "Enemy") : Hero("Tusker");
        UntilUltimates(lehy, 1);
        var controller = lehy.skillController!.FindUltimateSkill()!._AbilityController!;
        var ultimate = (LeHyUltimate)AbilityManager.GetAbility("LeHyUltimate_Lv1")!.DeepCopy();
        ultimate.Initialize(controller);
        (ultimate.BuffAmountList, ultimate.CapStatModify, ultimate.BuffDuration) = ([0f, 20f], 25f, 5f);
        var share = lehy.AttackDamage * 0.2f;
        var before = unit.AttackDamage;
        var limit = before + limitInShares * share;
        (enemy ? ultimate.CachDamageEnemy : ultimate.CachDamageAlly)[unit] = limit / (enemy ? 0.75f : 1.25f);

        // Every case uses the orb up.
        Assert.True(ultimate.StepIn(unit, controller, new Orb(new(2, 2), null, lehy, 1)));

        Assert.Equal(changeInShares * share, unit.AttackDamage - before, 1);
    }

    /// <summary>
    /// A share that fits is given as LeHy's stat times the share, over a hundred, in that order; the test against the
    /// limit divides the share first. The share is one for which the two orders round apart.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AFittingShareIsHerStatTimesTheShareOverAHundred(bool enemy)
    {
        Start([LeHy, Tusker], [Tusker], HeroLevelFor("Epic", 1));
        var lehy = Hero("LeHy");
        var unit = enemy ? Hero("Tusker", "Enemy") : Hero("Tusker");
        UntilUltimates(lehy, 1);
        var controller = lehy.skillController!.FindUltimateSkill()!._AbilityController!;
        var ultimate = (LeHyUltimate)AbilityManager.GetAbility("LeHyUltimate_Lv1")!.DeepCopy();
        ultimate.Initialize(controller);
        var stat = lehy.AttackDamage;
        var share = Enumerable.Range(1, 2000).Select(n => n / 10f).First(b => stat * (b / 100f) != stat * b / 100f);
        (ultimate.BuffAmountList, ultimate.CapStatModify, ultimate.BuffDuration) = ([0f, share], 1000f, 5f);
        (enemy ? ultimate.CachDamageEnemy : ultimate.CachDamageAlly)[unit] = unit.AttackDamage;

        Assert.True(ultimate.StepIn(unit, controller, new Orb(new(2, 2), null, lehy, 1)));

        var record = unit.ExtraAttackDamge!.Effected[lehy].Last();
        Assert.Equal(enemy ? -(stat * share / 100f) : stat * share / 100f, record.flatValue);
    }

    [Fact]
    public void ASecondStartOnHerCopyKeepsTheFirstDebuffCopiesAndAddsNewOnesAfterThem()
    {
        Start([LeHy], [Tusker], HeroLevelFor("Epic", 1));
        var lehy = Hero("LeHy");
        var gems = Copy<LeHyAbility1>(lehy);
        var first = gems.DebuffPerCounterListUsed.ToList();
        var levels = gems.DebuffPerCounterList.Count;
        Assert.Equal(levels, first.Count);

        gems.Initialize(lehy.skillController!.FindPassiveSkill()!._AbilityController!);

        Assert.Equal(2 * levels, gems.DebuffPerCounterListUsed.Count);
        Assert.Equal(first, gems.DebuffPerCounterListUsed.Take(levels));
        Assert.All(first, copy => Assert.False(copy!.IsDestroyed));
    }

    // A friend's stat already resting at its ceiling takes nothing from the orb, which stays, and the moment is written
    // as an error. An orb's own top-up leaves a stat exactly there, so this comes in ordinary play and fails no run.
    [Fact]
    public void AnAllyAtItsCeilingLeavesTheOrbAndWritesAnErrorThatARunAllows()
    {
        Start([LeHy, Tusker], [Tusker], HeroLevelFor("Epic", 1));
        var lehy = Hero("LeHy");
        var ally = Hero("Tusker");
        UntilUltimates(lehy, 1);
        var controller = lehy.skillController!.FindUltimateSkill()!._AbilityController!;
        var ultimate = (LeHyUltimate)AbilityManager.GetAbility("LeHyUltimate_Lv1")!.DeepCopy();
        ultimate.Initialize(controller);
        (ultimate.BuffAmountList, ultimate.CapStatModify, ultimate.BuffDuration) = ([0f, 20f], 0f, 5f);
        ultimate.CachDamageAlly[ally] = ally.AttackDamage;
        var before = ally.AttackDamage;
        Host.ExpectsErrors = true;
        List<string> written = [];
        void Write(string line, Exception? _) => written.Add(line);
        Log.ErrorLogged += Write;

        try
        {
            Assert.False(ultimate.StepIn(ally, controller, new Orb(new(2, 2), null, lehy, 1)));
        }
        finally
        {
            Log.ErrorLogged -= Write;
        }

        Assert.Equal(before, ally.AttackDamage);
        Assert.Equal([$"{ally} has No Buff "], written);
        Assert.Empty(Host.TakeErrors());
    }

    [Theory]
    [InlineData(10f, false, false)]
    [InlineData(0f, false, false)] // at the threshold it waits
    [InlineData(-1f, false, true)]
    [InlineData(-1f, true, true)] // her health alone decides, in the tick that finds her fallen too
    public void HerOwnGemOnlyBurstsWhileSheIsHealthy(float thresholdOverHp, bool fallen, bool bursts)
    {
        Start([LeHy], [Tusker], HeroLevelFor("Epic", 3));
        var lehy = Hero("LeHy");
        var gems = Copy<LeHyAbility1>(lehy);
        var own = gems.GemCounterList[^1]!;
        lehy.CurrentHp = lehy.MaxHP * 0.4f;
        if (fallen)
            lehy.ImDead();
        (own.Count, own.Interval, own.CurrentAmount) = (0, 1, 1);
        gems.OwnerHealthThreshold = lehy.CurrentHpPercent + thresholdOverHp;
        gems.currentDuration = 1f;

        gems.DoUpdate(null!, 0.1f);

        Assert.Equal(bursts ? 99 : 1, own.CurrentAmount);
    }

    [Fact]
    public void ACastPlacesOneRareOrbAtMost()
    {
        Start([LeHy, Tusker], [Tusker], HeroLevelFor("Epic", 1));
        var lehy = Hero("LeHy");
        UntilUltimates(lehy, 1);
        var controller = lehy.skillController!.FindUltimateSkill()!._AbilityController!;
        var ultimate = (LeHyUltimate)AbilityManager.GetAbility("LeHyUltimate_Lv1")!.DeepCopy();
        ultimate.OrbAmount = 20;
        for (var cast = 0; cast < 10; cast++)
        {
            ultimate.Initialize(controller);
            Assert.True(ultimate._Orbs.Count(orb => orb.ID == 0) <= 1);
            Assert.All(ultimate._Orbs, orb => Assert.InRange(orb.ID, 0, ultimate.BuffAmountList.Count - 1));
            ultimate.Exit(controller);
        }
    }

    // The cell's index is drawn before the free cells are counted: a full board answers none and still takes its draw.
    [Fact]
    public void AFullBoardGivesNoOrbCellButTakesItsDraw()
    {
        Start([LeHy, Tusker], [Tusker], HeroLevelFor("Epic", 1));
        var lehy = Hero("LeHy");
        UntilUltimates(lehy, 1);
        var controller = lehy.skillController!.FindUltimateSkill()!._AbilityController!;
        var ultimate = (LeHyUltimate)AbilityManager.GetAbility("LeHyUltimate_Lv1")!.DeepCopy();
        ultimate.Initialize(controller);
        var board = AbilityManager.Instance.SpawnObjectManager;
        var free = board.GridList.ToList();
        board.GridList.Clear();
        var position = RandomStream.Rules.Position;

        Assert.Equal(new Vector2Int(-1, -1), ultimate.FindMiddleGrid());

        Assert.NotEqual(position, RandomStream.Rules.Position);
        board.GridList.AddRange(free);
    }

    [Fact]
    public void HerRuneSetsOffEveryGemWhenSheDies()
    {
        Start([LeHy], [Tusker, Tusker, Capling], HeroLevelFor("Epic", 1));
        var lehy = Hero("LeHy");
        var rune = StartRune<LeoRuneSkill>(lehy, "LeHyRuneSkill", 3);
        var gems = Copy<LeHyAbility1>(lehy);
        Assert.Same(gems, rune.Ability1);
        var foes = gems.GemCounterList.Select(gem => gem!.Owner!).Where(unit => unit != lehy).ToList();
        Assert.NotEmpty(foes);
        var before = foes.ToDictionary(foe => foe, foe => foe.CurrentHp);

        lehy.OnRealDead!(lehy);

        Assert.All(foes, foe => Assert.True(foe.CurrentHp < before[foe], $"{foe} took no burst"));
    }
}
