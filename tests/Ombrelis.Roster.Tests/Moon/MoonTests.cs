/*
 * Checks unit 43's passive slashes, her first ultimate and her bond with a partner unit. Start
 * builds the battle, Slashes fetches the passive that is already running on her, and tests then
 * set its counters or raise her events to reach one case directly. Thrown slashes are counted
 * through initAbilityCallBack or read from currentSpecialProjectileClones. The ultimate test steps
 * the whole battle, while the slash landing test ticks the ability alone.
 */
namespace Ombrelis.Roster.Tests;

public sealed class MoonTests : HeroBattleTest
{
    const int Moon = 43;
    const int Tusker = 104;
    const int Capling = 100;

    /// <summary>
    /// Returns the running object, so fields set on it act at once in the fight. It works only
    /// after Start, when the passive has its controller.
    /// </summary>
    static MoonAbility1 Slashes(BaseCharacter moon) =>
        (MoonAbility1)moon.skillController!.FindPassiveSkill()!._AbilityController!.CachingInit!;

    /// <summary>
    /// Picks the first living foe in board order and throws if none is left. A test keeps the
    /// result in a variable when it needs the same foe twice.
    /// </summary>
    BaseCharacter Foe() =>
        Battle
            .heroesManager.listHeroOnBoard.Where(unit => unit.SceneObject.Tag == "Enemy")
            .Select(unit => unit.LiveCharacter)
            .First(unit => !unit.IsDied);

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(5)]
    public void SheThrowsMoonSlashesAndSpinsThroughTheFoesAroundHer(int skillLevel)
    {
        Start([Moon, Tusker, Tusker], [Tusker, Capling, Tusker], HeroLevelFor("Epic", skillLevel));
        var moon = Hero("Moon");
        var slashes = 0;
        Slashes(moon).initAbilityCallBack += _ => slashes++;
        MoonUltimateAbility? cast = null;
        var ulti = moon.skillController!.FindUltimateSkill()!;
        // The first cast is kept and later ones are ignored, so the wait and the assertions speak
        // of one and the same spin.
        ulti.OnUseSkill += skill => cast ??= (MoonUltimateAbility)skill._AbilityController!.CachingInit!;

        UntilUltimates(moon, 1);
        // Waits for the skill's release as well as the cast's end, because the fury hook checked
        // below has to be gone by then.
        Host.StepUntil(() => cast?.IsCompleted() == true && !ulti._isUsing, 10f);

        Assert.True(slashes > 0, "she threw no moon slash");
        Assert.NotNull(cast);
        Assert.True(cast.IsCompleted(), "her first spin never ended");
        Assert.Equal(0.8f, ulti.Perform.TotalTime, 3);
        Assert.Null(moon.PrevExecuteManaChange);
    }

    /// <summary>
    /// With a count of 3, attacks one to three are counted and the fourth throws, then counting
    /// starts anew: 8 attacks throw on the fourth and the eighth. With a count of 0 there is
    /// nothing to wait for, so 3 attacks throw 3.
    /// </summary>
    [Theory]
    [InlineData(3, 3, 0)]
    [InlineData(3, 4, 1)]
    [InlineData(3, 8, 2)]
    [InlineData(0, 3, 3)]
    public void TheSlashComesOnTheAttackAfterTheCountedOnes(int count, int attacks, int thrown)
    {
        Start([Moon, Tusker], [Tusker, Tusker], HeroLevelFor("Epic", 1));
        var moon = Hero("Moon");
        var ability = Slashes(moon);
        (ability.normalAttackToCastSpecialSlash, ability.coolDown) = (count, 0f);
        ability.currentNormalAttackCount = 0;
        ability.currentCoolDown = 0f;
        var slashes = 0;
        ability.initAbilityCallBack += _ => slashes++;

        for (var i = 0; i < attacks; i++)
            moon.OnReachPointAttack!(moon);

        Assert.Equal(thrown, slashes);
    }

    /// <summary>What the skill's own damage hook on the foe takes off a hit of 100 from the attacker.</summary>
    static int Bonus(MoonAbility1 ability, BaseCharacter attacker, BaseCharacter foe) =>
        foe.OnCharacterReceiveDamage!.GetInvocationList()
            .OfType<Func<float, DamageType, bool, BaseCharacter, BaseCharacter, int>>()
            .Single(hook => hook.Target == ability)(100f, DamageType.Physical, false, attacker, foe);

    // A slash that lands in a tick leaves her list on the next one, so after her fall the skill ends a tick later.
    [Fact]
    public void ASlashThatLandsLeavesTheListOnTheNextTick()
    {
        Start([Moon, Tusker], [Tusker, Tusker], HeroLevelFor("Epic", 1));
        var moon = Hero("Moon");
        var ability = Slashes(moon);
        moon.OnSwitchTarget!(moon, Foe());
        // Emptied first, so that the one entry found below is the slash thrown here.
        ability.currentSpecialProjectileClones.Clear();
        ability.InitSpecialSlash(true);
        var slash = Assert.Single(ability.currentSpecialProjectileClones);
        // After her fall only the slash in flight keeps the ability from being complete.
        moon.ImDead();

        // Ticks the ability by hand for at most 600 ticks, ten seconds at 60 a second, and stops
        // in the very tick that completes the slash, before another tick can clear the list.
        for (var tick = 0; tick < 600 && !slash.IsCompleted; tick++)
            ability.DoUpdate(null!, 1f / 60f);

        Assert.True(slash.IsCompleted, "the slash never landed");
        Assert.Contains(slash, ability.currentSpecialProjectileClones);
        Assert.False(ability.IsCompleted());
        ability.DoUpdate(null!, 1f / 60f);
        Assert.Empty(ability.currentSpecialProjectileClones);
        Assert.True(ability.IsCompleted());
    }

    [Fact]
    public void AHelplessTargetDrawsASlashExceptWhileTheCooldownRuns()
    {
        Start([Moon, Tusker], [Tusker, Tusker], HeroLevelFor("Epic", 1));
        var moon = Hero("Moon");
        var ability = Slashes(moon);
        var foe = Foe();
        moon.OnSwitchTarget!(moon, foe);
        ability.currentCoolDown = 0f;
        List<List<ICharacter>> aimed = [];
        ability.initAbilityCallBack += aims => aimed.Add(aims);

        // Stunning her current target draws the slash and starts the cool-down. No time passes
        // before the second stun, so that one must draw nothing.
        foe.DoStun(new CCValueTimer(1f), moon);
        Assert.Single(aimed);
        Assert.Contains(foe, aimed[0]);
        Assert.True(ability.currentCoolDown > 0f);

        foe.DoStun(new CCValueTimer(1f), moon);
        Assert.Single(aimed);
    }

    /// <summary>
    /// Below the cap and exactly on it nothing changes. At 50 against a cap of 40 the spare is 0.2
    /// and her rate goes from 50 to 90.
    /// </summary>
    [Theory]
    [InlineData(30f, 40, 0f)]
    [InlineData(40f, 40, 0f)]
    // The cap adds its own amount rather than taking the excess away, as designed.
    [InlineData(50f, 40, 0.2f)]
    public void CriticalChanceAboveTheCapSharpensHerCrescents(float rate, int cap, float spare)
    {
        Start([Moon, Tusker], [Tusker, Tusker], HeroLevelFor("Epic", 1));
        var moon = Hero("Moon");
        var designed = (MoonAbility1)AbilityManager.GetAbility("MoonAbility1_Lv1")!;
        // The cap is set on a deep copy, which leaves the ability shared under that name as it
        // was.
        var copy = (MoonAbility1)designed.DeepCopy();
        copy.critCapPercent = cap;
        // Adds the difference to her present rate, so the row's value is reached whatever she
        // starts with. The long timer keeps it in force for the whole test.
        moon.DoModifyCriticalRate(new SoftCCValueTimer(9999f, 0f, rate - moon.CriticalRate), moon);
        var before = moon.CriticalRate;

        var controller = AbilityManager.AddExtraAbility(moon, copy)!;
        controller.StartAbility();

        // Read from the controller after the start, since that is the object that ran.
        var started = (MoonAbility1)controller.CachingInit!;
        Assert.Equal(spare, started.currentSpareCrit, 3);
        Assert.Equal(spare > 0f ? before + cap : before, moon.CriticalRate, 3);
    }

    [Fact]
    public void ACriticalBlowFliesAsACrescentThatGivesFuryOnce()
    {
        Start([Moon, Tusker], [Tusker, Tusker], HeroLevelFor("Epic", 1));
        var moon = Hero("Moon");
        var ability = Slashes(moon);
        var foe = Foe();
        moon.OnSwitchTarget!(moon, foe);
        var data = new BasicAttackData
        {
            attacker = moon,
            victim = foe,
            isCritDmg = true,
            dmgDealt = 100f,
        };

        moon.OnNormalAttackWhenDo!(moon, foe, data);
        // The critical hook comes first and the blow second, both with the same data object, which
        // the ability must then hold for its crescent.
        moon.Controller!.DoBasicAttack(data);

        Assert.Same(data, ability.currentCritAttackData);
        var fury = moon.Fury;
        var hp = foe.CurrentHp;
        // The last entry is the newest crescent, the one this blow sent out.
        var crescent = ability.currentSpecialProjectileClones[^1];
        crescent.OnHitTargets!(moon, [foe], null!);
        // The same crescent hits twice, yet fury rises by 10 and not by 20.
        crescent.OnHitTargets!(moon, [foe], null!);
        Assert.Equal(fury + 10f, moon.Fury, 3);
        Assert.True(foe.CurrentHp < hp);
    }

    /// <summary>Sun's kit is not on the roster yet; a friend stands in for her.</summary>
    [Fact]
    public void BesideSunSheStrikesTheFoesSunHoldsHarderUntilTheirBondsEnd()
    {
        Start([Moon, Tusker], [Tusker, Tusker], HeroLevelFor("Epic", 1));
        var moon = Hero("Moon");
        var ability = Slashes(moon);
        var sun = Hero("Tusker");
        ability.sunTeammate = sun;
        var foe = Foe();
        var bond = new CCValueTimer(2f);

        // With a partner set, control cast by herself leaves no mark; only the partner's does. The
        // same bond reported twice is still kept once.
        foe.OnAfterReceiveCC!(foe, bond, moon);
        Assert.Empty(ability.allEnemiesGetCCFromSun);
        foe.OnAfterReceiveCC!(foe, bond, sun);
        foe.OnAfterReceiveCC!(foe, bond, sun);
        Assert.Single(ability.allEnemiesGetCCFromSun[foe]);
        // The hook returns what is taken off the hit, so -20 means that a hit of 100 gains 20. The
        // partner's own hits gain nothing.
        Assert.Equal(-20, Bonus(ability, moon, foe));
        Assert.Equal(0, Bonus(ability, sun, foe));

        bond.RemainTime = 0f;
        // When the last bond ends, the foe's whole entry goes, not only the bond in its list.
        bond.OnCCTimerEnd!(bond);
        Assert.Empty(ability.allEnemiesGetCCFromSun);
    }

    /// <summary>Without Sun, the crowd control that no unit cast marks the foe, and a unit's own does not.</summary>
    [Fact]
    public void WithoutSunOnlyCrowdControlWithNoCasterMarksAFoe()
    {
        Start([Moon, Tusker], [Tusker, Tusker], HeroLevelFor("Epic", 1));
        var moon = Hero("Moon");
        var ability = Slashes(moon);
        var foe = Foe();
        Assert.Null(ability.sunTeammate);

        foe.OnAfterReceiveCC!(foe, new CCValueTimer(2f), moon);
        Assert.Empty(ability.allEnemiesGetCCFromSun);
        // A null caster is the one difference from the call above, and it is what marks the foe.
        foe.OnAfterReceiveCC!(foe, new CCValueTimer(2f), null);

        Assert.Single(ability.allEnemiesGetCCFromSun[foe]);
        Assert.Equal(-20, Bonus(ability, moon, foe));
    }
}
