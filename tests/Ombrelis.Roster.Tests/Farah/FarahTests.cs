/*
 * Battles with Farah check the zone her ultimate lays, the rewards her passive gives for kills,
 * and the rune that ties into both. Zone tests share one path: WatchZones hooks the ultimate
 * before any cast, UntilUltimates runs the battle to the cast, and UntilZone steps on until the
 * zone has formed. From there a test either lets the zone run out or calls its handlers directly
 * with chosen units and damage. The passive and rune tests mostly raise events or call handlers by
 * hand, and compare her attributes with values read beforehand.
 */
namespace Ombrelis.Roster.Tests;

public sealed class FarahTests : HeroBattleTest
{
    const int Farah = 28;
    const int Tusker = 104;

    /// <summary>
    /// Returns the passive's running state, not the designed one, so changes made to it by a test
    /// act on this battle. The cast throws if the passive is of another type.
    /// </summary>
    FarahAbility1 Spoils(BaseCharacter farah) =>
        (FarahAbility1)farah.skillController!.FindPassiveSkill()!._AbilityController!.CachingInit!;

    /// <summary>
    /// Catches each cast's running copy as the skill is used, before the zone forms. Her fury starts empty, so that
    /// she casts once she has closed in and struck.
    /// </summary>
    List<(FarahUltimateAbility Zone, List<ICharacter> Caught)> WatchZones(BaseCharacter farah)
    {
        farah.Fury = 0f;
        List<(FarahUltimateAbility, List<ICharacter>)> zones = [];
        farah.skillController!.FindUltimateSkill()!.OnUseSkill += skill =>
        {
            var zone = (FarahUltimateAbility)skill._AbilityController!.CachingInit!;
            List<ICharacter> caught = [];
            // Subscribed at use, ahead of the event, and the units are copied into a list of the
            // test's own, so later changes to the zone's dictionary do not alter it.
            zone.OnInitZone += units => caught.AddRange(units);
            zones.Add((zone, caught));
        };
        return zones;
    }

    /// <summary>The skill is used before its ability starts: steps on until the first cast's zone has formed.</summary>
    (FarahUltimateAbility Zone, List<ICharacter> Caught) UntilZone(
        List<(FarahUltimateAbility Zone, List<ICharacter> Caught)> zones
    )
    {
        // Needs a cast already recorded, so call it only after UntilUltimates; with an empty list
        // the index throws.
        var (zone, caught) = zones[0];
        // The zone's farah field is null until it forms, which makes it the sign to wait for.
        Host.StepUntil(() => zone.farah is not null, 3f);
        Assert.False(zone.IsCompleted(), "the zone found no target");
        return (zone, caught);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(5)]
    public void HerZoneSlowsWhoItCatchesHastesHerAndEndsOnTime(int skillLevel)
    {
        Start([Farah], [Tusker, Tusker, Tusker, Tusker, Tusker], HeroLevelFor("Epic", skillLevel));
        var farah = Hero("Farah");
        Assert.Same(farah, Spoils(farah)._Owner);
        var zones = WatchZones(farah);

        UntilUltimates(farah, 1);
        var (zone, caught) = UntilZone(zones);
        Assert.NotEmpty(caught);
        Assert.Equal(caught.Count, zone.charactersInZoneCaching.Count);
        // The debuff is stored as a negative percentage, one modifier for each caught unit.
        Assert.All(caught, unit => Assert.Equal(-zone.percentAttackDebuff, zone.charactersInZoneCaching[unit].percent));
        Assert.Equal(zone.percentAttackSpeedBuff, zone.farahAtkSpeedBuff!.percent);
        // While the zone stands, the hook turns a fury change of 40 into 0; it must be gone again
        // once the zone has ended.
        Assert.Equal(0, farah.PrevExecuteManaChange!(40));

        var started = Timer.Time;
        Host.StepUntil(() => zone.IsCompleted(), zone.zoneDuration + 10f);
        Assert.True(zone.IsCompleted(), "the zone never ended");
        var deaths = zone.zoneDurationAddedWhenEnemyInZoneDead;
        // Each death inside lengthens the zone and there are five enemies, so the upper bound
        // allows five extensions. The 0.6 on both sides allows for the coarseness of the steps.
        Assert.InRange(Timer.Time - started, zone.zoneDuration - 0.6f, zone.zoneDuration + 5 * deaths + 0.6f);
        Assert.Null(farah.PrevExecuteManaChange);
    }

    [Fact]
    public void HerSecondZoneStandsItsFullTimeLikeTheFirst()
    {
        Start([Farah], [Tusker, Tusker, Tusker, Tusker, Tusker], HeroLevelFor("Epic", 1));
        var farah = Hero("Farah");
        var zones = WatchZones(farah);
        UntilUltimates(farah, 1);
        var (first, _) = UntilZone(zones);
        Host.StepUntil(() => first.IsCompleted(), first.zoneDuration + 10f);

        // Filled by hand so that the second cast does not depend on how the fight goes.
        farah.Fury = farah.MaxFury;
        UntilUltimates(farah, 2);
        var second = zones[1].Zone;
        // UntilZone looks at the first cast only, so the wait for the second zone is written out
        // here.
        Host.StepUntil(() => second.farah is not null, 3f);
        var started = Timer.Time;
        Host.StepUntil(() => second.IsCompleted(), second.zoneDuration + 10f);

        // Only a lower bound is checked, because deaths inside may lengthen the zone.
        Assert.True(Timer.Time - started >= second.zoneDuration - 0.6f, "the second zone ended early");
    }

    [Fact]
    public void HerBlowsEchoOnEveryoneInsideByTheShareReadAtEachHit()
    {
        Start([Farah], [Tusker, Tusker, Tusker, Tusker, Tusker], HeroLevelFor("Epic", 1));
        var farah = Hero("Farah");
        var zones = WatchZones(farah);
        UntilUltimates(farah, 1);
        var (zone, _) = UntilZone(zones);
        var inside = zone.charactersInZoneCaching.Keys.OfType<BaseCharacter>().ToList();
        // Enemies that the zone did not catch serve as the control group: their health must not
        // move when a hit echoes.
        var outside = Battle
            .heroesManager.listHeroOnBoard.Select(unit => unit.LiveCharacter)
            .Where(unit => unit.IdTeam != farah.IdTeam && !inside.Contains(unit))
            .ToList();
        BasicAttackData hit = new() { dmgDealt = 1000f };

        // Sets the share, delivers one hit of 1000 to the first unit inside, and returns the
        // health lost by each unit inside, in the order of the list.
        float[] Echo(float percent)
        {
            zone.percentSyncDameByAtk = percent;
            var before = inside.Select(unit => unit.CurrentHp).ToArray();
            var away = outside.Select(unit => unit.CurrentHp).ToArray();
            zone.OnNormalAttackWhenHitted(farah, inside[0], hit, 1000f);
            Assert.Equal(away, outside.Select(unit => unit.CurrentHp));
            return [.. inside.Select((unit, i) => before[i] - unit.CurrentHp)];
        }

        // Pure damage passes armour untouched, so each echo is the share of the hit times the race factor.
        zone.syncDamageType = DamageType.Pure;
        // Both shares are set on the same running zone, so a share remembered from its start would
        // fail the second pass. A share of 30 percent gives 300 and one of 60 percent gives 600,
        // each times the race factor, with 1 allowed for rounding.
        foreach (var percent in new[] { 30f, 60f })
        {
            var lost = Echo(percent);
            for (var i = 0; i < inside.Count; i++)
                Assert.InRange(
                    lost[i],
                    percent * 10f * RaceCounter.CalculateFactor(farah, inside[i]) - 1f,
                    percent * 10f * RaceCounter.CalculateFactor(farah, inside[i]) + 1f
                );
        }

        // With nobody registered inside there is no echo, not even on the unit that was struck.
        zone.charactersInZoneCaching.Clear();
        Assert.All(Echo(20f), lost => Assert.Equal(0f, lost));
    }

    [Fact]
    public void DeathsInsideLengthenTheZoneAndFeedHerFuryThroughTheBlock()
    {
        Start([Farah], [Tusker, Tusker, Tusker, Tusker, Tusker], HeroLevelFor("Epic", 1));
        var farah = Hero("Farah");
        var zones = WatchZones(farah);
        UntilUltimates(farah, 1);
        var (zone, _) = UntilZone(zones);
        var victim = (CCharacter)zone.charactersInZoneCaching.Keys.First();
        // This counter holds the time already stood, so a death lengthens the zone by lowering it.
        var stood = zone.currrentZoneDuration;

        var fury = farah.Fury;
        ManaData gain = new(30);
        // An ordinary gain of 30 is swallowed by the block, which shows that the 15 gained below
        // comes past it.
        ManaReceiveSystem.Result(farah, ref gain, true);
        Assert.Equal(fury, farah.Fury);

        zone.OnEnemyInZoneRealDead(victim);
        Assert.Equal(stood - zone.zoneDurationAddedWhenEnemyInZoneDead, zone.currrentZoneDuration);
        Assert.Equal(fury + 15f, farah.Fury);
        // The block has to be back in place after the death's fury was let through.
        Assert.Equal(0, farah.PrevExecuteManaChange!(40));

        // The handler let go of that unit: a second final death of it changes nothing.
        zone.OnEnemyInZoneRealDead(victim);
        // Calling the handler again for the same unit takes the added time off the counter a
        // second time, hence the factor 2. After EndUlt a further call leaves the counter where it
        // is.
        Assert.Equal(stood - 2 * zone.zoneDurationAddedWhenEnemyInZoneDead, zone.currrentZoneDuration);
        zone.EndUlt();
        zone.OnEnemyInZoneRealDead(victim);
        Assert.Equal(stood - 2 * zone.zoneDurationAddedWhenEnemyInZoneDead, zone.currrentZoneDuration);
    }

    /// <summary>
    /// A bonus of 0 or a missing shield asset leaves that reward out of the stages. In the first
    /// row two kills leave one shield and she stops listening; in the third all four kills leave a
    /// shield and she listens on.
    /// </summary>
    public static TheoryData<float, float, bool, int, float, float, int, bool> Rewards =>
        new()
        {
            // speed %, damage %, shield asset, kills: speed gained %, damage gained %, shields, still listening
            { 20f, 0f, true, 2, 20f, 0f, 1, false },
            { 20f, 10f, false, 3, 20f, 10f, 0, false },
            { 20f, 10f, true, 4, 20f, 10f, 4, true },
            { 0f, 0f, true, 3, 0f, 0f, 3, true },
            { 0f, 10f, false, 2, 0f, 10f, 0, false },
        };

    [Theory]
    [MemberData(nameof(Rewards))]
    public void KillsEarnTheRewardsOfTheirStage(
        float speed,
        float damage,
        bool shield,
        int kills,
        float speedGained,
        float damageGained,
        int shields,
        bool listening
    )
    {
        Start([Farah], [Tusker], HeroLevelFor("Epic", 1));
        var farah = Hero("Farah");
        var tusker = Hero("Tusker", "Enemy");
        var spoils = Spoils(farah);
        (spoils.percentAtkSpeedFirstKill, spoils.percentAtkDameSecondKill) = (speed, damage);
        if (!shield)
            spoils.createShieldConfig = null;
        var (baseSpeed, baseDamage) = (farah.AttackSpeed, farah.AttackDamage);
        // The speed bonus is a share of the origin speed, not of the current one: 20 percent adds
        // origin * 0.2 to whatever she had.
        var originSpeed = farah.OriginAttackSpeed;

        // The handler can remove itself during the loop, leaving OnKill null, so the call is
        // conditional.
        for (var kill = 0; kill < kills; kill++)
            farah.OnKill?.Invoke(farah, tusker);

        Assert.Equal(baseSpeed + originSpeed * speedGained / 100f, farah.AttackSpeed, 3);
        // The comparisons bind before ==, so this checks only whether damage rose when it should,
        // not by how much.
        Assert.True(damageGained > 0f == farah.AttackDamage > baseDamage, "the damage bonus came wrong");
        Assert.Equal(shields, spoils.unbrokenShields.Count);
        Assert.Equal(listening, farah.OnKill?.GetInvocationList().Any(handler => handler.Target == spoils) == true);
    }

    [Fact]
    public void TheRuneCreditsHerWithTheDeathsOfEnemiesSheHurtOnly()
    {
        Start([Farah], [Tusker, Tusker], HeroLevelFor("Epic", 1));
        var farah = Hero("Farah");
        var enemies = Battle
            .heroesManager.listHeroOnBoard.Select(unit => unit.LiveCharacter)
            .Where(unit => unit.IdTeam != farah.IdTeam)
            .ToList();
        var rune = StartRune<FarahRuneSkill>(farah, "FarahRuneSkill", 3);
        var spoils = Spoils(farah);
        Assert.Same(spoils, rune.farahAbility1);
        var shields = spoils.unbrokenShields.Count;

        // The rune returns 0 and so leaves the damage unchanged; the call serves to note whom she
        // has hurt. The second enemy is hurt by itself and earns her nothing when it dies.
        Assert.Equal(0, rune.OnCharacterReceiveDamage(500f, DamageType.Physical, false, farah, enemies[0]));
        Assert.Equal(0, rune.OnCharacterReceiveDamage(500f, DamageType.Physical, false, enemies[1], enemies[1]));
        rune.OnDead(enemies[1]);
        Assert.Equal(shields, spoils.unbrokenShields.Count);
        rune.OnDead(enemies[0]);
        Assert.Equal(shields + 1, spoils.unbrokenShields.Count);
        // The credited death gave a shield without advancing the kill counter.
        Assert.Equal(0, spoils.currentKill);
    }

    [Fact]
    public void AtNineRunesTheZoneStealsATenthOfTheCaughtAttackSpeedUntilItEnds()
    {
        Start([Farah], [Tusker, Tusker, Tusker], HeroLevelFor("Epic", 1));
        var farah = Hero("Farah");
        var rune = StartRune<FarahRuneSkill>(farah, "FarahRuneSkill", 9);
        List<ICharacter> caught =
        [
            .. Battle
                .heroesManager.listHeroOnBoard.Select(unit => unit.LiveCharacter)
                .Where(unit => unit.IdTeam != farah.IdTeam),
        ];
        // Summed before the rune acts, because the theft lowers the very speeds it is measured
        // from.
        var expected = caught.Sum(unit => unit.AttackSpeed) * 0.1f;
        var before = farah.AttackSpeed;

        rune.OnUltiInitZone(caught);
        Assert.Equal(expected, rune.cachedAttackSpeedSoft!.flatValue, 4);
        Assert.Equal(before + expected, farah.AttackSpeed, 3);
        // A second zone start must replace the stolen speed, not stack another share on it.
        rune.OnUltiInitZone(caught);
        Assert.Equal(before + expected, farah.AttackSpeed, 3);

        rune.OnEndUlti();
        Assert.Null(rune.cachedAttackSpeedSoft);
        Assert.Equal(before, farah.AttackSpeed, 3);
        Assert.Empty(rune.cachedEnemiesInitZoneDebuffs);
    }

    [Fact]
    public void HerZoneLeavesTheDesignersAssetHoldingNoUnitOfTheBattle()
    {
        Start([Farah], [Tusker, Tusker, Tusker, Tusker, Tusker], HeroLevelFor("Epic", 1));
        var farah = Hero("Farah");
        var zones = WatchZones(farah);
        UntilUltimates(farah, 1);
        var (zone, _) = UntilZone(zones);
        // A death in the zone buffs her.
        zone.OnEnemyInZoneRealDead((CCharacter)zone.charactersInZoneCaching.Keys.First());
        // _InitState is the designed state that running copies are made from; a unit left in it
        // would outlive the battle.
        var designed = farah.skillController!.FindUltimateSkill()!._AbilityController!._InitState!;
        Assert.Empty(UnitsKeptBy(designed));
    }
}
