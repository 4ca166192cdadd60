/*
 * Checks how the ultimate of unit 43 counts its spins, times them and prolongs the crowd control
 * on foes, and what her rune adds. Spin supplies most tests with a started cast whose reach and
 * number of spins are fixed, so that the board's layout plays no part. Tests then step the Host
 * for timing, or call the wave and rune methods directly. Stuns meant to be counted must be in
 * place before Spin, while finders for the wave are set on the cast it returns.
 */
namespace Ombrelis.Roster.Tests;

public sealed class MoonUltimateTests : HeroBattleTest
{
    const int Moon = 43;
    const int Tusker = 104;

    /// <summary>
    /// Makes a new list of the living foes at each call, in board order.
    /// </summary>
    List<BaseCharacter> Foes() =>
        [
            .. Battle
                .heroesManager.listHeroOnBoard.Where(unit => unit.SceneObject.Tag == "Enemy")
                .Select(unit => unit.LiveCharacter)
                .Where(unit => !unit.IsDied),
        ];

    /// <summary>A copy of her ultimate whose zones reach the whole board, started as a cast would be.</summary>
    static MoonUltimateAbility Spin(BaseCharacter moon, int spins, int extra = 0)
    {
        // The shared ability is only read; the changes below go to a deep copy, so one test's or
        // one side's settings do not reach another cast.
        var designed = (MoonUltimateAbility)AbilityManager.GetAbility("MoonUltimate_Lv1")!;
        var copy = (MoonUltimateAbility)designed.DeepCopy();
        copy.defaultAdditionalSpins = extra;
        copy.insideUltiTargetsFinder = new AOETerm { Range = 99, relationShip = RelationShip.Enemies };
        // Without an outside finder the wave looks for nobody. Tests that need the wave set a
        // finder on the started cast.
        copy.outsideUltiTargetsFinder = null;
        // The length of this list is the upper limit of spins, and new objects keep each spin's
        // running time apart.
        copy.additionalSpins =
        [
            .. Enumerable.Range(0, spins).Select(_ => new Spin { animTime = 0.5f, action1ApplyTime = 0.2f }),
        ];
        var controller = AbilityManager.AddExtraAbility(moon, copy)!;
        controller.StartAbility();
        return (MoonUltimateAbility)controller.CachingInit!;
    }

    /// <summary>
    /// With two spins on offer the result is the smaller of two and the helpless foes plus the
    /// extra: 0 gives 0, 1 gives 1, 3 is held to 2, and an extra of 1 with no stunned foe gives 1.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0)]
    [InlineData(1, 0, 1)]
    [InlineData(3, 0, 2)]
    [InlineData(0, 1, 1)]
    public void SheSpinsOnceMoreForEachHelplessFoeUpToHerSpins(int stunned, int extra, int spins)
    {
        Start([Moon, Tusker], [Tusker, Tusker, Tusker], HeroLevelFor("Epic", 1));
        var moon = Hero("Moon");
        // Stunned before the cast, because the spins are already queued when Spin returns.
        foreach (var foe in Foes().Take(stunned))
            foe.DoStun(new CCValueTimer(5f), moon);

        var cast = Spin(moon, spins: 2, extra);

        Assert.Equal(spins, cast.currentSpins.Count);
    }

    [Fact]
    public void EachCastSpinsWithItsOwnWaveAndTimings()
    {
        Start([Moon, Tusker], [Moon, Tusker], HeroLevelFor("Epic", 1));
        var designed = (MoonUltimateAbility)AbilityManager.GetAbility("MoonUltimate_Lv1")!;
        Assert.Equal(4, designed.additionalSpins.Count);
        Assert.Equal(0.5f, designed.additionalSpins[0].animTime);

        var (ours, theirs) = (Spin(Hero("Moon"), spins: 1, extra: 1), Spin(Hero("Moon", "Enemy"), spins: 1, extra: 1));

        Assert.NotSame(ours.outsideUltiVFX, theirs.outsideUltiVFX);
        Assert.NotSame(designed.outsideUltiVFX, ours.outsideUltiVFX);
        // Peek looks at the first queued spin without taking it out. A spin object shared by both
        // casts would let one cast's clock move the other's.
        Assert.NotSame(ours.currentSpins.Peek(), theirs.currentSpins.Peek());
    }

    [Fact]
    public void WithoutSpinsSheStopsJustAfterTheDelayAndHeldDownTheSpinWaits()
    {
        Start([Moon, Tusker], [Tusker, Tusker], HeroLevelFor("Epic", 1));
        var moon = Hero("Moon");
        var cast = Spin(moon, spins: 0);
        // Passes only if a handler is present and turns a change of 40 into 0, so her fury is
        // blocked during the cast. A missing handler yields null, which is not 0, and fails with
        // the text.
        Assert.Null(moon.PrevExecuteManaChange?.Invoke(40) is 0 ? null : "mana passed");
        Host.StepUntil(cast.IsCompleted, 3f);
        // With no spin to wait for, the cast runs a little past its delay, by between 0.15 and
        // 0.3.
        Assert.InRange(
            cast.currentDelayToPerformAdditionalSpins,
            cast.delayToPerformAdditionalSpins + 0.15f,
            cast.delayToPerformAdditionalSpins + 0.3f
        );

        // The extra of 1 queues a spin although no foe is helpless.
        var spinning = Spin(moon, spins: 1, extra: 1);
        Host.StepUntil(() => spinning.currentSpin is not null, 2f);
        moon.DoStun(new CCValueTimer(1f, IsForce: true), moon);
        var time = spinning.currentSpin!.currentAnimTime;
        Host.Step(10);
        // Ten steps pass while she is stunned and the spin's clock must not move at all, hence the
        // exact comparison.
        Assert.Equal(time, spinning.currentSpin.currentAnimTime);
    }

    [Fact]
    public void TheWaveHoldsAHelplessFoeDownLongerOnlyOnce()
    {
        Start([Moon, Tusker], [Tusker, Tusker], HeroLevelFor("Epic", 1));
        var moon = Hero("Moon");
        var foe = Foes()[0];
        var cast = Spin(moon, spins: 0);
        // Emptied because the inside finder reaches the whole board; the foe has to count as
        // outside for the wave to treat him.
        cast.insideUltiChars = [];
        cast.outsideUltiTargetsFinder = new AOETerm { Range = 99, relationShip = RelationShip.Enemies };
        // The foe is named as the caster of his own stun, so whatever the wave adds can be told
        // apart under her key in Effected.
        foe.DoStun(new CCValueTimer(1f), foe);

        cast.OnSpinWaveEffectPointAction();
        // The second wave finds the foe in allEnemiesAddedTimeHardEffects and must not add another
        // timer.
        cast.OnSpinWaveEffectPointAction();

        Assert.Single(foe.Stun.Effected[moon]);
        Assert.Contains(foe, cast.allEnemiesAddedTimeHardEffects);
    }

    [Theory]
    [InlineData("stone")]
    [InlineData("stun")]
    public void AFoeHeldDownLongerIsStillFreedWhenTheStateEnds(string state)
    {
        Start([Moon, Tusker], [Tusker, Tusker], HeroLevelFor("Epic", 1));
        var moon = Hero("Moon");
        var foe = Foes()[0];
        var cast = Spin(moon, spins: 0);
        cast.insideUltiChars = [];
        cast.outsideUltiTargetsFinder = new AOETerm { Range = 99, relationShip = RelationShip.Enemies };
        var ends = 0;
        if (state == "stone")
        {
            foe.DoStone(new CCValueTimer(0.5f), foe);
            foe.OnEndStone += () => ends++;
        }
        else
        {
            foe.DoStun(new CCValueTimer(0.5f), foe);
            foe.OnEndedStun += () => ends++;
        }

        // Makes sure the state took hold first; an immune foe would otherwise pass for one who was
        // freed.
        Assert.True(foe.IsIntoStone || foe.IsStunned, $"the {state} did not take: immune {foe.IsImmuned}");

        cast.OnSpinWaveEffectPointAction();
        // Looks in whichever table has entries, so one line serves both states: the wave must
        // lengthen the kind of control the foe is already under.
        Assert.Single(foe.Stun.Effected.Count > 0 ? foe.Stun.Effected[moon] : foe.Stone.Effected[moon]);
        Host.StepUntil(() => !foe.IsIntoStone && !foe.IsStunned, 3f);
        // Two further steps give a second end the chance to be told. Two timers held the foe, his
        // own and hers, but the end must come once.
        Host.Step(2);

        Assert.False(foe.IsIntoStone || foe.IsStunned, "the state never ended");
        Assert.Equal(1, ends);
        // A stone that ends without a word leaves the unit's motion stopped, and a unit whose pose never plays out
        // never swings again.
        Assert.Equal(1f, foe.Controller!.CharAnimator!.targetAnimator!.Speed);
    }

    /// <summary>
    /// Two runes change nothing, three give the harder cut, and nine with a level 3 skill add the
    /// speed.
    /// </summary>
    [Theory]
    [InlineData(2, 1, false, false)]
    [InlineData(3, 1, true, false)]
    [InlineData(9, 3, true, true)]
    public void HerRunesCutTheHelplessHarderAndAtNineHerSlashesLendHerSpeed(int runes, int level, bool cuts, bool lends)
    {
        Start([Moon, Tusker], [Tusker, Tusker], HeroLevelFor("Epic", level));
        var moon = Hero("Moon");
        var rune = StartRune<MoonRuneSkill>(moon, "MoonRuneSkill", runes);
        var (foe, other) = (Foes()[0], Foes()[1]);
        foe.DoStun(new CCValueTimer(5f), moon);
        KSkill.Action designed = new CreateDamage { Name = "Designed" };

        List<KSkill.Action?> inside = [designed];
        rune.OnBeforeApplyUltiInsideDebuffsToTarget(inside, other);
        // The second foe is not helpless, so his list keeps the very same action.
        Assert.Same(designed, inside[0]);
        if (runes >= 3)
        {
            rune.ulti = moon.skillController!.FindUltimateSkill();
            rune.OnBeforeApplyUltiInsideDebuffsToTarget(inside, foe);
            // From skill level 3 the second set of debuffs is used, below it the first. The rune
            // must replace the designed action with that set's first one, not add to it.
            var entry = rune.ulti!.skillLevel >= 3 ? 1 : 0;
            Assert.Equal([rune.ultiDebuffsForHardEffectedEnemies[entry].myList[0]], inside);
        }
        Assert.Equal(
            cuts,
            moon.skillController!.FindUltimateSkill()!.OnUseSkill?.GetInvocationList().Any(h => h.Target == rune)
                == true
        );

        var slashes = (MoonAbility1)moon.skillController.FindPassiveSkill()!._AbilityController!.CachingInit!;
        var speed = moon.AttackSpeed;
        slashes.InitSpecialSlash(true);
        Assert.Equal(lends, moon.AttackSpeed > speed);

        // Each slash lends once per unit it aims at, in place of what the last one lent.
        rune.InitAbility([foe, other]);
        var two = moon.AttackSpeed;
        rune.InitAbility([foe]);
        Assert.True(moon.AttackSpeed < two && moon.AttackSpeed > speed);
        // No aimed unit means nothing is lent, so her speed is back at the value read before the
        // first slash. The calls go from two units to one to none, and speed must fall at each.
        rune.InitAbility([]);
        Assert.Equal(speed, moon.AttackSpeed, 3);
    }
}
