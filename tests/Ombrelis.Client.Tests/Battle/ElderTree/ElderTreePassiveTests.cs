/*
 * Runs the elder tree passives on a single owner unit and checks how each class's three tiers are
 * levelled, started, ticked and reported. Most tests fetch a passive by type name from the
 * AbilityManager, set its level, add it to the owner and start its controller, then read the
 * controller's current state, which is the passive that really runs. Time passes only through
 * direct DoUpdate calls, and hits and deaths are played by invoking the units' own events. The
 * test of the empty table goes through ElderTreeBuffManager instead and swaps a static config for
 * its duration.
 */
namespace Ombrelis.Client.Tests.Battle;

public sealed class ElderTreePassiveTests : SkillTest
{
    readonly BaseCharacter owner;

    public ElderTreePassiveTests() => owner = Armed.Unit("owner");

    /// <summary>
    /// Each row holds a class, its class level and the levels expected of tiers one to three. A
    /// Ranger at class level 12, for instance, has its tiers at 4, 3 and 2, and 0 marks a tier not
    /// yet unlocked.
    /// </summary>
    public static TheoryData<EClass, int, int, int, int> Tiers =>
        new()
        {
            { EClass.Assassin, 0, 0, 0, 0 },
            { EClass.Knight, 1, 1, 0, 0 },
            { EClass.Mage, 5, 2, 1, 1 },
            { EClass.Ranger, 12, 4, 3, 2 },
            { EClass.Supporter, 38, 9, 9, 9 },
            { EClass.Warrior, 40, 9, 9, 9 },
        };

    [Theory]
    [MemberData(nameof(Tiers))]
    public void EachTierOfEachClassStartsAtItsLevelAndReadsItsOwnValues(
        EClass heroClass,
        int classLevel,
        int tier1,
        int tier2,
        int tier3
    )
    {
        var skills = GameConfigManager.ConfigElderTreeSkill;
        var names = skills.GetListSkillByClass(heroClass)!;
        Assert.Equal([tier1, tier2, tier3], skills.GetCurrentLevelSkills(heroClass, classLevel));

        for (var slot = 0; slot < 3; slot++)
        {
            var asset = Assert.IsAssignableFrom<ElderTreePassive>(AbilityManager.GetAbility(names[slot]));
            // Slots count from 0 but type names from 1, so slot 0 of a Knight must be a type
            // ending in KnightElderTreeAbility1.
            Assert.EndsWith($"{heroClass}ElderTreeAbility{slot + 1}", asset.GetType().Name);
            // A locked tier has level 0; it is raised to 1 here so that every passive still
            // starts, even in the Assassin row where all three are locked.
            asset.level = Math.Max(1, new[] { tier1, tier2, tier3 }[slot]);
            var controller = AbilityManager.AddExtraAbility(owner, asset)!;
            controller.StartAbility();
            var running = Assert.IsAssignableFrom<ElderTreePassive>(controller.currentState);
            // The level is set on the asset before it is added, and the running passive must carry
            // the same one.
            Assert.Equal(asset.level, running.level);
            Assert.Same(owner, running._Owner);
        }
    }

    [Fact]
    public void AnOwnerThatIsGoneStopsTheWarriorsTickWithAnErrorAndEndsTheAssassins()
    {
        var warrior = Started<WarriorElderTreeAbility1>();
        var assassin = Started<AssassinElderTreeAbility1>();
        (warrior._State, warrior.Cooldown) = (CoolingElderTreePassive.EFlow.OnCooldown, 5f);
        (assassin._State, assassin.Cooldown) = (CoolingElderTreePassive.EFlow.OnCooldown, 5f);
        // The owner goes only after both passives have started and been put on a 5 second
        // cooldown, so the ticks below meet an owner lost midway.
        owner.DestroyNow();
        Host.ExpectsErrors = true;

        warrior.DoUpdate(null!, 1f);
        assassin.DoUpdate(null!, 1f);

        // Two ticks leave a single error. The durations still at 0 show that neither tick counted
        // its second, and _IsCompleted tells the two apart: the warrior's passive stays open while
        // the assassin's ends.
        Assert.Contains("Owner is null", Assert.Single(Host.TakeErrors()));
        Assert.False(warrior._IsCompleted);
        Assert.Equal(0f, warrior.currentDuration);
        Assert.True(assassin._IsCompleted);
        Assert.Equal(0f, assassin.currentDuration);
    }

    [Fact]
    public void AnEmptySkillTableNamesEachHeroItSkips()
    {
        var shipped = GameConfigManager.ConfigElderTreeSkill;
        // The table is static, so the handler that puts the shipped one back is registered before
        // the swap; otherwise later tests would read the empty table.
        Host.World.Ended += () => GameConfigManager.ConfigElderTreeSkill = shipped;
        GameConfigManager.ConfigElderTreeSkill = new();
        var heroes = new[] { "Knight", "Mage" }.Select(Hero).ToList();
        Host.ExpectsErrors = true;

        ElderTreeBuffManager.InitAbility(new KeyElderTree { levelKnight = 40, levelMage = 40 }, heroes);

        // One line is expected per hero, so the first hero without a config must not stop the pass
        // over the second.
        Assert.Equal(2, Host.TakeErrors().Count(line => line.Contains("Missing Config Elder Tree Skill")));

        static AIController Hero(string heroClass)
        {
            var hero = new SceneObject(heroClass).AddComponent<AIController>();
            hero.LiveCharacter.Data = new CharacterData(
                new UnitInfoData
                {
                    id = 900,
                    maxHP = 1000,
                    classes = heroClass,
                }
            );
            return hero;
        }
    }

    [Fact]
    public void ASupportersLoopStandsStillOnceItsOwnerIsGone()
    {
        var supporter = Started<SupporterElderTreeAbility3>();
        supporter._State = CoolingElderTreePassive.EFlow.Buff;
        owner.DestroyNow();

        supporter.DoUpdate(null!, 1f);

        Assert.Equal(CoolingElderTreePassive.EFlow.Buff, supporter._State);
        Assert.False(supporter._IsCompleted);
    }

    /// <summary>
    /// The flag tells whether the passive shows one effect in VFXBuff right after it starts; the
    /// Assassin's second ability is the row without one.
    /// </summary>
    [Theory]
    [InlineData(typeof(WarriorElderTreeAbility1), true)]
    [InlineData(typeof(AssassinElderTreeAbility1), true)]
    [InlineData(typeof(SupporterElderTreeAbility1), true)]
    [InlineData(typeof(MageElderTreeAbility2), true)]
    [InlineData(typeof(WarriorElderTreeAbility2), true)]
    [InlineData(typeof(AssassinElderTreeAbility2), false)]
    public void APassiveThatCoolsDownGlowsOnItsHeroAsItArms(Type passive, bool glows)
    {
        var asset = Assert.IsAssignableFrom<ElderTreePassive>(AbilityManager.GetAbility(passive.Name));
        asset.level = 1;
        var controller = AbilityManager.AddExtraAbility(owner, asset)!;
        controller.StartAbility();

        var running = Assert.IsAssignableFrom<ElderTreePassive>(controller.currentState);
        Assert.Equal(glows ? 1 : 0, running.VFXBuff.VFXs.Count);
    }

    /// <summary>
    /// The window is 2 seconds. A death 1 second after the hit counts, one after 3 seconds does
    /// not, and a new hit at 3 seconds opens the window again, so a death 1 second later counts.
    /// </summary>
    [Theory]
    [InlineData(1f, false, 0f, true)]
    [InlineData(3f, false, 0f, false)]
    [InlineData(3f, true, 1f, true)]
    public void ARangersKillOrAssistCountsAnEnemyItHitWithinItsWindowOnce(
        float sinceHit,
        bool hitsAgain,
        float sinceSecondHit,
        bool fires
    )
    {
        var board = CCharacterManager.Instance ?? new SceneObject("units").AddComponent<CCharacterManager>();
        var prey = Armed.Unit("prey", team: 1);
        var other = Armed.Unit("other", team: 1);
        board.Add(prey);
        board.Add(other);
        var ranger = Started<RangerElderTreeAbility3>();
        (ranger.trackDuration, ranger.Cooldown) = (2f, 10f);
        // The first hit on the prey comes from another unit and the next from the owner; the
        // tracking list must still hold the prey once, also after the repeated hit of the third
        // row.
        prey.OnPrevCalculateTakeDamge?.Invoke(other, prey, 10f);
        prey.OnPrevCalculateTakeDamge?.Invoke(owner, prey, 10f);
        other.OnPrevCalculateTakeDamge?.Invoke(owner, other, 10f);
        ranger.DoUpdate(null!, sinceHit);
        if (hitsAgain)
            prey.OnPrevCalculateTakeDamge?.Invoke(owner, prey, 10f);
        ranger.DoUpdate(null!, sinceSecondHit);

        prey.OnRealDead?.Invoke(prey);

        Assert.Equal([prey, other], ranger.TrackingDamage.Select(entry => entry.target));
        Assert.Equal(!fires, ranger.canStartBuff);
        var state = fires ? CoolingElderTreePassive.EFlow.OnCooldown : CoolingElderTreePassive.EFlow.Buff;
        Assert.Equal(state, ranger._State);
        // In the first row the other enemy was also hit just 1 second ago, but the passive is
        // already cooling down, so this second death must leave the attack speed as it is.
        var speed = owner.AttackSpeed;
        other.OnRealDead?.Invoke(other);
        Assert.Equal(!fires, ranger.canStartBuff);
        Assert.Equal(speed, owner.AttackSpeed);
    }

    /// <summary>
    /// Looks the asset up by the type's own name, starts it at level 1 and returns the running
    /// passive; IsType demands exactly T, not a subclass.
    /// </summary>
    T Started<T>()
        where T : ElderTreePassive
    {
        var asset = Assert.IsType<T>(AbilityManager.GetAbility(typeof(T).Name));
        asset.level = 1;
        var controller = AbilityManager.AddExtraAbility(owner, asset)!;
        controller.StartAbility();
        return Assert.IsType<T>(controller.currentState);
    }
}
