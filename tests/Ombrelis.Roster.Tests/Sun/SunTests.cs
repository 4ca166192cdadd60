/*
 * Checks Sun's thrown disc, the wall his ultimate raises in the middle of the board, and the rune
 * that answers his stuns. The wall tests share one course: start a battle, run it to his first
 * ultimate, wait until ShieldList holds the wall, then watch that list empty when the wall burns
 * out. ShieldList is empty both before the wall rises and after it is gone, so each test must see
 * it standing before an empty list means anything. The rune tests skip the ultimate and stun a foe
 * directly, comparing its defences after each stun.
 */
namespace Ombrelis.Roster.Tests;

public sealed class SunTests : HeroBattleTest
{
    const int Sun = 62;
    const int Tusker = 104;
    const int Capling = 100;

    static SunAbility1 Disc(BaseCharacter sun) =>
        (SunAbility1)sun.skillController!.FindPassiveSkill()!._AbilityController!.CachingInit!;

    static SunUltimate Wall(BaseCharacter sun) =>
        (SunUltimate)sun.skillController!.FindUltimateSkill()!._AbilityController!.CachingInit!;

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public void HisDiscFliesEveryFewBlowsAndHisWallStandsAndARollingOneLetsHimCastAgain(int skillLevel)
    {
        Start([Sun, Tusker, Tusker], [Tusker, Capling, Tusker], HeroLevelFor("Rare", skillLevel));
        var sun = Hero("Sun");
        var discs = 0;
        Disc(sun).OnUsingAbility += () => discs++;
        var (walls, fullest, furyAtRise, furyGained) = (0, 0L, 0f, 0f);
        // From skill level 2 the run must reach a second cast; at level 1 it is enough that the
        // first wall rises and burns out.
        var (casts, burnedOut) = (skillLevel >= 2 ? 2 : 1, false);
        Host.StepUntil(
            () =>
            {
                // Called on each poll so that the tally in Ultimates, read for the stop condition,
                // keeps up with the fight.
                WatchUltimates();
                if (sun.skillController!.FindUltimateSkill()?._AbilityController?.CachingInit is SunUltimate wall)
                {
                    // The list pattern skips polls with no wall up. As a result walls counts the
                    // polls that saw a wall, not the number of walls raised.
                    if (wall.ShieldList is [var standing, ..] && standing.LiveCharacter is { } unit)
                    {
                        walls++;
                        Assert.Equal(CharacterType.Barricade, unit._Type);
                        Assert.Same(unit, standing._AttackType._Owner);
                        Assert.Equal(4, wall.CachObject.Count);
                        var middle = BoardGeometryHexagon.KPointFromGrid(SunUltimate.MIDDLE_GRID);
                        // Units crowd and push one another, so the position is checked on each
                        // poll, with 0.2 allowed as drift from the middle cell.
                        Assert.True((unit.Position - middle).Length < 0.2f, $"the wall was shoved to {unit.Position}");
                        fullest = Math.Max(fullest, unit.MaxHP);
                        // Fury at the first sighting is the baseline. Later polls keep only the
                        // largest rise above it, so fury spent gives a negative difference and is
                        // ignored, and fury earned while no wall stands is not looked at.
                        if (walls == 1)
                            furyAtRise = sun.Fury;
                        furyGained = Math.Max(furyGained, sun.Fury - furyAtRise);
                    }
                    // The walls > 0 test matters: before the first wall rises the list is empty
                    // too, and the run would end at once.
                    burnedOut |= walls > 0 && wall.ShieldList.Count == 0;
                }
                var done = casts == 2 ? Ultimates.GetValueOrDefault(sun) >= 2 : burnedOut;
                return done || Battle.gamePhase == GamePhase.END;
            },
            90f
        );
        // With a roll, a second cast proves the first one ended once its rolling wall landed; without one his first
        // cast holds on past its wall.
        Assert.True(
            Ultimates.GetValueOrDefault(sun) >= casts,
            $"Sun cast {Ultimates.GetValueOrDefault(sun)} ultimates"
        );
        Assert.True(discs > 0, "no disc was thrown");
        Assert.True(walls > 0, "no wall rose");
        Assert.Equal(0f, furyGained);
        // From level 3 the wall must hold twice his health. With 1000 health it needs at least
        // 1999, or 999 at lower levels; the one point allows for rounding.
        Assert.True(
            fullest >= sun.MaxHP * (skillLevel >= 3 ? 2 : 1) - 1,
            "the wall is weaker than its share of his HP"
        );
    }

    [Fact]
    public void AWallWithNoRollKeepsItsCastHoldingHisFuryAfterItBurnsOut()
    {
        Start([Sun, Tusker], [Tusker, Tusker], HeroLevelFor("Rare", 1));
        var sun = Hero("Sun");
        UntilUltimates(sun, 1);
        var wall = Wall(sun);
        Assert.False(wall.isPushShieldWhenFinish);
        // Waiting for the activation first keeps the next wait honest, since an empty list would
        // satisfy it before the wall had risen.
        Host.StepUntil(() => wall.isShieldActivated, wall.DelayBeforeActivateShield + 1f);
        Host.StepUntil(() => wall.ShieldList.Count == 0, wall.ShieldDuration + 1f);
        Assert.Empty(wall.ShieldList);
        Assert.Empty(wall.CachObject);

        // Measured after the burn-out: five more seconds of battle must not complete the cast,
        // change his fury or bring a second ultimate.
        var fury = sun.Fury;
        Host.Wait(5f);
        Assert.False(wall._IsCompleted, "the cast ended as its wall burned out");
        Assert.Equal(fury, sun.Fury);
        Assert.Equal(1, Ultimates.GetValueOrDefault(sun));
    }

    [Fact]
    public void AWallBeatenDownStandsItsTimeOut()
    {
        Start([Sun, Tusker], [Tusker, Tusker], HeroLevelFor("Rare", 1));
        var sun = Hero("Sun");
        UntilUltimates(sun, 1);
        var wall = Wall(sun);
        Host.StepUntil(() => wall.ShieldList.Count > 0, wall.DelayBeforeActivateShield + 1f);
        var standing = wall.ShieldList[0];
        standing.LiveCharacter.ImDead();

        // This wait is meant to run out. It stops half a second before the wall's time is up, and
        // the same entry must still be there although its unit is dead; the next wait covers the
        // remaining half second.
        Host.StepUntil(() => wall.ShieldList.Count == 0, wall.ShieldDuration - 0.5f);
        Assert.Same(standing, Assert.Single(wall.ShieldList));
        Host.StepUntil(() => wall.ShieldList.Count == 0, 1f);
        Assert.Empty(wall.ShieldList);
    }

    [Fact]
    public void HisWallTakesHisStatsAsACopyTakesThem()
    {
        Start([Sun, Tusker], [Tusker, Tusker], HeroLevelFor("Rare", 1));
        var sun = Hero("Sun");
        // These four are given non-zero values before the cast, so zeros on the wall prove that
        // they were left behind, while attack and defence carry over. The wall must also own a
        // separate stats object.
        var own = sun.AttributeRef.baseAttr;
        (own.criticalDamage, own.reduceCC, own.recoveryPercent, own.manaRecoveryPercent) = (150f, 20f, 30f, 40f);
        UntilUltimates(sun, 1);
        var wall = Wall(sun);
        Host.StepUntil(() => wall.ShieldList.Count > 0, wall.DelayBeforeActivateShield + 1f);

        var stats = wall.ShieldList[0].LiveCharacter.AttributeRef.baseAttr;
        Assert.NotSame(own, stats);
        Assert.Equal(own.atkDamage, stats.atkDamage);
        Assert.Equal(own.defense, stats.defense);
        Assert.Equal(
            (0f, 0f, 0f, 0f),
            (stats.criticalDamage, stats.reduceCC, stats.recoveryPercent, stats.manaRecoveryPercent)
        );
    }

    [Fact]
    public void HisRuneDebuffsAFoeHeStunsAFewTimesAndWithNineRunesOnceACooldown()
    {
        Start([Sun, Tusker], [Tusker, Tusker], HeroLevelFor("Rare", 1));
        var sun = Hero("Sun");
        var foe = Hero("Tusker", "Enemy");
        var rune = StartRune<SunRuneSkill>(sun, "SunRuneSkill", 9);
        var armour = foe.Defense;
        var resist = foe.MagicResist;
        var (defenses, resists) = (new List<float>(), new List<float>());
        for (var stun = 0; stun < 3; stun++)
        {
            // The three stuns land with no battle time between them, so a cooldown started by the
            // first is still running at the third.
            foe.DoStun(new CCValueTimer(0.1f), sun);
            defenses.Add(foe.Defense);
            resists.Add(foe.MagicResist);
        }
        // Two stuns cut his armour, the third does not; the cooldown lets only the first cut resistance.
        Assert.True(
            defenses[0] < armour && defenses[1] < defenses[0] && defenses[2] == defenses[1],
            string.Join(",", defenses)
        );
        Assert.True(resists[0] < resist && resists[2] == resists[0], string.Join(",", resists));
        // The tally goes on past the limit: it reads three although only two stuns cut armour.
        Assert.Equal(3, rune.TrackingHeroWithLimit[foe]);

        // Another's stun brings nothing.
        var other = Hero("Tusker");
        foe.DoStun(new CCValueTimer(0.1f), other);
        Assert.Equal(3, rune.TrackingHeroWithLimit[foe]);
    }

    // The limit counts the answers after a foe's first: a first stun always cuts his armour, later ones while within it.
    [Theory]
    [InlineData(0, 1)]
    [InlineData(1, 1)]
    [InlineData(2, 2)]
    public void HisRuneAnswersAFoesFirstStunWhateverTheLimit(int limit, int cuts)
    {
        Start([Sun, Tusker], [Tusker, Tusker], HeroLevelFor("Rare", 1));
        var sun = Hero("Sun");
        var foe = Hero("Tusker", "Enemy");
        var rune = StartRune<SunRuneSkill>(sun, "SunRuneSkill", 0);
        // Replaces the rune's own limit before the first stun. Limits 0 and 1 both give one cut,
        // and limit 2 gives two.
        rune.LimitPerHero = limit;
        var armour = new List<float> { foe.Defense };
        for (var stun = 0; stun < 3; stun++)
        {
            foe.DoStun(new CCValueTimer(0.1f), sun);
            armour.Add(foe.Defense);
        }

        // Pairs each reading with the next, so four readings make three pairs and each drop is one
        // cut: 50, 45, 40, 40 would count two.
        Assert.Equal(cuts, armour.Zip(armour.Skip(1)).Count(pair => pair.Second < pair.First));
    }

    // A friend's shield on the wall keeps its own time: the wall burning out does not take it off.
    [Fact]
    public void AShieldOnHisWallRunsItsOwnTimeAfterTheWallBurnsOut()
    {
        Start([Sun, Tusker], [Tusker, Tusker], HeroLevelFor("Rare", 1));
        var sun = Hero("Sun");
        UntilUltimates(sun, 1);
        var wall = Wall(sun);
        Host.StepUntil(() => wall.ShieldList.Count > 0, wall.DelayBeforeActivateShield + 1f);
        var unit = wall.ShieldList[0].LiveCharacter;
        // The shield is set to last two seconds longer than the wall's full time and goes on once
        // the wall stands, so it must outlive the wall; the 2.5-second wait further down covers
        // what is left of it.
        new BuffShield
        {
            damageType = DamageType.All,
            flatDamage = 50f,
            EffectOnTarget = new("FxHit", 1f),
            TimeExsist = wall.ShieldDuration + 2f,
        }.Act(sun, [unit], null);
        var shields = ShieldManager.Instance.ShieldSystem;
        // Matches by reference to the wall's unit, which the test holds on to, so the count still
        // works after ShieldList has been emptied.
        int OnWall() => shields._AllShields.Count(shield => ReferenceEquals(shield.Shield.Target, unit));
        Assert.Equal(1, OnWall());

        Host.StepUntil(() => wall.ShieldList.Count == 0, wall.ShieldDuration + 1f);
        Assert.Equal(1, OnWall());
        Host.Wait(2.5f);
        Assert.Equal(0, OnWall());
    }
}
