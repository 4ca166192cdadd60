/*
 * Runs a table of battles, one for each listed hero at signature levels 0, 10, 20 and 30, through
 * a single theory. Build fills the table once; the theory looks a case up by name, starts its
 * battle, compares the hero's running signatures with the expected names and passes the hero to
 * the case's check. The checks step the battle until an effect shows, or call handlers and set
 * health directly to get exact numbers. Many of them change live state as they go, so the order of
 * their steps matters.
 */
using KSignature;

namespace Ombrelis.Roster.Tests;

/// <summary>
/// Every signature level of the built heroes, fought on real units from the shipped tables: the level's column starts
/// and what it does shows in the battle.
/// </summary>
public sealed class SignatureBattleTests : HeroBattleTest
{
    const int HeroLevel = 60;
    const int Akyla = 1;
    const int Eligos = 2;
    const int Ares = 4;
    const int Astaroth = 7;
    const int Atharina = 11;
    const int Ava = 13;
    const int Bell = 14;
    const int Blaze = 16;
    const int Chiron = 17;
    const int ClockCrank = 19;
    const int Diggy = 20;
    const int Dinger = 21;
    const int Balerion = 22;
    const int Durin = 23;
    const int Lorki = 39;
    const int Bertha = 51;
    const int Bomber = 57;
    const int Dusk = 67;
    const int August = 78;
    const int BerthaAwaken = 86;
    const int AresAwaken = 93;
    const int AtharinaAwaken = 95;
    const int Capling = 100;
    const int Cobble = 101;
    const int Tusker = 104;

    /// <summary>
    /// Started holds the expected signature names in the order the hero's list has them. Check
    /// takes the test instance as an argument because the table is static and shared, while the
    /// battle belongs to one test.
    /// </summary>
    sealed record Case(
        int[] Player,
        int[] Enemy,
        int Level,
        string Started,
        Action<SignatureBattleTests, BaseCharacter> Check
    );

    static readonly int[] Foes = [Tusker, Capling, Tusker];

    // Bell's stars are watched until one runs out, which a side this strong must not end the battle before.
    static readonly int[] SturdyFoes = [Tusker, Cobble, Tusker, Cobble, Tusker];

    /// <summary>
    /// Static fields are initialised in the order they are written, so this one must stay below
    /// Foes and SturdyFoes, which Build reads.
    /// </summary>
    static readonly Dictionary<string, Case> Cases = Build();

    /// <summary>
    /// The theory receives plain names, which the runner can serialise and show; the case itself
    /// holds a delegate and is looked up later.
    /// </summary>
    public static TheoryData<string> Names => [.. Cases.Keys];

    [Theory]
    [MemberData(nameof(Names))]
    public void EverySignatureLevelStartsItsColumnAndShowsItsEffect(string name)
    {
        var (player, enemy, level, started, check) = Cases[name];
        Start(player, enemy, HeroLevel, level);
        // This takes the first unit of team 0, so a case must put the hero under test first in its
        // player array.
        var hero = Battle.heroesManager.listHeroOnBoard.First(unit => unit.LiveCharacter.IdTeam == 0).LiveCharacter;

        // A hero without an entry yields an empty list of names instead of a failed lookup.
        var names =
            SignatureManager.Instance.listSignatureWithOwner.GetValueOrDefault(hero)?.Select(sign => sign.Name) ?? [];
        Assert.Equal(started, string.Join(",", names));
        check(this, hero);
    }

    [Fact]
    public void WithoutASignatureLevelNoSignatureStarts()
    {
        Start([Akyla, Ares], Foes, HeroLevel);

        Assert.Empty(SignatureManager.Instance.listSignatureAfterStart);
    }

    static Dictionary<string, Case> Build()
    {
        Dictionary<string, Case> cases = [];
        // Registers one hero four times. Column 2, for example, becomes level 20 under the key
        // "Akyla 20" and expects the third text. Fewer than four texts would throw while the
        // static table is being built, and so fail the whole theory rather than one case.
        void Add(
            string hero,
            int[] player,
            int[] enemy,
            Action<SignatureBattleTests, BaseCharacter> check,
            params string[] columns
        )
        {
            for (var column = 0; column < 4; column++)
                cases[$"{hero} {column * 10}"] = new(player, enemy, column * 10, columns[column], check);
        }
        Add(
            "Akyla",
            [Akyla, Ava, Durin, Chiron],
            Foes,
            AkylaFades,
            "AkylaSign0",
            "AkylaSign0",
            "AkylaSign0|AkylaSign20",
            "AkylaSign0|AkylaSign20"
        );
        Add(
            "Ares",
            [Ares, Ava, Akyla, Chiron],
            Foes,
            AresRallies,
            "AresSign0",
            "AresSign0",
            "AresSign0|AresSign20",
            "AresSign0|AresSign20"
        );
        Add(
            "AresAwaken",
            [AresAwaken, Ava, Akyla, Chiron],
            Foes,
            AwakenedAresRallies,
            "AresAwakenSign0",
            "AresAwakenSign0",
            "AresAwakenSign0",
            "AresAwakenSign0"
        );
        Add(
            "Astaroth",
            [Astaroth, Ava, Durin, Chiron],
            Foes,
            AstarothHandsGrowWithWounds,
            "AstarothSign0|QQTroxSign0",
            "AstarothSign0|QQTroxSign0",
            "AstarothSign0|QQTroxSign0",
            "AstarothSign0|QQTroxSign0"
        );
        Add(
            "Atharina",
            [Atharina, Ava, Durin, Chiron],
            Foes,
            AtharinaGuardsAndBurns,
            "AthaSign0",
            "AthaSign0",
            "AthaSign0",
            "AthaSign0|AthaSign30"
        );
        Add(
            "August",
            [August, Ava, Durin, Chiron],
            Foes,
            AugustFrenzies,
            "AugustSign0",
            "AugustSign0",
            "AugustSign0",
            "AugustSign0"
        );
        Add(
            "Balerion",
            [Balerion, Akyla, Chiron, Ava],
            Foes,
            BalerionLeadsThePack,
            "BalerionSign0",
            "BalerionSign0",
            "BalerionSign0",
            "BalerionSign0"
        );
        Add(
            "Bertha",
            [Bertha, Ava, Durin, Chiron],
            Foes,
            MarksExplode,
            "BerthaSign0",
            "BerthaSign0",
            "BerthaSign0",
            "BerthaSign0"
        );
        Add(
            "BerthaAwaken",
            [BerthaAwaken, Ava, Durin, Chiron],
            Foes,
            MarksExplode,
            "BerthaSign0",
            "BerthaSign0",
            "BerthaSign0",
            "BerthaSign0"
        );
        Add(
            "Blaze",
            [Blaze, Akyla, Ares],
            [Capling, Capling, Capling],
            EmbersSpread,
            "BlazeSign0",
            "BlazeSign0",
            "BlazeSign0",
            "BlazeSign0"
        );
        Add(
            "Bomber",
            [Bomber, Ava, Durin, Chiron],
            Foes,
            BomberPowersUp,
            "BomberSign0",
            "BomberSign0",
            "BomberSign0",
            "BomberSign0"
        );
        Add(
            "Chiron",
            [Chiron, Akyla, Ares],
            Foes,
            ChironShoulders,
            "ChironSign0",
            "ChironSign0",
            "ChironSign0",
            "ChironSign30"
        );
        Add(
            "ClockCrank",
            [ClockCrank, Ava, Durin, Chiron],
            Foes,
            ClockCrankReaches,
            "ClockCrankSign0",
            "ClockCrankSign0",
            "ClockCrankSign0|ClockCrankSign20",
            "ClockCrankSign0|ClockCrankSign20"
        );
        Add(
            "Diggy",
            [Diggy, Ava, Durin, Chiron],
            Foes,
            DiggyShelters,
            "DiggySign0",
            "DiggySign0",
            "DiggySign0",
            "DiggySign0"
        );
        Add(
            "Dinger",
            [Dinger, Ava, Durin, Ares],
            Foes,
            DingerBlasts,
            "DingerSign0",
            "DingerSign0|DingerSign10",
            "DingerSign20|DingerSign10",
            "DingerSign30|DingerSign10"
        );
        Add(
            "Durin",
            [Durin, Ava],
            [Akyla, Astaroth, Blaze],
            DurinHardens,
            "DurinSign0",
            "DurinSign0",
            "DurinSign0",
            "DurinSign0"
        );
        Add("Dusk", [Dusk, Ava, Durin, Chiron], Foes, DuskChokes, "DuskSign0", "DuskSign0", "DuskSign0", "DuskSign0");
        Add(
            "Eligos",
            [Eligos, Ava, Durin, Chiron],
            Foes,
            EligosSlipsToHisMaster,
            "SpectuneSign0",
            "SpectuneSign0",
            "SpectuneSign0",
            "SpectuneSign30"
        );
        Add(
            "Bell",
            [Bell, Akyla, Ares, Durin],
            SturdyFoes,
            BellSavesAStarredAlly,
            "MiduSign0",
            "MiduSign0",
            "MiduSign0",
            "MiduSign30"
        );
        Add(
            "Lorki",
            [Lorki, Ava, Durin, Chiron],
            Foes,
            LorkiHuntsAndSplitsArmour,
            "",
            "",
            "LorkiSign20",
            "LorkiSign20"
        );
        Add(
            "AtharinaAwaken",
            [AtharinaAwaken, Ava, Durin, Chiron],
            Foes,
            TheVerdictStrikesDown,
            "TheraAwakenSign0",
            "TheraAwakenSign0",
            "TheraAwakenSign0",
            "TheraAwakenSign0"
        );
        // The columns are written with bars, but the theory joins the running names with commas.
        // ToArray makes a copy to walk through, so writing entries back cannot disturb the loop.
        foreach (var (name, c) in cases.ToArray())
            cases[name] = c with { Started = c.Started.Replace("|", ",", StringComparison.Ordinal) };
        return cases;
    }

    /// <summary>
    /// OfType also accepts subclasses, so a check can ask for the level 0 type where a higher level
    /// starts another: at level 30, ChironSign30 answers for ChironSign0. First throws when nothing
    /// matches, which makes the call an assertion in itself.
    /// </summary>
    T Sign<T>(BaseCharacter hero)
        where T : BaseSignature => SignatureManager.Instance.listSignatureWithOwner[hero].OfType<T>().First();

    /// <summary>
    /// Stops stepping when the condition holds, the battle ends or the time runs out. The condition
    /// is then tested again, because the first wait does not tell which of the three happened. A
    /// battle that ends early thus fails at once with the given message instead of using up the
    /// remaining seconds.
    /// </summary>
    void Until(Func<bool> condition, string what, float seconds = 60f)
    {
        Host.StepUntil(() => condition() || Battle.gamePhase == GamePhase.END, seconds);
        Assert.True(condition(), what);
    }

    static void AkylaFades(SignatureBattleTests test, BaseCharacter akyla)
    {
        var fading = test.Sign<AkylaSign0>(akyla);
        Assert.Equal(30f, fading.evasionBuffTimer!.flatValue);
        test.Host.Wait(5.5f);
        // After 5.5 seconds the bonus of 30 must be down to about half: the band is 15 with 3.1 to
        // either side.
        Assert.InRange(fading.evasionBuffTimer.flatValue, 11.9f, 18.1f);
        test.Until(() => !fading.isBuffing, "the evasion never ran out", 8f);
        Assert.Equal(0f, fading.critRateBuffTimer!.flatValue);
        // Below level 20 the second signature does not run, so there is no immunity to test.
        if (akyla.levelSignature < 20)
            return;
        var burst = test.Sign<AkylaSign20>(akyla);
        // Several seconds of battle have passed, so something may already have set the guard off;
        // either state is a valid start.
        Assert.True(burst.immuneData.isReadyToImmuneSkill || burst.immuneData.isImmuneSkill);
        akyla.DoStun(new CCValueTimer(3f), test);
        Assert.False(akyla.IsStunned);
        Assert.True(burst.immuneData.isImmuneSkill && akyla.IsImmuned, "a stun while ready starts the immunity");
        // This wait is long enough for the immunity to end but too short for the cool-down, so
        // both flags must be down.
        test.Host.Wait(2.5f);
        Assert.False(burst.immuneData.isImmuneSkill || burst.immuneData.isReadyToImmuneSkill);

        // Ready again, the guard still lets sleep and hex through: neither raises a hook of its own.
        burst.immuneData.immuneSkillCooldownTimer = 0f;
        // Readiness is brought up to date as the battle steps, so emptying the cool-down needs one
        // step to show.
        test.Host.Step();
        Assert.True(burst.immuneData.isReadyToImmuneSkill);
        akyla.DoSleep(new CCValueTimer(1f), test);
        akyla.DoHex(new CCValueTimer(1f), test);
        Assert.True(akyla.IsSleep && akyla.IsHexed, "sleep or hex set the guard off");
        Assert.True(burst.immuneData.isReadyToImmuneSkill && !burst.immuneData.isImmuneSkill);
    }

    static void AresRallies(SignatureBattleTests test, BaseCharacter ares)
    {
        var rally = test.Sign<AresSign0>(ares);
        // Three friends fight beside Ares, yet just two of them get the attack speed bonus.
        Assert.Equal(2, rally.__AtkackSpeed.Count);
        test.Host.Wait(0.5f);
        Assert.Equal(0.01f, rally._Recovery!.flatValue);
        if (ares.levelSignature >= 20)
        {
            var near = test.Sign<AresSign20>(ares);
            // His neighbours have to move into place first, and the immunity checked next depends
            // on their being near.
            test.Until(() => near._IsPromimitied, "Ares never had friends near him", 5f);
            Assert.True(ares.IsImmuned);
        }
        var behind = (BaseCharacter)rally.__AtkackSpeed.Keys.First();
        // The speed is read while the bonus still holds, so the drop after the handler runs can be
        // measured.
        var before = behind.AttackSpeed;
        // The handler is called directly, without killing the ally. One death must empty the whole
        // map, not just the entry of the one who fell.
        rally.OnDead(behind);
        Assert.Empty(rally.__AtkackSpeed);
        Assert.True(behind.AttackSpeed < before, "the fallen ally's bonus stayed");
    }

    static void AwakenedAresRallies(SignatureBattleTests test, BaseCharacter ares)
    {
        var rally = test.Sign<AresAwakenSign0>(ares);
        Assert.Equal(2, rally.teammateBuffList.Count);
        // Both allies are picked before a handler runs, so later changes to the list cannot alter
        // which two are tested.
        var (first, second) = ((BaseCharacter)rally.teammateBuffList[0], (BaseCharacter)rally.teammateBuffList[1]);
        var attack = ares.AttackDamage;

        rally.OnDead(first);
        // One death takes out the fallen ally's entry alone. The survivor stays in the map with 35
        // percent, and Ares himself gains attack.
        Assert.Single(rally.__AtkackSpeed);
        Assert.Equal(35f, rally.__AtkackSpeed[second].percent);
        Assert.True(ares.AttackDamage > attack, "the fallen ally left Ares as he was");

        // Once the signature has ended, a later death gives nothing that nobody would take back.
        rally.Exit(null!);
        rally.OnDead(second);
        Assert.Empty(rally.__AtkackSpeed);
    }

    static void AstarothHandsGrowWithWounds(SignatureBattleTests test, BaseCharacter astaroth)
    {
        var hands = test.Sign<AstarothSign0>(astaroth);
        var foe = (CCharacter)test.Hero("Tusker", "Enemy");
        // Health is set by hand to fix the number of stacks, which follows from the share of
        // health he has lost.
        astaroth.CurrentHp = astaroth.MaxHP * 0.35f;
        var hp = astaroth.CurrentHp;
        hands.ApplyRightHandHeal([foe]);
        // 65 % lost is six stacks of 0.5 % of the foe's maximum HP.
        Assert.InRange(astaroth.CurrentHp - hp, foe.MaxHP * 0.03f * 0.9f, foe.MaxHP * 0.03f * 1.5f);
        var foeHp = foe.CurrentHp;
        // The two hands are called separately: the right one heals him by the foe's maximum
        // health, the left one hurts the foe.
        hands.ApplyLeftHandDamage([foe]);
        Assert.True(foe.CurrentHp < foeHp);

        // A designer zero per stack switches the hand off instead of dividing by it.
        hands.rightHandHpPercentToStack = 0f;
        // Health is read again because the first heal has raised it.
        hp = astaroth.CurrentHp;
        hands.ApplyRightHandHeal([foe]);
        Assert.Equal(hp, astaroth.CurrentHp);
    }

    static void AtharinaGuardsAndBurns(SignatureBattleTests test, BaseCharacter atharina)
    {
        var guard = test.Sign<AthaSign0>(atharina);
        test.Host.Wait(0.5f);
        // The defense bonus is a tenth of her own attack, so 2000 attack gives 200, with 1 allowed
        // for rounding.
        Assert.Equal(atharina.AttackDamage * 0.1f, guard._Defense!.flatValue, 1f);
        if (atharina.levelSignature < 30)
            return;
        var burns = AbilityManager.Instance.BurnedDamaged;
        test.Until(() => burns.AllBurnDamaged.OfType<AthaBurned>().Any(), "no attacker of hers burned");
        var burn = burns.AllBurnDamaged.OfType<AthaBurned>().First();
        // The burn is measured by the burning foe's attack, not by hers: a foe with 1000 attack
        // burns for 150.
        Assert.Equal(((CCharacter)burn.victim!).AttackDamage * 0.15f, burn.DamagedCalculated, 1f);
    }

    static void AugustFrenzies(SignatureBattleTests test, BaseCharacter august)
    {
        var frenzy = test.Sign<AugustSign0>(august);
        // No burst takes the points back while they are counted.
        frenzy.maxFrenzyPoint = int.MaxValue;
        test.Until(() => frenzy.currentFrenzyPoint > 0, "no meteor hit gave a frenzy point");
    }

    static void BalerionLeadsThePack(SignatureBattleTests test, BaseCharacter balerion)
    {
        var pack = test.Sign<BalerionSign0>(balerion);
        // The line-up is chosen for this split: Akyla and Chiron count as beasts, while Ava falls
        // into the normal list.
        Assert.Equal(2, pack.listBeastAllyAttackBuffTimer.Count);
        Assert.Single(pack.listNormalAllyAttackBuffTimer);
        var beasts = test.Hero("Akyla").AttackDamage + test.Hero("Chiron").AttackDamage;
        // His own bonus comes from the beasts' combined attack. With 1000 each, it must lie
        // between 100 and 160.
        Assert.InRange(pack.selfAttackBonusTimer!.flatValue, beasts * 0.05f, beasts * 0.08f);
    }

    /// <summary>
    /// Serves both Bertha and BerthaAwaken, since the two start the same signature. It listens to
    /// the signature's own damage object, so her other attacks do not count as explosions.
    /// </summary>
    static void MarksExplode(SignatureBattleTests test, BaseCharacter bertha)
    {
        var brand = test.Sign<BerthaSign0>(bertha);
        var exploded = 0;
        brand._Damged!.OnCreatingDamage += (_, _, _) => exploded++;
        test.Until(() => exploded > 0, "no mark exploded");
    }

    static void EmbersSpread(SignatureBattleTests test, BaseCharacter blaze)
    {
        var embers = test.Sign<BlazeSign0>(blaze);
        test.Until(() => embers.DamagedByBlaze.Count > 0, "Blaze damaged no enemy");
        // The death of an enemy he damaged marks the units around it, itself among them.
        var fallen = (CCharacter)embers.DamagedByBlaze[0];
        // The handler is called for a foe that need not be dead, which spares the test from
        // waiting for a kill.
        embers.OnEnemyDead(fallen);
        // The marks are kept by his ultimate's ability once the signature holds one, and by the
        // signature itself until then, so they are looked up in that order.
        var marks = embers.blazeUltimateAbility?.currentMarks ?? embers.currentMarks;
        Assert.Contains(marks, mark => ReferenceEquals(mark.markedTarget, fallen));
    }

    static void BomberPowersUp(SignatureBattleTests test, BaseCharacter bomber)
    {
        var keg = test.Sign<BomberSign0>(bomber);
        test.Until(() => keg.currentPowerStack > 0, "the ultimate gave no power stack");
        Assert.InRange(keg.currentPowerStack, 1, keg.maxPowerStack);

        // Each use of the squad adds the bonus to the list it finds, whether or not the list holds it already.
        var squad = bomber.skillController!.AllSkills.Single(skill => skill is ActiveSkill and not UltimateSkill);
        // The skill has no ability controller until its first use, and the damage list read next
        // belongs to that controller.
        test.Until(() => squad._AbilityController is not null, "the squad was never used");
        var cast = squad._AbilityController!.dameModifyerByCasting;
        int Bonuses() => cast.Count(held => held is BomberSuicideDamageNormmalize);
        // The battle may already have added bonuses, so the count is taken first and only the
        // growth is compared: one held entry becomes three after two uses.
        var held = Bonuses();
        squad.OnUseSkill!.Invoke(squad);
        squad.OnUseSkill!.Invoke(squad);
        Assert.Equal(held + 2, Bonuses());
    }

    static void ChironShoulders(SignatureBattleTests test, BaseCharacter chiron)
    {
        var oath = test.Sign<ChironSign0>(chiron);
        var ally = test.Hero("Ares");
        var foe = test.Hero("Tusker", "Enemy");
        var hp = chiron.CurrentHp;
        // Plays a foe's hit of 10000 on Ares. A large figure makes Chiron's share plain to see in
        // his health.
        oath.OnGetDamage(10000f, DamageType.Physical, false, foe, ally);
        Assert.True(chiron.CurrentHp < hp, "Chiron took over none of his ally's damage");
        if (chiron.levelSignature >= 30)
        {
            // At level 30 his ultimate also has to bring Akyla into the signature's buffs, so one
            // cast must finish first.
            test.UntilUltimates(chiron, 1);
            Assert.Contains(test.Hero("Akyla"), oath._Buff.Keys);
        }
        // A Chiron who cannot be chosen takes nothing himself, yet the ally is still spared its share.
        chiron.DoCantBeChosen(new CCValueTimer(5f), test);
        hp = chiron.CurrentHp;
        // The handler returns the part of the hit the ally is spared. For a hit of 100 that is the
        // transfer percentage itself with its fraction cut off, so 12.5 would give 12.
        Assert.Equal(
            (int)(oath.percentDamageTransfer * 100f / 100f),
            oath.OnGetDamage(100f, DamageType.Physical, false, foe, ally)
        );
        Assert.Equal(hp, chiron.CurrentHp);
    }

    static void ClockCrankReaches(SignatureBattleTests test, BaseCharacter clockCrank)
    {
        if (clockCrank.levelSignature >= 20)
        {
            // The shield his first skill raises as the battle starts counts.
            var spring = test.Sign<ClockCrankSign20>(clockCrank);
            Assert.NotNull(spring.ability1Shield);
            Assert.Equal(30f, spring.attackSpeedBuffTimer!.percent);
            // A second shield while the first holds must not make each hit feed it twice.
            spring.OnShieldCreated(spring.ability1Shield);
            // He must be registered once as a listener to his own hits, however many shields are
            // announced.
            Assert.Single(NotifyDamage.Instance.AttackerNotify.ListOf(clockCrank)!.OfType<ClockCrankSign20>());
            // The amount is noted after the repeated call and before any stepping, so a later
            // change comes from the battle.
            var held = spring.ability1Shield.CacheShieldWithObject[clockCrank];
            // The wait ends when the signature lets go of the shield or when the amount stored for
            // him differs from the noted one.
            test.Until(
                () =>
                    spring.ability1Shield is null
                    || spring.ability1Shield.CacheShieldWithObject.GetValueOrDefault(clockCrank) != held,
                "his hits fed the shield nothing",
                30f
            );
        }
        // The result is dropped on purpose: the call throws if the signature is not running.
        test.Sign<ClockCrankSign0>(clockCrank);
        // Watched after the signature's own handler, the knock-up's victim already stands stunned.
        BaseCharacter? knocked = null;
        // The watcher is kept in a variable because removing a handler needs the same delegate
        // that was added.
        Action<BaseCharacter, BaseCharacter> watch = (_, victim) => knocked = victim;
        // The hooks nest because the ability is reached through the skill's controller as the cast
        // begins. Hooking before the ability starts makes sure that no knock-up is missed.
        clockCrank.skillController!.FindUltimateSkill()!.OnUseSkill += ultimate =>
            ultimate._AbilityController!.OnAbilityBeforeStart += (_, ability) =>
            {
                if (ability is not ClockCrankUltimateAbility hook)
                    return;
                // The same ability object may come round again at the next cast. Taking the
                // watcher off first keeps it registered once, and removing one that is absent does
                // nothing.
                hook.OnKnockUpAttack -= watch;
                hook.OnKnockUpAttack += watch;
            };
        test.Until(() => knocked is { IsStunned: true }, "the knock-up stunned nobody", 90f);
    }

    static void DiggyShelters(SignatureBattleTests test, BaseCharacter diggy)
    {
        var lamp = test.Sign<DiggySign0>(diggy);
        test.Until(() => lamp.Shield is not null, "Diggy cast no shield", 12f);
        var healed = false;
        // The flag is hooked up once the shield stands, so earlier heals do not count. It only
        // ever switches on, so damage that follows a heal cannot hide it.
        diggy.OnHPChange += (_, before, now) => healed |= now > before;
        test.Until(() => healed, "Diggy healed nothing behind his shield", 5f);
    }

    static void DingerBlasts(SignatureBattleTests test, BaseCharacter dinger)
    {
        var fuse = test.Sign<DingerSign0>(dinger);
        // Only a bursting rocket looks for the units around its impact.
        var around = new CountingTerm(fuse._TermExplosion!);
        // The wrapper passes each call on to the finder it replaces, so the rockets still hit the
        // same units while the bursts are counted.
        fuse._TermExplosion = around;
        test.Until(() => around.calls > 0, "no rocket of a second volley burst", 90f);
        if (dinger.levelSignature >= 30)
            Assert.True(fuse.buffUsed);
        // Until the signature holds an ultimate ability the count is null, and null > 0 is false,
        // so the wait simply goes on.
        if (dinger.levelSignature >= 20)
            test.Until(() => fuse._UltimateAbility?.cachExtraTarget.Count > 0, "the marks added no volley", 90f);
    }

    static void DurinHardens(SignatureBattleTests test, BaseCharacter durin)
    {
        var vow = test.Sign<DurinSign0>(durin);
        test.Until(() => vow.currentDefenseStack > 0f, "Durin's defense did not grow with his wounds");
        test.Until(() => vow.currentShieldCast > 0, "Durin's side got no shield");
        // A designer step of 0 switches the defense off instead of looping for ever.
        vow.hpLostToBuffDefense = 0f;
        // Nothing is asserted afterwards: the test passes when the call returns.
        vow.OnOwnerHpChanged(durin, 1000, 500f);
    }

    static void DuskChokes(SignatureBattleTests test, BaseCharacter dusk)
    {
        var quiver = test.Sign<DuskSign0>(dusk);
        test.Until(() => quiver.dictionaryAcuityTarget.Count > 0, "no javelin carrier regenerates slower");
        // One carrier is held on to, so the later wait follows the same unit even if others join
        // the dictionary.
        var carrier = (CCharacter)quiver.dictionaryAcuityTarget.Keys.First();
        Assert.Equal(-30f, quiver.dictionaryAcuityTarget[carrier].percent);
        test.Until(() => !quiver.dictionaryAcuityTarget.ContainsKey(carrier), "no javelins were withdrawn");
    }

    static void EligosSlipsToHisMaster(SignatureBattleTests test, BaseCharacter eligos)
    {
        var veil = test.Sign<SpectuneSign0>(eligos);
        // Accepts a subclass of BaseCharacter and also fails on null, so the steps below can rely
        // on a master.
        var master = Assert.IsType<BaseCharacter>(veil.master, exactMatch: false);
        var controller = eligos.Controller!;

        // Setting off toward his master hides him for the whole move, and a while after he stops.
        controller.target = master;
        // The move events are raised by hand, without a real walk. The target has to be set first,
        // since it decides whether the move counts as one to the master.
        eligos.OnStartMove!(1f);
        Assert.True(eligos.IsIgnoreAllDamage && eligos.IsCantBeChosen, "a move to the master left him open");
        eligos.OnEndMove!();
        Assert.Equal(veil.stopDurationBuff, veil.moveBuffTimer.TotalTime);
        // The extra 0.3 seconds take the battle clearly past the end of the protection.
        test.Host.Wait(veil.stopDurationBuff + 0.3f);
        Assert.False(eligos.IsIgnoreAllDamage || eligos.IsCantBeChosen, "the protection outlasted his arrival");

        // A move toward anyone else takes it off at once.
        controller.target = master;
        eligos.OnStartMove!(1f);
        controller.target = test.Hero("Capling", "Enemy");
        eligos.OnStartMove!(1f);
        Assert.False(eligos.IsIgnoreAllDamage, "a move away from the master kept him hidden");

        // The first ultimate after a run to the master costs no health at 30, the one after does; below, all do.
        test.UntilUltimates(eligos, 1);
        // The ability is cached by the skill's controller when the ultimate is used, hence the
        // wait for one cast before this line.
        var ultimate = (SpectuneUltimateAbility)
            eligos.skillController!.FindUltimateSkill()!._AbilityController!.CachingInit!;
        controller.target = master;
        eligos.OnStartMove!(1f);
        eligos.OnEndMove!();
        // The check is called without a cast. At level 30 the first call must clear isReduceHP and
        // use up the free ultimate, so the second call sets it again.
        veil.CheckUseSkill(null!, ultimate);
        Assert.Equal(eligos.levelSignature < 30, ultimate.isReduceHP);
        veil.CheckUseSkill(null!, ultimate);
        Assert.True(ultimate.isReduceHP);
    }

    static void BellSavesAStarredAlly(SignatureBattleTests test, BaseCharacter bell)
    {
        var chime = test.Sign<MiduSign0>(bell);
        test.UntilUltimates(bell, 1);
        // Two starred allies are needed: one is saved while its star lasts, the other after its
        // star has gone.
        test.Until(() => chime.bellUltimateAbility?.targetsAndStars.Count >= 2, "no two allies carried a star", 30f);
        var stars = chime.bellUltimateAbility!.targetsAndStars;
        var (saved, other) = (stars[0].target, stars[1].target);
        // The time left is read before the save, which can lengthen it.
        var left = stars[0].existTime - stars[0].currentExistTime;

        saved.CurrentHp = saved.MaxHP / 2f;
        var hp = saved.CurrentHp;
        // The hit equals all the health the ally has, so it would kill. A result of 0 means that
        // the whole hit is cancelled.
        Assert.Equal(0, saved.OnCharacterReceiveDamageAfter!(hp, DamageType.Physical, false, saved));
        Assert.Contains(saved, chime.buffedAllies);
        Assert.InRange(saved.CurrentHp - hp, saved.MaxHP * 0.29f, saved.MaxHP * 0.4f);
        var star = stars.Find(record => record.target == saved);
        // Below level 30 a save uses up the star. At 30 the star stays, and gains 5 seconds if it
        // had less than 5 left: 3 seconds become 8, while 7 stay 7.
        if (bell.levelSignature < 30)
            Assert.True(star is null || star.IsCompleted, "the saved ally kept its star");
        else
            Assert.Equal(left < 5f ? left + 5f : left, star!.existTime - star.currentExistTime, 0.01f);

        // Saved once: a second killing hit goes through.
        hp = saved.CurrentHp;
        chime.OnAllyReceiveDamageAfter(hp, DamageType.Physical, false, saved);
        Assert.Equal(hp, saved.CurrentHp);

        // An ally once starred stays watched after its star has gone, and is still saved once.
        test.Until(() => !stars.Exists(record => record.target == other), "the other star never ended", 12f);
        // The signature must still be among the ally's damage handlers, or the call made below
        // would not match what a real hit does.
        Assert.Contains(other.OnCharacterReceiveDamageAfter?.GetInvocationList() ?? [], each => each.Target == chime);
        other.CurrentHp = other.MaxHP / 2f;
        hp = other.CurrentHp;
        // A heal that hurts (a foe's curse turns it into a blow) asks about that blow while the save still heals: the
        // ally is saved once, not again from the blow of its own heal.
        var asked = 0;
        Func<ICharacter, long, long> stings = (unit, heal) =>
        {
            // The limit of three stops the nesting if a save were to trigger itself again. The
            // test would then fail on the count instead of overflowing the stack.
            if (++asked < 3)
                other.OnCharacterReceiveDamageAfter?.Invoke(other.CurrentHp, DamageType.Physical, false, other);
            return heal;
        };
        other.PreReceiveHp += stings;
        chime.OnAllyReceiveDamageAfter(hp, DamageType.Physical, false, other);
        other.PreReceiveHp -= stings;
        // One question means one heal: a second save from inside the first would have raised the
        // count.
        Assert.Equal(1, asked);
        Assert.Contains(other, chime.buffedAllies);
        Assert.True(other.CurrentHp > hp, "the ally whose star had gone was not saved");
    }

    static void LorkiHuntsAndSplitsArmour(SignatureBattleTests test, BaseCharacter lorki)
    {
        // The range comes from the configuration record, so it is free of any bonus the signature
        // has already added.
        var range = GameConfigManager.configHero.GetConfigRecordById(Lorki)!.atkRange;
        if (lorki.levelSignature < 20)
        {
            Assert.Equal(range, lorki.AttackRange);
            Assert.DoesNotContain(lorki.EffectOnNormalAttack, each => each is DecreaseDefenseOnHit);
            return;
        }
        var quiver = test.Sign<LorkiSign20>(lorki);
        Assert.Equal(range + quiver.ATR, lorki.AttackRange);
        var cut = Assert.Single(lorki.EffectOnNormalAttack.OfType<DecreaseDefenseOnHit>());
        // The percentages are negative, so two or more stacks means at or below minus twice the
        // step.
        test.Until(
            () => cut._Caching.Values.Any(timer => timer.percent <= -2 * quiver.PercentDecreaseDefense),
            "no prey's defense was cut twice"
        );

        // Each hit while the cut holds adds a stack up to the most; after it lapses the next hit starts again.
        var foe = (CCharacter)test.Hero("Tusker", "Enemy");
        // Both the cached timer and the foe's defense change are cleared, so stacks from the
        // battle so far do not enter the count.
        cut._Caching.Remove(foe);
        foe.ExtraDefense?.RemoveSoft(lorki);
        List<float> percents = [];
        // One hit more than the maximum shows that the cut stops growing. With 3 stacks of 5
        // percent the list reads -5, -10, -15, -15. The battle is not stepped in between, so no
        // stack can lapse.
        for (var hit = 0; hit < quiver.MaxStack + 1; hit++)
        {
            cut.DoAct(lorki, [foe], null);
            percents.Add(cut._Caching[foe].percent);
        }
        var step = quiver.PercentDecreaseDefense;
        Assert.Equal(
            [.. Enumerable.Range(1, quiver.MaxStack).Select(n => -n * step), -quiver.MaxStack * step],
            percents
        );
        cut._Caching[foe].ForceEnd();
        cut.DoAct(lorki, [foe], null);
        Assert.Equal(-step, cut._Caching[foe].percent);

        // Ending the signature must give back both of its effects, the added range and the on-hit
        // cut.
        quiver.Clear();
        quiver.Exit(null!);
        Assert.Equal(range, lorki.AttackRange);
        Assert.DoesNotContain(cut, lorki.EffectOnNormalAttack);
    }

    static void TheVerdictStrikesDown(SignatureBattleTests test, BaseCharacter thera)
    {
        var verdict = test.Sign<TheraAwakenSign0>(thera);
        test.Until(() => verdict.currentTimeGainBuff > 0, "nobody was struck down", 90f);

        // Her target's own critical blows give the target nothing of hers.
        foreach (
            var foe in test
                .Battle.heroesManager.listHeroOnBoard.Select(unit => unit.LiveCharacter)
                .Where(unit => unit != thera)
        )
            Assert.DoesNotContain(foe.OnDamageIsCritical?.GetInvocationList() ?? [], each => each.Target == verdict);

        var line = verdict.HealthPercentKill;
        var living = test
            .Battle.heroesManager.listHeroOnBoard.Select(unit => unit.LiveCharacter)
            .Where(unit => unit.IdTeam != thera.IdTeam && !unit.IsDied)
            .ToList();
        // The battle may have ended with no foe standing, and the checks below need a living one.
        if (living.Count == 0)
            return;
        var spared = living[0];
        // The line itself is spared. With a line of 10 percent and 1000 maximum health, a foe at
        // 100 lives and one at 80 is struck down.
        spared.CurrentHp = spared.MaxHP * line / 100f;
        verdict.TryKillTarget(spared);
        Assert.False(spared.IsDied, "a foe exactly on the line was struck down");
        // The timer is kept in a variable because the same object is needed later to lift the
        // immortality.
        var immortal = new CCValueTimer(5f);
        spared.DoImmortal(immortal, test);
        spared.CurrentHp = spared.MaxHP * (line - 2f) / 100f;
        verdict.TryKillTarget(spared);
        Assert.False(spared.IsDied, "an immortal foe was struck down");
        spared.RemoveImmortal(immortal, test);
        // Health is unchanged since the last attempt, so immortality alone explains why the foe
        // survived it.
        verdict.TryKillTarget(spared);
        Assert.True(spared.IsDied && spared.IsCurse, "a foe below the line survived the verdict");
    }

    /// <summary>A finder that counts how often it is asked.</summary>
    sealed class CountingTerm(TargetBehaviour inner) : TargetBehaviour
    {
        public int calls;

        public override List<ICharacter> Func(IAbilityExecuter? Caster, Vector3 Position)
        {
            calls++;
            return inner.Func(Caster, Position);
        }
    }
}
