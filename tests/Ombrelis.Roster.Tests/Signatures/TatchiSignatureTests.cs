/*
 * Checks the marking swords of Tatchi's signature: how they are thrown, land, fade and strike, and
 * how she steps to one after losing enough health. It also covers the buff stacks she gains from
 * lost health and the change to her ultimate's sweep after a step. Thrown swords are held in
 * currentMarkingSwordProjs and move to deployedSwords on landing, so tests that need a sword on
 * the board throw one and wait. Most tests set the signature's tuning fields first, so the
 * expected numbers do not hang on the asset's values.
 */
using KSignature;

namespace Ombrelis.Roster.Tests;

public sealed class TatchiSignatureTests : HeroBattleTest
{
    const int HeroLevel = 60;
    const int Tatchi = 66;
    const int Tusker = 104;

    /// <summary>
    /// Starts the battle and returns the one signature she must have, with the asset's own tuning
    /// until a test changes it.
    /// </summary>
    TatchiSign0 StartSign(int level = 0, int foes = 3)
    {
        Start([Tatchi, Tusker], [.. Enumerable.Repeat(Tusker, foes)], HeroLevel, level);
        return Assert.IsType<TatchiSign0>(
            Assert.Single(SignatureManager.Instance.listSignatureWithOwner[Hero("Tatchi")])
        );
    }

    /// <summary>
    /// Stops at the battle's end or the time limit as well, so the caller still has to assert that
    /// a sword landed.
    /// </summary>
    void UntilALandedSword(TatchiSign0 sign) =>
        Host.StepUntil(() => sign.deployedSwords.Count > 0 || Battle.gamePhase == GamePhase.END, 5f);

    [Theory]
    [InlineData(0)]
    [InlineData(10)]
    [InlineData(30)]
    public void AtEveryLevelHerCutsThrowSwordsThatLandOnAFreeCellAndFadeAway(int level)
    {
        var sign = StartSign(level);
        // A cut that hits a single foe is now enough, so her ordinary attacks in the running
        // battle throw the sword.
        sign.enemiesHitCountToTele = 1;
        Host.StepUntil(() => sign.deployedSwords.Count > 0 || Battle.gamePhase == GamePhase.END, 60f);
        var (sword, left) = Assert.Single(sign.deployedSwords);
        // The stored value is the time the sword has left. Just after landing it must be within
        // half a second of the full span.
        Assert.Equal(sign.markingSwordExistingTime, left, 0.5f);
        var cell = BoardGeometryHexagon.GridFromPoint(sword.Transform.Position);
        Assert.DoesNotContain(Battle.heroesManager.listHeroOnBoard, unit => unit.LiveCharacter.GridPoint.Equals(cell));

        // The extra second gives the timer room to run out; the check then looks for this sword
        // only, as she may have thrown others by then.
        Host.StepUntil(() => !sign.deployedSwords.ContainsKey(sword), sign.markingSwordExistingTime + 1f);
        Assert.DoesNotContain(sword, sign.deployedSwords.Keys);
    }

    [Theory]
    [InlineData(1, 1, 1)]
    [InlineData(2, 1, 0)]
    [InlineData(2, 3, 1)]
    public void OnlyAHitOnEnoughFoesThrowsASwordAndNeverPastTheMost(int needed, int hit, int thrown)
    {
        // Needing 2, a hit on 1 foe throws nothing and a hit on 3 throws one sword, not one per
        // foe.
        var sign = StartSign();
        (sign.enemiesHitCountToTele, sign.maxMarkingSwordsCount) = (needed, 1);
        sign.OnHitEnemies(hit);
        Assert.Equal(thrown, sign.currentMarkingSwordProjs.Count);
        if (thrown == 0)
            return;
        UntilALandedSword(sign);
        Assert.Single(sign.deployedSwords);
        // The most is set to 1 and one sword already stands, so an equal hit must start no further
        // projectile.
        sign.OnHitEnemies(hit);
        Assert.Empty(sign.currentMarkingSwordProjs);
    }

    [Fact]
    public void BleedingInSeveralHitsSendsHerToTheSwordAfterTheWaitAndBuffsHer()
    {
        var sign = StartSign();
        var tatchi = Hero("Tatchi");
        sign.DeploySword();
        UntilALandedSword(sign);
        var sword = Assert.Single(sign.deployedSwords).Key;
        var target = BoardGeometryHexagon.GridFromPoint(sword.Transform.Position);
        (sign.percentHpLostToTeleport, sign.delayBeforeTeleTime) = (30f, 0.3f);
        var attack = tatchi.AttackDamage;

        // With the limit at 30, the first loss of 15 is not enough. The rise from 85 to 90
        // triggers nothing, and the fall from 90 to 70 adds 20, which passes the limit and sets
        // the running total back to zero.
        sign.OnChangeHPPercent(tatchi, 100f, 85f);
        Assert.False(sign.teleportTriggered);
        sign.OnChangeHPPercent(tatchi, 85f, 90f);
        sign.OnChangeHPPercent(tatchi, 90f, 70f);
        Assert.True(sign.teleportTriggered);
        Assert.Equal(0f, sign.currentPercentHpLostToTeleport);

        // Still inside the delay of 0.3, so the step must be pending and not done.
        Host.Wait(0.2f);
        Assert.False(sign.justTeleported);
        Host.StepUntil(() => sign.justTeleported, 1f);
        Assert.Empty(sign.deployedSwords);
        Assert.True(tatchi.AttackDamage > attack, "the step gave no buff");
        // The buff and the removal of the sword come before the move is over. Her cell is compared
        // only after the target sword has been cleared.
        Host.StepUntil(() => sign.currentTeleportToSword is null, 2f);
        Assert.Equal(target, tatchi.GridPoint);
    }

    [Fact]
    public void WithoutASwordTheStepOnlyBuffsHer()
    {
        var sign = StartSign();
        var tatchi = Hero("Tatchi");
        var attack = tatchi.AttackDamage;
        // Sets the trigger directly with no sword deployed, so the wait ends in buffs alone and no
        // target is ever chosen.
        sign.teleportTriggered = true;
        Host.StepUntil(() => sign.justTeleported, 2f);
        Assert.Null(sign.currentTeleportToSword);
        Assert.True(tatchi.AttackDamage > attack);
    }

    // Health she stands at, in turn, and the stacks after each: healing never takes one away.
    [Theory]
    [InlineData("45,90,39", "2,2,3")]
    [InlineData("95,81,60,10", "0,0,2,4")]
    public void EveryShareOfHealthLostGivesAnotherStackThatHealingKeeps(string healths, string stacks)
    {
        var sign = StartSign();
        var tatchi = Hero("Tatchi");
        // One stack per full 20 percent below full health. At 45 she has lost 55, two stacks; at
        // 90 the two remain; at 39 she has lost 61, three. In the other case 81 is a loss of 19
        // and gives none, while 60 gives two at once.
        sign.percentHPLostToApplyBuffStack = 20;
        tatchi.MaxHP = 10_000;
        var speed = tatchi.AttackSpeed;
        var seen = new List<int>();
        var previous = 100f;
        foreach (var health in healths.Split(',').Select(float.Parse))
        {
            tatchi.CurrentHp = tatchi.MaxHP * health / 100f;
            sign.OnChangeHPPercent(tatchi, previous, health);
            seen.Add(sign.currentPercentLostStack);
            previous = health;
        }
        Assert.Equal(stacks, string.Join(",", seen));
        Assert.True(tatchi.AttackSpeed > speed, "no stack of buffs landed");
    }

    // Health left of a maximum, and the stacks of a fifth lost, read from her health percent as every other rule reads
    // it: a share lost on its step counts and one point short does not, and where the float percent falls a hair off
    // the step of a great health the stack waits for the next hit.
    [Theory]
    [InlineData(10_000, 6_000, 2)]
    [InlineData(10_000, 6_001, 1)]
    [InlineData(1_118_485, 671_091, 1)]
    [InlineData(1_000_000, 600_010, 1)]
    public void AShareOfHealthCountsAStackExactlyOnItsStep(long maxHp, long health, int stacks)
    {
        var sign = StartSign();
        var tatchi = Hero("Tatchi");
        sign.percentHPLostToApplyBuffStack = 20;
        tatchi.MaxHP = maxHp;
        tatchi.CurrentHp = health;
        // One point of health decides the stack, so this makes sure both setters kept the exact
        // numbers before the rule is tested.
        Assert.Equal((maxHp, health), (tatchi.MaxHP, (long)tatchi.CurrentHp));

        sign.OnChangeHPPercent(tatchi, 100f, tatchi.CurrentHpPercent);

        Assert.Equal(stacks, sign.currentPercentLostStack);
    }

    [Theory]
    [InlineData(2, true, "TatchiSignSteppingSweep", false)]
    [InlineData(3, true, "TatchiSignSteppingSweep", true)]
    [InlineData(3, false, "TatchiUltimateSweep", true)]
    public void AfterAStepHerSweepHitsHarderAndFromTheThirdLevelEverySwordStrikes(
        int ultimateLevel,
        bool stepped,
        string sweep,
        bool strikes
    )
    {
        var sign = StartSign();
        var tatchi = Hero("Tatchi");
        sign.DeploySword();
        UntilALandedSword(sign);
        var sword = Assert.Single(sign.deployedSwords).Key;
        // A cone as wide as the board, so every foe stands before the sword.
        sign.swordStrikeConeTerm = new ConeTerm
        {
            Range = 99f,
            Angle = 360f,
            relationShip = RelationShip.Enemies,
        };
        // Collected with their health before the handler runs, in one order, so each foe can be
        // compared by index afterwards.
        var foes = Battle
            .heroesManager.listHeroOnBoard.Where(unit => unit.SceneObject.Tag == "Enemy")
            .Select(unit => unit.LiveCharacter)
            .ToList();
        var health = foes.ConvertAll(foe => foe.CurrentHp);
        (sign.tatchiUltimateLv, sign.justTeleported) = (ultimateLevel, stepped);
        var ultimate = (TatchiUltimate)AbilityManager.GetAbility("TatchiUltimate")!.DeepCopy();
        // The handler rewrites this list in place, so it gets copies and the ultimate's own
        // debuffs stay as they were.
        List<KSkill.Action?> debuffs = [.. KScriptableObject.CopyAll(ultimate.debuffs)];

        sign.OnBeforeApplyUltiDebuffs(debuffs);
        Assert.Equal(sweep, debuffs[0]!.Name);
        // The sweep that uses the step also spends it, so a second ultimate without a new step
        // would keep its usual sweep.
        Assert.False(sign.justTeleported);
        // The right side is true only when every foe lost health, which the wide cone makes
        // possible from a single sword.
        Assert.Equal(strikes, foes.Where((foe, i) => foe.CurrentHp < health[i]).Count() == foes.Count);
        // Striking leaves the sword where it stood.
        Assert.Contains(sword, sign.deployedSwords.Keys);
    }

    [Fact]
    public void TheBattleEndingTakesHerSwordsOffTheBoard()
    {
        var sign = StartSign();
        sign.DeploySword();
        UntilALandedSword(sign);
        var sword = Assert.Single(sign.deployedSwords).Key;
        sign.Exit(null!);
        Assert.Empty(sign.deployedSwords);
        // The sword leaves the dictionary at once, but its object is checked for destruction only
        // after one more step.
        Host.Step();
        Assert.True(sword.IsDestroyed);
    }
}
