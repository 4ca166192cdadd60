/*
 * Checks a hero whose ultimate taunts foes and is followed by shields from her passive, and the
 * rune that adds buffs, an extra target and a parting shield. The first test follows the whole
 * sequence in a running battle. The others set targets, raise deaths through OnRealDead, or build
 * a cast by hand, so that one rule can be checked at a time. The rune's bonuses depend on the
 * number of runes, on the foes taunted and on how many friends have fallen.
 */
namespace Ombrelis.Roster.Tests;

public sealed class MariaTests : HeroBattleTest
{
    const int Maria = 41;
    const int Tusker = 104;
    const int Capling = 100;

    static MariaAbility1 Passive(BaseCharacter maria) =>
        (MariaAbility1)maria.skillController!.FindPassiveSkill()!._AbilityController!.CachingInit!;

    /// <summary>
    /// Takes the units in board order and does not filter out the fallen.
    /// </summary>
    List<BaseCharacter> Side(string side) =>
        [
            .. Battle
                .heroesManager.listHeroOnBoard.Where(unit => unit.SceneObject.Tag == side)
                .Select(unit => unit.LiveCharacter),
        ];

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public void HerChallengeTauntsThenShieldsAndTheNextOneBreaksTheOldShields(int skillLevel)
    {
        Start([Maria, Capling, Tusker], [Tusker, Tusker, Tusker], HeroLevelFor("Rare", skillLevel));
        var maria = Hero("Maria");
        var passive = Passive(maria);
        var ultimate = maria.skillController!.FindUltimateSkill()!;

        UntilUltimates(maria, 1);
        // The ultimate is counted before its shields exist, so a short wait is needed.
        Host.StepUntil(() => passive.currentShields.Count == 1, 3f);
        // Kept so that this same shield action can be examined after the next ultimate.
        var first = Assert.Single(passive.currentShields);
        var called = Assert.IsType<MariaUltimateAbility>(ultimate._AbilityController!.CachingInit);
        Assert.All(
            called.targets,
            unit => Assert.True(((CCharacter)unit).Taunt.IsTrue(), "a called foe was not taunted")
        );
        Assert.Contains(first._AllShieldCreated, held => held.Shield.Target == maria);

        UntilUltimates(maria, 2);
        Host.Step();
        Assert.True(first.IsCompleted, "the last shields outlived the next challenge");
        Assert.Empty(first._AllShieldCreated);
    }

    /// <summary>
    /// For two attackers and one barricade, all three foes target her, but the expected share is
    /// the designed one plus two increases, not three.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(3, 0)]
    [InlineData(2, 1)]
    public void EveryEnemyAttackingHerButABarricadeWidensTheShield(int attackers, int barricades)
    {
        Start([Maria], [Tusker, Tusker, Tusker], HeroLevelFor("Rare", 1));
        var maria = Hero("Maria");
        var passive = Passive(maria);
        var designed = passive.shield!.PercentBasedOnMaxHP._Value;
        var foes = Side("Enemy");
        foreach (var (foe, i) in foes.Select((foe, i) => (foe, i)))
        {
            // The remaining foes lose their target, so none of them adds to the count by chance.
            foe.Controller!.target = i < attackers + barricades ? maria : null;
            if (i >= attackers && i < attackers + barricades)
                foe._Type = CharacterType.Barricade;
        }

        passive.CreateShields([maria]);

        var cast = passive.currentShields.Last();
        Assert.Equal(designed + attackers * passive.increasePercentForEachEnemy, cast.PercentBasedOnMaxHP._Value, 4);
        // The wider share belongs to the cast shield; the passive's own shield must keep its
        // designed value, or the increases would add up from cast to cast.
        Assert.Equal(designed, passive.shield.PercentBasedOnMaxHP._Value);
    }

    [Theory]
    [InlineData(2, 3, false)]
    [InlineData(3, 0, false)]
    [InlineData(3, 3, false)]
    [InlineData(9, 3, false)]
    [InlineData(9, 3, true)]
    public void TheRuneBuffsOncePerTauntedFoeAndAtNineAfterEnoughDeathsMore(int runes, int taunted, bool enoughFell)
    {
        Start([Maria, Capling, Capling, Tusker], [Tusker, Tusker, Tusker], HeroLevelFor("Rare", 1));
        var maria = Hero("Maria");
        var rune = StartRune<MariaRuneSkill>(maria, "MariaRuneSkill", runes);
        // Uses the rune's own finder, so the units compared are those it would buff.
        var allies = rune.buffsWhenUltiTargetsFinder!.Func(maria, maria.Position).OfType<BaseCharacter>().ToList();
        var before = allies.Select(ally => (ally.PhysicResist, ally.AttackSpeed)).ToList();
        var attack = maria.AttackDamage;
        // Deaths are reported through the event alone. The line-up has three friends, so Take
        // reaches the rune's count only if that is three or less.
        if (enoughFell)
            foreach (var fallen in Side("Player").Where(unit => unit != maria).Take(rune.teamatesDeathCount))
                fallen.OnRealDead!(fallen);

        // A cast of hers as the ultimate skill would run it: its start hooks the rune, its end names the taunted.
        var ultimate = maria.skillController!.FindUltimateSkill()!;
        // The ultimate may have no controller before its first use, so one is created on a bare
        // scene object.
        var controller = ultimate._AbilityController ??= new SceneObject("Cast").AddComponent<AbilityController>();
        var cast = (MariaUltimateAbility)AbilityManager.GetAbility("MariaUltimate_Lv1")!.DeepCopy();
        // The cast has to be in place before OnUseUlti, which finds it through the skill's
        // controller.
        controller._CachingInit = cast;
        rune.OnUseUlti(ultimate);
        // Set just before Exit, which reports these targets to the rune; zero taunted means an
        // empty list and no buff.
        cast.targets = [.. Side("Enemy").Take(taunted)];
        cast.Exit(controller);

        var buffed = runes >= 3 && taunted > 0;
        // The small margin keeps float rounding from counting as a buff.
        Assert.All(
            allies.Zip(before),
            pair => Assert.Equal(buffed, pair.First.PhysicResist > pair.Second.PhysicResist + 0.001f)
        );
        if (enoughFell)
        {
            Assert.True(maria.AttackDamage > attack, "enough fallen friends did not strengthen her");
            Assert.All(allies.Zip(before), pair => Assert.True(pair.First.AttackSpeed > pair.Second.AttackSpeed));
        }
        else
            Assert.Equal(attack, maria.AttackDamage);
    }

    [Fact]
    public void AtNineRunesHerChallengeCallsOneMoreFoe()
    {
        Start([Maria, Capling], [Tusker, Tusker, Tusker], HeroLevelFor("Rare", 1));
        var maria = Hero("Maria");
        var rune = StartRune<MariaRuneSkill>(maria, "MariaRuneSkill", 9);
        var ultimate = maria.skillController!.FindUltimateSkill()!;
        List<ICharacter> called = [Hero("Tusker", "Enemy")];
        // The rune adds to the list it is given: one foe goes in and two come out.
        rune.OnDetectTauntedTargets(called);
        Assert.Equal(2, called.Count);

        UntilUltimates(maria, 1);
        var cast = Assert.IsType<MariaUltimateAbility>(ultimate._AbilityController!.CachingInit);
        // The rune must hold the cast now running, not an earlier one.
        Assert.Same(cast, rune.mariaUltimateAbility);
        // With the extra foe the rune adds, no cast of hers at nine runes calls nobody.
        Host.StepUntil(() => cast.targets.Count > 0, 2f);
        Assert.NotEmpty(cast.targets);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void FallingBeforeEnoughFriendsSheLeavesTheTeamAShield(bool enoughFellFirst)
    {
        Start([Maria, Capling, Tusker], [Tusker, Tusker, Tusker], HeroLevelFor("Rare", 1));
        var maria = Hero("Maria");
        var passive = Passive(maria);
        var rune = StartRune<MariaRuneSkill>(maria, "MariaRuneSkill", 9);
        // Lowered to one, so that a single friend's death decides between the two cases.
        rune.teamatesDeathCount = 1;
        var friends = Side("Player").Where(unit => unit != maria).ToList();
        if (enoughFellFirst)
            friends[0].OnRealDead!(friends[0]);

        maria.OnRealDead!(maria);

        // Once enough friends have fallen, her own fall leaves no shield.
        if (enoughFellFirst)
            Assert.Empty(passive.currentShields);
        else
        {
            // Otherwise one shield action covers the whole team, so both friends must be found in
            // it.
            var left = Assert.Single(passive.currentShields);
            Assert.All(friends, friend => Assert.True(left.IsContains(friend), "a teammate was left unshielded"));
        }
    }
}
