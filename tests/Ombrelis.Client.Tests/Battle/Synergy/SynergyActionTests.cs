/*
 * Runs race and class synergy actions against units on a small board and reads the effect from the
 * units' own stats. Team places units and registers them with the `board` that the constructor
 * gives to Battle, so actions can find them through a unit's gameManager. Each test then calls
 * Act, drives the action by event, dodge or DoUpdate, and in some cases undoes it with Remove or
 * Reset. Fresh units have 1000 HP, 100 attack and an attack speed of 1.
 */
namespace Ombrelis.Client.Tests.Battle;

public sealed class SynergyActionTests : UnitTest
{
    /// <summary>
    /// One distinct cell per team member, which limits Team to seven units; an eighth race would
    /// run past the end of the array.
    /// </summary>
    static readonly string[] Cells = ["00", "10", "20", "30", "40", "01", "11"];

    readonly ChessManager board;

    /// <summary>
    /// Battle and the field hold the same manager, so units added through `board` are visible to
    /// whatever looks in Battle.
    /// </summary>
    public SynergyActionTests() => Battle.heroesManager = board = new(Battle);

    sealed class Side : IAbilityExecuter
    {
        public int IdTeam { get; set; }
        public Vector3 Position => Vector3.Zero;
        public Transform? _Transform => null;
    }

    /// <summary>
    /// Places one unit per entry, in order, on the cells above, and returns the live characters in
    /// that same order, so index 0 is the first race asked for.
    /// </summary>
    List<BaseCharacter> Team(params ERace[] races)
    {
        var units = new List<BaseCharacter>();
        for (var i = 0; i < races.Length; i++)
        {
            var hero = Fighter(Cells[i]);
            (hero.LiveCharacter.Races, hero.LiveCharacter.gameManager) = (races[i], Battle);
            board.listHeroOnBoard.Add(hero);
            board.listUnitOnBoard.Add(hero);
            units.Add(hero.LiveCharacter);
        }
        return units;
    }

    /// <summary>
    /// Gives each group size a percentage of its own, so the resulting HP reveals which field was
    /// used: 1200 means the 2-unit one, 1500 the 5-unit one.
    /// </summary>
    static RaceBuffSynergy Spread(RaceBuffSynergy action)
    {
        (action.PercentHPIncrease2Unit, action.PercentHPIncrease3Unit) = (20f, 30f);
        (action.PercentHPIncrease4Unit, action.PercentHPIncrease5Unit) = (40f, 50f);
        return action;
    }

    /// <summary>
    /// In the plain column a God fills in for another race: two elves and two humans reach 1200
    /// with a God as fifth but stay at 1000 with a Goblin, and three elves with two gods count as
    /// five alike, 1500. Five gods alone earn nothing there, nor do seven elves.
    /// </summary>
    [Theory]
    [InlineData("Elf Elf Elf Human Human", 1200L, 1000L)]
    [InlineData("Goblin Goblin Goblin Goblin Undead", 1400L, 1000L)]
    [InlineData("Human Human Human Elf Beast", 1300L, 1000L)]
    [InlineData("Elf Elf Human Human God", 1200L, 1200L)]
    [InlineData("Elf Elf Human Human Goblin", 1000L, 1000L)]
    [InlineData("Elf God God God God", 1500L, 1500L)]
    [InlineData("God God God God God", 1000L, 1500L)]
    [InlineData("Elf Elf Elf God God", 1500L, 1000L)]
    [InlineData("Elf Elf Elf Elf Human Human Human", 1300L, 1000L)]
    [InlineData("Elf Elf Elf Elf Elf Elf Elf", 1000L, 1000L)]
    [InlineData("Demon Elf Elf Elf Beast", 1300L, 1000L)]
    public void TheSpreadOfRacesSetsTheTeamsBonus(string races, long plain, long withGods)
    {
        var team = Team([.. races.Split(' ').Select(Enum.Parse<ERace>)]);
        var plainAction = Spread(new RaceBuffSynergy());
        var godAction = Spread(new RaceGodBuffSynergy());

        plainAction.Act(new Side(), [.. team], null);
        // Single throws if the units differ in maximum HP, so this also checks that the whole team
        // got the same bonus.
        var afterPlain = team.Select(unit => unit.MaxHP).Distinct().Single();
        // Takes the plain bonus off before the second action, whose result would otherwise start
        // from raised HP.
        plainAction.Reset();
        godAction.Act(new Side(), [.. team], null);

        Assert.Equal((plain, withGods), (afterPlain, team.Select(unit => unit.MaxHP).Distinct().Single()));
    }

    [Fact]
    public void AnElfDodgingAgainRestartsItsHasteAndOnceItIsGoneGetsAFreshOne()
    {
        var elf = Team(ERace.Elf)[0];
        var foe = Fighter("05", team: 1).LiveCharacter;
        var action = new ElfSynergy { PercentAttackSpeed = new SoftCCValueTimer(3f, 50f, 0f) };
        action.Act(new Side(), [elf], null);

        action.Dodge(foe, elf, new BasicAttackData());
        var first = action._Caching[elf];
        action.Dodge(foe, elf, new BasicAttackData());
        // The same cached modifier and a speed of 1.5 show a renewal; a second modifier of 50
        // percent on top would have raised the speed further.
        Assert.Same(first, action._Caching[elf]);
        Assert.Equal(1.5f, elf.AttackSpeed, 1e-4f);

        // Takes the haste off the elf directly, not through the action, so the next dodge has to
        // notice that `first` is gone and make a new one.
        elf.RemoveModifyAttackSpeed(first, action);
        action.Dodge(foe, elf, new BasicAttackData());
        Assert.NotSame(first, action._Caching[elf]);
        Assert.Equal(1.5f, elf.AttackSpeed, 1e-4f);

        action.Reset();
        Assert.Equal(1f, elf.AttackSpeed, 1e-4f);
    }

    [Theory]
    [InlineData(0.7f, 700f)]
    [InlineData(1f, 1000f)]
    [InlineData(0f, 0f)]
    public void TheUndeadLeaveTheirEnemiesAShareOfTheirHp(float kept, float hp)
    {
        var foe = Team(ERace.Human)[0];

        // PercentHPSet is a fraction of HP to keep, not a figure out of a hundred: 0.7 of 1000
        // leaves 700.
        new UndeadSynergy { PercentHPSet = kept }.Act(new Side(), [foe], null);

        Assert.Equal(hp, foe.CurrentHp);
    }

    [Fact]
    public void AKnightKeepsItsCriticalBlockUntilRemovedEvenWhenItsDefenceIsDispelled()
    {
        var knight = Team(ERace.Human)[0];
        var action = new KnightSynergy { PercentDefense = 20f, ChanceIgnoreCriticalDamaged = 15f };

        action.Act(new Side(), [knight], null);
        // Strips only the cached defence modifier; the critical block must not depend on it.
        knight.RemoveModifyDefense(action._Caching[knight], action);
        Assert.Equal(15f, knight.ChanceIgnoreCriticalDamaged);

        action.Remove(new Side(), [knight], null);
        Assert.Equal(0f, knight.ChanceIgnoreCriticalDamaged);
        // Reset after Remove must not subtract the 15 again, which would leave the chance below
        // zero.
        action.Reset();
        Assert.Equal(0f, knight.ChanceIgnoreCriticalDamaged);
    }

    [Fact]
    public void WarlocksGainManaOnceASecondUntilTheSynergyEndsWithoutTheActionEverCompleting()
    {
        var warlock = Team(ERace.Human)[0];
        warlock.AttributeRef.mana = 1000;
        var action = new WarlockSynergy { ManaReceive = 10f, TotalTime = 3f };
        action.Act(new Side(), [warlock], null);

        // 300 ticks are five seconds, yet the gains stop at TotalTime: three of 10 make 30, where
        // five would make 50.
        for (var tick = 0; tick < 300; tick++)
            action.DoUpdate(new Side(), [warlock], 1f / 60f, null);

        Assert.Equal(30f, warlock.Fury);
        Assert.False(action.IsCompleted);
    }

    [Fact]
    public void WarlocksGoOnGainingAfterTheBattleHasEnded()
    {
        var warlock = Team(ERace.Human)[0];
        warlock.AttributeRef.mana = 1000;
        var action = new WarlockSynergy { ManaReceive = 10f, TotalTime = 3f };
        action.Act(new Side(), [warlock], null);

        // 90 ticks are a second and a half, enough for one gain of 10. The 120 ticks after the end
        // bring the total to 3.5 seconds, past TotalTime, so the remaining two gains must fall in
        // that stretch.
        for (var tick = 0; tick < 90; tick++)
            action.DoUpdate(new Side(), [warlock], 1f / 60f, null);
        Battle.isEndGame = true;
        for (var tick = 0; tick < 120; tick++)
            action.DoUpdate(new Side(), [warlock], 1f / 60f, null);

        Assert.Equal(30f, warlock.Fury);
    }

    [Theory]
    [InlineData(true, 130f)]
    [InlineData(false, 100f)]
    public void HumansStrikeSilencedFoesHarder(bool silenced, float damage)
    {
        var human = Team(ERace.Human)[0];
        var foe = Fighter("05", team: 1).LiveCharacter;
        if (silenced)
            foe.DoSilent(new CCValueTimer(5f), this);
        new HumanSynergy { PercentModifyAttackDamged = 30f }.Act(new Side(), [human], null);
        var hit = new BasicAttackData { dmgDealt = 100f };

        // The handler attached by Act changes the hit object in place, so the 30 percent shows in
        // `hit.dmgDealt` afterwards.
        human.OnNormalAttackWhenDo?.Invoke(human, foe, hit);

        Assert.Equal(damage, hit.dmgDealt, 1e-3f);
    }

    [Theory]
    [InlineData(GamePhase.BATTLE, true)]
    [InlineData(GamePhase.PREPARE, false)]
    public void AWarriorAlreadyLowStandsItsLastAtOnceOnlyInBattle(GamePhase phase, bool immune)
    {
        var warrior = Team(ERace.Human)[0];
        // 200 of 1000 is 20 percent, below the trigger of 30 before Act is called, so no later hit
        // is needed to cross it.
        warrior.CurrentHp = 200f;
        Battle.gamePhase = phase;
        var action = new WarriorSynergy { PercentHPTrigger = 30f, TimeIgnoreAllDamaged = 2f };

        action.Act(new Side(), [warrior], null);

        // The two values are opposites: a warrior whose last stand has not been used remains in
        // _Caching, and one that has gone immune is no longer there.
        Assert.Equal((immune, !immune), (warrior.IsIgnoreAllDamage, action._Caching.Contains(warrior)));
    }
}
