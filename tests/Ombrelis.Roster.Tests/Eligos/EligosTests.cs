/*
 * Battles with Eligos check his bond to an enemy master, the ultimate that curses that master, and
 * the rune that raises his hits on it. The abilities are read from the controllers' CachingInit
 * after Start, since that holds the running state of the battle. Some tests let the host step
 * until casts happen, while others call a rune or ability method directly to isolate one rule. The
 * Logged action stands in for real buffs where the order of removal and application matters.
 */
namespace Ombrelis.Roster.Tests;

public sealed class EligosTests : HeroBattleTest
{
    const int Eligos = 2;
    const int Tusker = 104;

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public void EligosBindsAMasterAndCursesItWithEachUltimate(int skillLevel)
    {
        Start([Eligos, Tusker], [Eligos, Tusker], HeroLevelFor("Rare", skillLevel));
        var eligos = Hero("Eligos");
        var bond = (SpectuneAbility1)eligos.skillController!.FindPassiveSkill()!._AbilityController!.CachingInit!;
        var master = bond.cachTarget;
        Assert.NotNull(master);
        Assert.NotEqual(eligos.IdTeam, master.IdTeam);
        // The master is noted at each use because it can change between casts; only the last entry
        // is compared with the ultimate's target.
        List<BaseCharacter?> cursed = [];
        var ultimateSkill = eligos.skillController.FindUltimateSkill()!;
        ultimateSkill.OnUseSkill += _ => cursed.Add(bond.cachTarget);
        var hp = eligos.CurrentHp;

        UntilUltimates(eligos, 2);
        // A skill reports its use before its ability has started, so the wait lets the last cast
        // take its target before CachingInit is read.
        Host.Wait(1.5f);
        var ultimate = (SpectuneUltimateAbility)ultimateSkill._AbilityController!.CachingInit!;
        Assert.Same(cursed[^1], ultimate.cachTarget);
        Assert.True(eligos.CurrentHp < hp, "the curse cost no health");
        // Level 1 expects both flags false, level 2 only the bond's flag true, and levels 3 and 4
        // both true.
        Assert.Equal(skillLevel >= 2, bond.isLevel2);
        Assert.Equal(skillLevel >= 3, ultimate.isLevel3);
    }

    [Fact]
    public void AMasterFallingDuringHisUltimateRewardsHimTwiceEndsItAndANewMasterIsBoundAtItsEnd()
    {
        Start([Eligos, Tusker], [Tusker, Tusker, Tusker], HeroLevelFor("Rare", 1));
        var eligos = Hero("Eligos");
        var bond = (SpectuneAbility1)eligos.skillController!.FindPassiveSkill()!._AbilityController!.CachingInit!;
        var master = bond.cachTarget!;
        SpectuneUltimateAbility? cast = null;
        var ultimateSkill = eligos.skillController.FindUltimateSkill()!;
        // The start handler is attached at the moment of use, and ??= keeps the first ultimate
        // that starts, so a later cast cannot replace the one under test.
        ultimateSkill.OnUseSkill += skill =>
            skill._AbilityController!.OnAbilityAfterStart += (_, ability) =>
                cast ??= ability as SpectuneUltimateAbility;
        eligos.Fury = 100f;
        Host.StepUntil(() => cast is not null, 10f);
        Assert.True(bond.isUsingUltimate);
        // Read once the ultimate is running, so that anything its start grants is not mistaken for
        // the reward of the kill.
        var (attack, speed) = (eligos.AttackDamage, eligos.AttackSpeed);

        master.ImDead();
        Host.StepUntil(() => !bond.isUsingUltimate, 1f);

        Assert.True(cast!.IsCompleted(), "the ultimate outlived its target");
        Assert.True(eligos.AttackDamage > attack && eligos.AttackSpeed > speed, "a kill list was not given");
        Assert.True(bond.cachTarget is { IsDied: false } next && next != master, "no new master was bound");
    }

    [Fact]
    public void TheRuneRaisesOnlyEligossOwnHitsOnHisMasterTruncatingTheBonus()
    {
        Start([Eligos, Tusker], [Eligos, Tusker], HeroLevelFor("Rare", 1));
        var (eligos, friend, foe) = (Hero("Eligos"), Hero("Tusker"), Hero("Tusker", "Enemy"));
        // The rune is never started: OnGetDamage needs only its percentage and its owner here.
        var rune = new EligosRuneSkill { PercentExtraDamage = 20, _Owner = eligos };

        Assert.Equal(-200, rune.OnGetDamage(1000f, DamageType.Physical, false, eligos, foe));
        // 20 percent of 999.5 is 199.9, and the fraction is dropped, giving 199 and not 200. The
        // negative sign marks damage added to the hit.
        Assert.Equal(-199, rune.OnGetDamage(999.5f, DamageType.Physical, false, eligos, foe));
        Assert.Equal(0, rune.OnGetDamage(1000f, DamageType.Physical, false, friend, foe));
    }

    sealed class Logged : KSkill.Action
    {
        // The bond drives with its own copies of the buffs, so the log is one for all copies.
        public static readonly List<string> Log = [];

        [Authored]
        public string Tag = "";

        public override void Act(IAbilityExecuter caster, List<ICharacter> targets, List<IVisitor>? extra) =>
            Log.Add("on:" + Tag);

        public override void Remove(IAbilityExecuter? caster, List<ICharacter> targets, List<IVisitor>? extra) =>
            Log.Add("off:" + Tag);

        /// <summary>
        /// Writes nothing, so a reset cannot disturb the expected sequence.
        /// </summary>
        public override void Reset() { }
    }

    [Theory]
    [InlineData("a", 1f, 1f, "off:a on:a")]
    [InlineData("ab", 1f, 1f, "off:a on:a off:b on:b")]
    // The surroundings are measured by his own attack range, not by a bonus on it: within 0 there is no way in.
    [InlineData("a", 0f, 2f, "")]
    public void EachDriveTakesOffAndLaysAgainEveryMasterBuffBeforeTheNext(
        string buffs,
        float ownRange,
        float range,
        string expected
    )
    {
        Start([Eligos], [Tusker], HeroLevelFor("Rare", 2));
        var eligos = Hero("Eligos");
        eligos.AttributeRef.atkRange = ownRange;
        eligos.AttackRange = range;
        var bond = new SpectuneAbility1
        {
            isLevel2 = true,
            TargetFinder = new UnitTerm
            {
                typeFinder = EUnitTermType.HighestAttackDamage,
                relationShip = RelationShip.Enemies,
            },
            BuffWhenTargetIsMasterList = [.. buffs.Select(tag => (KSkill.Action?)new Logged { Tag = tag.ToString() })],
        };
        AbilityManager.AddExtraAbility(eligos, bond)!.StartAbility();
        // The passive's own bond is also a SpectuneAbility1, so its state is remembered to tell it
        // from the copy made for the added ability.
        var running = eligos.skillController!.FindPassiveSkill()!._AbilityController!.CachingInit;
        // The log is static and may hold entries from the start of the ability or from an earlier
        // case.
        Logged.Log.Clear();
        var copy = (SpectuneAbility1)
            AbilityManager
                .Instance.AllAbilityInGame.Select(controller => controller.currentState)
                .OfType<SpectuneAbility1>()
                .First(state => state != running);

        copy.OnSkillDone();

        Assert.Equal(expected, string.Join(' ', Logged.Log));
    }
}
