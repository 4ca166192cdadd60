/*
 * Holds the shared rules of relics and a broad pass over many heroes. Each test fields its heroes,
 * starts their relics, then either raises a hero callback with a named object or looks into a
 * running skill copy. The early tests pin down how stars pick entries, how filters and lists are
 * read, and how a relic subscribes and completes. The later ones group heroes by what their relics
 * change: damage, ultimates, shields and modifiers.
 */
namespace Ombrelis.Roster.Tests;

/// <summary>
/// Each relic started on a real hero in a real battle, at the first tier and at the second, with its effect read from
/// the actions, shields, modifiers and running copies that it changes.
/// </summary>
public sealed class RelicTests : HeroBattleTest
{
    const int Neptune = 46;

    /// <summary>The heroes, by name, against a few Neptunes.</summary>
    void Field(params string[] heroes) =>
        Start(
            [.. heroes.Select(hero => GameConfigManager.configHero.Records.First(row => row.name == hero).id)],
            [Neptune, Neptune],
            60
        );

    /// <summary>
    /// The type must match exactly, so a subclass of the expected relic would fail. The default
    /// star of 1 picks entry 0 of both lists, which is why most tests below compare with index 0.
    /// </summary>
    T Relic<T>(string hero, int level, int star = 1)
        where T : BaseRelicAbility => Assert.IsType<T>(HeroRelics.Start(Hero(hero), level, star));

    /// <summary>
    /// The name is what the relics filter on, and each call gives a fresh object, so no earlier
    /// change leaks into the next check.
    /// </summary>
    static T Named<T>(string name)
        where T : KScriptableObject, new() => new() { Name = name };

    /// <summary>
    /// The callback writes into the action it is given, so the answer is read from that same
    /// object. A new action reads 0 until a relic sets it, hence the zeros expected for a wrong
    /// name or a tier not reached.
    /// </summary>
    static float Damage(BaseCharacter hero, CreateDamage damage)
    {
        hero.OnCreateSkillDamage?.Invoke(damage);
        return damage.PercentBasedOnCasterAttribute._Value;
    }

    // Casts the hero's ultimate as its skill queue would, and answers the running copy.
    static BaseAbility? UltimateCopy(BaseCharacter hero)
    {
        var ultimate = hero.skillController!.FindUltimateSkill()!;
        hero.skillController.UseSkill(ultimate);
        return ultimate._AbilityController!.CachingInit;
    }

    /// <summary>
    /// Fails with an exception when the hero has no running copy of that type, so a missing skill
    /// cannot pass unnoticed.
    /// </summary>
    static T CopyOf<T>(BaseCharacter hero)
        where T : BaseAbility => HeroRelics.SkillCopies(hero).Select(each => each.Copy).OfType<T>().First();

    [Theory]
    [InlineData(1, 0, 0)]
    [InlineData(3, 2, 0)]
    [InlineData(4, 2, 1)]
    [InlineData(5, 2, 2)]
    [InlineData(9, 2, 2)]
    public void TheStarPicksTheTierEntriesAndAStarPastTheListReadsItsLast(int star, int first, int second)
    {
        Field("Dinger");
        var relic = Relic<PiperRelicAbility>("Dinger", 60, star);
        var dinger = Hero("Dinger");
        Assert.Equal(relic.Level30Buff[first], Damage(dinger, Named<CreateDamage>("DingerPassiveHonk")));
        // The answer is dropped, but the cast is needed: the second tier is read from the ultimate
        // copy that the relic caches.
        UltimateCopy(dinger);
        Assert.Equal(relic.Level60Buff[second], relic.CachUltimate!.PercentDamageDecreaseAmount);
    }

    [Fact]
    public void AnEmptyListChangesNothingAndAnEmptyFilterPassesEveryActionOfTheClass()
    {
        Field("ClockCrank");
        var relic = Relic<ClockRelicAbility>("ClockCrank", 30);
        var clock = Hero("ClockCrank");
        // The list is emptied after the relic has started, so the hit keeps its 5 only if the
        // relic reads the list when the hit comes and tolerates finding nothing.
        relic.Level30Buff.Clear();
        var untouched = Named<CreateDamage>("ClockCrankUltimateHook");
        untouched.PercentBasedOnCasterAttribute = new(5);
        Assert.Equal(5, Damage(clock, untouched));

        // Star 1 reads the first of the new entries, 111. The second action is of a subclass,
        // which shows that the class check accepts derived actions too.
        relic.Level30Buff.AddRange([111, 222, 333]);
        relic.BuffNameUltimate = "";
        Assert.Equal(111, Damage(clock, Named<CreateDamage>("Anything")));
        Assert.Equal(111, Damage(clock, Named<QQTroxUltimateDamaged>("Else")));
    }

    [Fact]
    public void StartingTwiceSubscribesOnceAndTheOwnersDeathCompletesTheRelic()
    {
        Field("ClockCrank");
        var relic = Relic<ClockRelicAbility>("ClockCrank", 30);
        var clock = Hero("ClockCrank");
        // Initialize needs the controller that the relic runs under, found here by the copy it
        // holds.
        var controller = AbilityManager.Instance.AllAbilityInGame.Last(each => each.CachingInit == relic);
        relic.Initialize(controller);
        relic.Initialize(controller);
        // HeroRelics.Start has already subscribed the relic, so two more Initialize calls would
        // leave three handlers if they were not guarded, and every bonus that adds up would count
        // three times.
        Assert.Single(clock.OnCreateSkillDamage!.GetInvocationList(), each => each.Target == relic);

        clock.ImDead();
        Host.Step(2);
        Assert.True(relic._IsCompleted);
        // Completing does not unsubscribe the relic: a hit created after the death still gets the
        // first tier.
        Assert.Equal(relic.Level30Buff[0], Damage(clock, Named<CreateDamage>("ClockCrankUltimateHook")));
    }

    [Theory]
    [InlineData(30)]
    [InlineData(60)]
    public void TheDamageRelicsWriteTheirTierIntoTheActionsTheirFiltersName(int level)
    {
        Field("Ares", "Bertha", "Blaze", "AtharinaAwaken");
        var at60 = level >= 60;

        var ares = Relic<AresRelicAbility>("Ares", level);
        var side = Named<DecreaseDamagedBasedOnAngle>("AresSunShield");
        // The angle-based reduction travels through the special trigger callback and not through
        // the damage one, so the Damage helper cannot be used for it.
        Hero("Ares").OnSpecialTriggerCallback?.Invoke(side);
        Assert.Equal(ares.Level30Buff[0], side.SideDecrease._Value);
        Assert.Equal(at60 ? ares.Level60Buff[0] : 0, Damage(Hero("Ares"), Named<CreateDamage>("AresUltimateStrike")));
        Assert.Equal(0, Damage(Hero("Ares"), Named<CreateDamage>("SomethingElse")));

        var bertha = Relic<BerthaRelicAbility>("Bertha", level);
        // This tier sits in the passive's running copy from the moment the relic starts, so no
        // callback or cast is needed before reading it.
        Assert.Equal(bertha.Level30Buff[0], CopyOf<BerthaAbility1>(Hero("Bertha")).PercentIncreaseDefense);
        Assert.Equal(
            at60 ? bertha.Level60Buff[0] : 0,
            Damage(Hero("Bertha"), Named<CreateDamage>("BerthaUltimateSlam"))
        );

        var blaze = Relic<BlazeRelicAbility>("Blaze", level);
        Assert.Equal(blaze.Level30Buff[0], Damage(Hero("Blaze"), Named<CreateDamage>("BlazeUltimateBlast")));
        Assert.Equal(at60 ? blaze.Level60Buff[0] : 0, CopyOf<BlazeAbility>(Hero("Blaze")).manaHealedWhenShootFireBall);

        var awakened = Relic<TheraAwakenRelicAbility>("AtharinaAwaken", level);
        var thera = Hero("AtharinaAwaken");
        Assert.Equal(awakened.Level30Buff[0], Damage(thera, Named<CreateDamage>("AtharinaAwakenUltimatePulse")));
        var feather = CopyOf<TheraAwakenAbility>(thera).RagingFeathersConfig.DamagePerFeather._Value;
        // One comparison covers both levels: equal at 60 and different at 30. It relies on the
        // designed feather damage not happening to equal entry 0.
        Assert.Equal(at60, feather == awakened.Level60Buff[0]);
    }

    [Theory]
    [InlineData(30)]
    [InlineData(60)]
    public void TheUltimateGatedRelicsActOnceTheUltimateHasStarted(int level)
    {
        Field("August", "Dusk", "Chiron", "Atharina");
        var at60 = level >= 60;

        var august = Relic<AugustRelicAbility>("August", level);
        var hero = Hero("August");
        Assert.Equal(august.Level30Buff[0], CopyOf<AugustAbility1>(hero).percentToDropMeteorWhenEnemiesAttack);
        // Even at level 60 the impact must stay at 0 here, because the ultimate has not been cast
        // yet. The same check after the cast shows the gate open.
        Assert.Equal(0, Damage(hero, Named<CreateDamage>("AugustUltimateImpact")));
        UltimateCopy(hero);
        Assert.Equal(at60 ? august.Level60Buff[0] : 0, Damage(hero, Named<CreateDamage>("AugustUltimateImpact")));

        var dusk = Relic<DuskRelicAbility>("Dusk", level);
        hero = Hero("Dusk");
        Assert.Equal(dusk.Level30Buff[0], CopyOf<DuskAbility1>(hero).Stun._Value);
        UltimateCopy(hero);
        Assert.Equal(at60 ? dusk.Level60Buff[0] : 0, Damage(hero, Named<CreateDamage>("DuskUltimateWithdraw")));

        var chiron = Relic<ChironRelicAbility>("Chiron", level);
        hero = Hero("Chiron");
        var ultimate = (ChironUltimateAbility)UltimateCopy(hero)!;
        // The list holds percents and the ability a fraction, so an entry of 30 would be 0.3 here.
        Assert.Equal(at60, ultimate.PercentHealing == chiron.Level60Buff[0] / 100f);

        var thera = Relic<TheraRelicAbility>("Atharina", level);
        hero = Hero("Atharina");
        // Atharina's tiers land the other way round: the second changes her passive, readable
        // without a cast, while the first changes the copy that her ultimate makes.
        Assert.Equal(at60, CopyOf<AtharinaAbility1>(hero).PercentAttackReceive == thera.Level60Buff[0]);
        Assert.Equal(thera.Level30Buff[0], ((AtharinaUltimateAbility)UltimateCopy(hero)!).PercentDecreaseDamaged);
    }

    /// <summary>
    /// Each hero makes a different kind of shield with its own field, so the unit has to be checked
    /// per relic. Bell, Chiron, ClockCrank and Diggy divide the list's percent by 100, while Ava's
    /// shield takes the number as it is.
    /// </summary>
    [Theory]
    [InlineData(30)]
    [InlineData(60)]
    public void TheShieldRelicsReshapeTheShieldsTheirHeroesMake(int level)
    {
        Field("Bell", "Chiron", "ClockCrank", "Diggy", "Ava");
        var at60 = level >= 60;

        var bell = Relic<BellRelicAbility>("Bell", level);
        var byHp = Named<ShieldBasedOnMaxHp>("BellPassiveShield");
        Hero("Bell").OnOwnerCreateShield?.Invoke(byHp);
        Assert.Equal(bell.Level30Buff[0] / 100f, byHp.PercentBasedOnMaxHP._Value);

        var chiron = Relic<ChironRelicAbility>("Chiron", level);
        var shield = Named<ChironShield>("ChironShield");
        Hero("Chiron").OnOwnerCreateShield?.Invoke(shield);
        Assert.Equal(chiron.Level30Buff[0] / 100f, shield.PercentHPBasedOn);

        var clock = Relic<ClockRelicAbility>("ClockCrank", level);
        var plate = Named<ShieldMaxHpExtra>("ClockCrankPlate");
        Hero("ClockCrank").OnOwnerCreateShield?.Invoke(plate);
        Assert.Equal(at60 ? clock.Level60Buff[0] / 100f : 0, plate.PercentBasedOnMaxHP._Value);

        var diggy = Relic<DiggyRelicAbility>("Diggy", level);
        var dig = Named<DiggyShield>("DiggyUltimateShield");
        Hero("Diggy").OnOwnerCreateShield?.Invoke(dig);
        Assert.Equal(at60 ? diggy.Level60Buff[0] / 100f : 0, dig.PercentBasedOnOriginAttack);
        // The passive is used once before the check, which reads the first tier from the passive
        // copy that the relic caches.
        Hero("Diggy").skillController!.UseSkill(Hero("Diggy").skillController!.FindPassiveSkill()!);
        Assert.Equal(diggy.Level30Buff[0] / 100f, diggy.CachAbility1!.PercentAttack);

        var ava = Relic<AvaRelicAbility>("Ava", level);
        var guard = Named<BuffShield>("AvaShield");
        Hero("Ava").OnOwnerCreateShield?.Invoke(guard);
        Assert.Equal(at60 ? ava.Level60Buff[0] : 0, guard.PercentBasedOnCasterAttackDamage._Value);
    }

    /// <summary>
    /// Every entry starts at 1 percent, so an entry still reading 1 was left alone. The controller
    /// marks who cast the modifier, which relics compare as well as the name.
    /// </summary>
    static ModifierAttribute Modifier(string name, BaseCharacter caster, int entries)
    {
        var modifier = Named<ModifierAttribute>(name);
        for (var i = 0; i < entries; i++)
            modifier.SoftProperties.Add(new("ModifyAttackDamage", new(5, 1, 0)));
        modifier.controller = caster;
        return modifier;
    }

    [Theory]
    [InlineData(30)]
    [InlineData(60)]
    public void TheModifierRelicsChangeTheBlessingsTheirHeroesGive(int level)
    {
        Field("AresAwaken", "Ava", "Bell");
        var at60 = level >= 60;

        var ares = Relic<AresAwakenRelicAbility>("AresAwaken", level);
        var hero = Hero("AresAwaken");
        var shatter = Modifier("AresAwakenShatter", hero, 2);
        hero.OnModifyOtherttribute?.Invoke(shatter, Hero("Neptune", "Enemy"));
        // Only the first entry is rewritten, and with the sign turned, as the list holds a
        // positive amount for what is a reduction.
        Assert.Equal([-ares.Level30Buff[0], 1], shatter.SoftProperties.Select(entry => entry.valueModify.percent));
        var burn = new AresBurned { owner = hero };
        hero.OnCreateBurnDamage?.Invoke(burn);
        Assert.Equal(at60 ? ares.Level60Buff[0] / 100f : 0, burn.PercentMaxHP._Value, 0.0001f);

        var ava = Relic<AvaRelicAbility>("Ava", level);
        hero = Hero("Ava");
        var might = Modifier("AvaUltimateMight", hero, 2);
        hero.OnModifyOtherttribute?.Invoke(might, Hero("Neptune", "Enemy"));
        // Unlike the shatter above, both entries of this blessing are rewritten.
        Assert.All(might.SoftProperties, entry => Assert.Equal(ava.Level30Buff[0], entry.valueModify.percent));
        // Same name but cast by an enemy, so it must keep its 1: the name alone is not enough.
        var foreign = Modifier("AvaUltimateMight", Hero("Neptune", "Enemy"), 1);
        hero.OnModifyOtherttribute?.Invoke(foreign, Hero("Neptune", "Enemy"));
        Assert.Equal(1, foreign.SoftProperties[0].valueModify.percent);

        var bell = Relic<BellRelicAbility>("Bell", level);
        hero = Hero("Bell");
        var star = Modifier("BellUltimateStarMight", hero, 2);
        hero.OnModifyOtherttribute?.Invoke(star, Hero("Neptune", "Enemy"));
        Assert.All(
            star.SoftProperties,
            entry => Assert.Equal(at60 ? bell.Level60Buff[0] : 1, entry.valueModify.percent)
        );
    }

    [Theory]
    [InlineData(30)]
    [InlineData(60)]
    public void EligosHasBothTiersAtEveryLevel(int level)
    {
        Field("Eligos");
        var relic = Relic<EligosRelicAbility>("Eligos", level);
        var eligos = Hero("Eligos");
        // The second tier is added to a designed regeneration of 5, and is expected at level 30
        // too. Changing that designed amount means changing the 5 here.
        Assert.Equal(5 + relic.Level60Buff[0], CopyOf<SpectuneAbility1>(eligos).ManaRegenAmount);
        UltimateCopy(eligos);
        var haste = Modifier("EligosUltimateHaste", eligos, 2);
        eligos.OnModifyAttribute?.Invoke(haste);
        // Only the first of the two entries takes the first-tier value.
        Assert.Equal([relic.Level30Buff[0], 1], haste.SoftProperties.Select(entry => entry.valueModify.percent));
    }

    [Theory]
    [InlineData(2, 20)]
    [InlineData(5, 40)]
    public void AstarothsSecondTierRaisesHisPassivesCapEachTimeItComes(int star, float bonus)
    {
        Field("Astaroth");
        var relic = Relic<AstarothRelicAbility>("Astaroth", 60, star);
        var astaroth = Hero("Astaroth");
        var strike = Named<QQTroxUltimateDamaged>("AstarothUltimateFirstStrike");
        Assert.Equal(relic.Level30Buff[Math.Min(star, 3) - 1], Damage(astaroth, strike));

        var passive = Named<CreateNormalAttackWithBonus>("AstarothPassiveBonus");
        var authored = passive.capOnCasterAttackPercent;
        // One action is sent three times on purpose. The cap grows on each pass, by 60 in all at
        // star 2 and 120 at star 5, whereas the factor checked below is set anew and does not pile
        // up.
        for (var time = 0; time < 3; time++)
            astaroth.OnCreateSkillDamage?.Invoke(passive);
        Assert.Equal(authored + 3 * bonus, passive.capOnCasterAttackPercent);
        Assert.Equal(relic.Level60Buff[Math.Max(0, star - 3)] / 100f, passive.PercentFactor._Value);
    }
}
