/*
 * Judges a raid battle's requirements and records the ones met in questCompleted. Each check takes
 * a requirement's number, casts it to RaidBossRequireType and ignores numbers outside its family,
 * so a number can be passed to all of them. Numeric rules go through Meet, which only adds. The
 * rules in CheckHero can also take a requirement back, and NamedRule keeps the negated number as
 * the mark of a breach.
 */
using R = Ombrelis.Model.RaidBossRequireType;

namespace Ombrelis.Features.PvE;

// The requirements, family by family. Each check acts only on the values of its own family.
public sealed partial class RaidBossQuest
{
    // Taken from the units still on the board as the checks begin, so each has its character.
    List<AIController> LineUp => ListPlayerHeroesBattle;

    static bool Alive(AIController unit) => !unit.LiveCharacter.IsDied;

    /// <summary>
    /// Tests for life first, so the predicate is asked only about living units. Without a predicate
    /// it counts all the living.
    /// </summary>
    int AliveCount(Func<AIController, bool>? which = null) =>
        LineUp.Count(unit => Alive(unit) && (which?.Invoke(unit) ?? true));

    /// <summary>
    /// Makes no test of life, unlike AliveCount: a fallen unit that is still in LineUp counts.
    /// </summary>
    int Count(Func<AIController, bool> which) => LineUp.Count(which);

    /// <summary>
    /// False for an empty line-up, in which NamedRule therefore finds no breach.
    /// </summary>
    bool Some(Func<AIController, bool> which) => LineUp.Exists(unit => which(unit));

    /// <summary>
    /// Units at FrontLine or above are the back line, so each unit belongs to exactly one of the
    /// two.
    /// </summary>
    static bool Front(AIController unit) => unit.idxFormation < FrontLine;

    /// <summary>
    /// Races holds bit flags, so a unit with two races passes the test for either.
    /// </summary>
    static bool Race(AIController unit, ERace race) => (unit.LiveCharacter.Races & race) != 0;

    /// <summary>
    /// Bit flags as well: one shared bit is enough, and other classes on the unit do not matter.
    /// </summary>
    static bool Class(AIController unit, EClass type) => (unit.LiveCharacter.Classes & type) != 0;

    static BattleDetail Detail(AIController unit) => unit.LiveCharacter.battleDetail;

    /// <summary>The share of a sum that some units hold; a zero total never meets it.</summary>
    bool Share(Func<AIController, bool> which, Func<AIController, long> of, float threshold)
    {
        // The total covers the whole line-up, the chosen units included. As a float it also makes
        // the division below fractional: 400 of 1,000 gives 0.4, where whole numbers would give 0.
        var total = (float)LineUp.Sum(of);
        return total > 0f && LineUp.Where(which).Sum(of) / total >= threshold;
    }

    /// <summary>
    /// Adds need and never removes it, so a later call whose condition fails leaves an earlier
    /// success in place.
    /// </summary>
    void Meet(int need, bool held)
    {
        if (held)
            questCompleted.Add(need);
    }

    /// <summary>
    /// Rules about who may fight or must survive. Heroes are told apart by words in their scene
    /// object's name, supporters by their class flag.
    /// </summary>
    public void CheckHero(int need)
    {
        switch ((R)need)
        {
            case R.NoHeroAwaken:
                NamedRule(need, unit => Name(unit).Contains("awaken", StringComparison.Ordinal));
                break;
            case R.NoHeroJeatahAndBertha:
                // A name that also contains "awaken" is exempt: "bertha" breaks the rule and
                // "bertha_awaken" does not.
                NamedRule(
                    need,
                    unit =>
                        Name(unit) is var name
                        && (
                            name.Contains("jeatah", StringComparison.Ordinal)
                            || name.Contains("bertha", StringComparison.Ordinal)
                        )
                        && !name.Contains("awaken", StringComparison.Ordinal)
                );
                break;
            case R.NoHeroSupport:
                NamedRule(need, unit => Class(unit, EClass.Supporter));
                break;
            case R.HeroKeepyAlive:
                var keeper = LineUp.Find(unit =>
                    Name(unit) is var name
                    && name.Contains("keepy", StringComparison.Ordinal)
                    && !name.Contains("awaken", StringComparison.Ordinal)
                );
                // Without the hero in the line-up the requirement is taken back, so an earlier
                // success does not outlast the hero's place on the board. An "awaken" form does
                // not stand in for it.
                if (keeper is null)
                    questCompleted.Remove(need);
                else if (Alive(keeper))
                    questCompleted.Add(need);
                break;
        }
    }

    /// <summary>
    /// Lower-cased because the searches are ordinal; the words they look for must be written in
    /// lower case too.
    /// </summary>
    static string Name(AIController unit) => unit.SceneObject.Name.ToLowerInvariant();

    /// <summary>
    /// Holds as long as no unit breaks it, and a breach is remembered after that unit has gone. For
    /// need 7, a breaking unit adds -7 and removes 7; a later check without that unit finds -7 and
    /// does not add 7 again. Need must not be zero, or the mark and the success would be the same
    /// number.
    /// </summary>
    void NamedRule(int need, Func<AIController, bool> breaks)
    {
        if (Some(breaks))
        {
            questCompleted.Add(-need);
            questCompleted.Remove(need);
        }
        else if (!questCompleted.Contains(-need))
            questCompleted.Add(need);
    }

    /// <summary>
    /// Rules on survivors, time and the make-up of the line-up. Rules that use AliveCount look at
    /// the living only, while those that use Count or LineUp.Count take in fallen units still
    /// listed.
    /// </summary>
    public void CheckHeroAliveOrRace(int need)
    {
        // The time limits below include the limit itself: 60 still meets a limit of 60, and
        // anything above it does not.
        var elapsed = Elapsed;
        switch ((R)need)
        {
            case R.HeroAlive1:
                Meet(need, AliveCount() >= 2);
                break;
            // Only living units outside the front line count, so survivors in front cannot make up
            // for losses behind.
            case R.HeroBackLineAlive:
                Meet(need, AliveCount(unit => !Front(unit)) >= 3);
                break;
            case R.Least75sAnd2HeroAlive:
                Meet(need, elapsed <= 75 && AliveCount() >= 2);
                break;
            case R.HeroAlive5:
                Meet(need, AliveCount() == 5);
                break;
            case R.Least60sAnd4HeroAlive:
                Meet(need, elapsed <= 60 && AliveCount() >= 4);
                break;
            // An exact count, not a minimum: four living Beasts fail it, and so do five when one
            // of them has fallen.
            case R.HeroAlive5Beast:
                Meet(need, AliveCount(unit => Race(unit, ERace.Beast)) == 5);
                break;
            // One race has to reach three by itself. Two units that are only God and two that are
            // only Demon do not meet it.
            case R.HeroGodOrDemon3:
                Meet(need, Count(unit => Race(unit, ERace.God)) >= 3 || Count(unit => Race(unit, ERace.Demon)) >= 3);
                break;
            case R.Least45sAnd1HeroAlive:
                Meet(need, elapsed <= 45 && AliveCount() >= 1);
                break;
            case R.HeroAlive5Elf:
                Meet(need, AliveCount(unit => Race(unit, ERace.Elf)) == 5);
                break;
            case R.HeroDiffClass4:
                // Its text speaks of classes; the rule has always counted races.
                Meet(need, LineUp.Select(unit => unit.LiveCharacter.Races).Distinct().Count() >= 4);
                break;
            case R.HeroRanger2:
                Meet(need, Count(unit => Class(unit, EClass.Ranger)) >= 2);
                break;
            case R.HeroSupport2:
                Meet(need, Count(unit => Class(unit, EClass.Supporter)) >= 2);
                break;
            case R.HeroKnight2:
                Meet(need, Count(unit => Class(unit, EClass.Knight)) >= 2);
                break;
            case R.HeroWarrior2:
                Meet(need, Count(unit => Class(unit, EClass.Warrior)) >= 2);
                break;
            case R.HeroAssassin2:
                Meet(need, Count(unit => Class(unit, EClass.Assassin)) >= 2);
                break;
            case R.Least60sAnd3HeroAlive:
                Meet(need, elapsed <= 60 && AliveCount() >= 3);
                break;
            case R.Least75sAnd3HeroAlive:
                Meet(need, elapsed <= 75 && AliveCount() >= 3);
                break;
            // The two calls act as an "or", since Meet never removes: three Supporters or three
            // Rangers will do, but two of one and one of the other will not.
            case R.HeroSupportOrRanger3:
                Meet(need, Count(unit => Class(unit, EClass.Supporter)) >= 3);
                Meet(need, Count(unit => Class(unit, EClass.Ranger)) >= 3);
                break;
            case R.HeroFrontLineAlive1:
                Meet(need, AliveCount(Front) >= 1);
                break;
            case R.Least60sAnd5HeroAlive:
                Meet(need, elapsed <= 60 && AliveCount() >= 5);
                break;
            case R.HeroBeast4:
                Meet(need, Count(unit => Race(unit, ERace.Beast)) >= 4);
                break;
            case R.HeroUndead4:
                Meet(need, Count(unit => Race(unit, ERace.Undead)) >= 4);
                break;
            case R.HeroElf4:
                Meet(need, Count(unit => Race(unit, ERace.Elf)) >= 4);
                break;
            case R.HeroHuman5:
                Meet(need, Count(unit => Race(unit, ERace.Human)) == 5);
                break;
            case R.HeroGoblin4:
                Meet(need, Count(unit => Race(unit, ERace.Goblin)) >= 4);
                break;
            case R.HeroMage3:
                Meet(need, Count(unit => Class(unit, EClass.Mage)) >= 3);
                break;
            case R.Least50sAnd1HeroAlive:
                Meet(need, elapsed <= 50 && AliveCount() >= 1);
                break;
            // Asks for exactly three units in the line-up, fallen ones included, along with the
            // time limit.
            case R.Only3HeroWinLeast30s:
                Meet(need, elapsed <= 30 && LineUp.Count == 3);
                break;
        }
    }

    /// <summary>
    /// Rules on what the units did in the battle. Those built on Some need one unit to reach the
    /// number alone: where 5 is asked, two units with 3 and 2 do not add up. Those built on Share
    /// weigh a group against the whole line-up.
    /// </summary>
    public void CheckHeroStatistic(int need)
    {
        switch ((R)need)
        {
            case R.HeroUseUltimate2Times:
                Meet(need, Some(unit => Detail(unit).CountHitSkill >= 2));
                break;
            // Healing is measured against the same unit's MaxHP, which is tested first so that a
            // zero never becomes the divisor.
            case R.HeroGotHeal12Percent:
                Meet(
                    need,
                    Some(unit =>
                        unit.LiveCharacter.MaxHP > 0 && Detail(unit).TotalHealHP / unit.LiveCharacter.MaxHP >= 0.12f
                    )
                );
                break;
            case R.HeroCC2Times:
                Meet(need, Some(unit => Detail(unit).CountCC >= 2));
                break;
            case R.HeroCrit2Times:
                Meet(need, Some(unit => Detail(unit).CountCrit >= 2));
                break;
            // The front line's part of all damage dealt by the line-up: 4,000 of 10,000 meets it,
            // 2,000 does not. Fallen units still listed count on both sides.
            case R.HeroFrontLineDmg30Percent:
                Meet(need, Share(Front, unit => unit.LiveCharacter.totalDealDamage, 0.3f));
                break;
            case R.HeroCanUseHeal3:
                Meet(need, Some(unit => Detail(unit).TotalHealCount >= 3));
                break;
            case R.HeroBackLineDmg50Percent:
                Meet(need, Share(unit => !Front(unit), unit => unit.LiveCharacter.totalDealDamage, 0.5f));
                break;
            case R.HeroRangerDmg30Percent:
                Meet(need, Share(unit => Class(unit, EClass.Ranger), unit => unit.LiveCharacter.totalDealDamage, 0.3f));
                break;
            case R.HeroSupportUseUltimate3Times:
                Meet(need, Some(unit => Detail(unit).CountHitSkill >= 3));
                break;
            // Weighs damage taken, not dealt: the Knights together must have borne at least seven
            // tenths of what the line-up took.
            case R.HeroKnightGotDmg70Percent:
                Meet(need, Share(unit => Class(unit, EClass.Knight), unit => unit.LiveCharacter.totalTakeDamage, 0.7f));
                break;
            case R.HeroWarriorDmg30Percent:
                // Judged on the Knights' share, as it always has been.
                Meet(need, Share(unit => Class(unit, EClass.Knight), unit => unit.LiveCharacter.totalDealDamage, 0.3f));
                break;
            // Class and count are tested on the same unit, so another class's critical hits do not
            // help.
            case R.HeroAssassinCrit5Times:
                Meet(need, Some(unit => Class(unit, EClass.Assassin) && Detail(unit).CountCrit >= 5));
                break;
            case R.HeroUseCC5Times:
                Meet(need, Some(unit => Detail(unit).CountCC >= 5));
                break;
            case R.HeroUseHeal12PercentHP1Hero:
                Meet(need, Some(HealedAnotherByTwelfth));
                break;
            case R.HeroUseCC7Times:
                Meet(need, Some(unit => Detail(unit).CountCC >= 7));
                break;
            // Adds up the whole line-up, so no single unit has to reach a million.
            case R.TeamTotalDmg1M:
                Meet(need, LineUp.Sum(unit => unit.LiveCharacter.totalDealDamage) >= 1_000_000);
                break;
            case R.HeroLifeLeech1:
                Meet(need, Some(unit => Detail(unit).TotalLifeLeechCount >= 1));
                break;
            case R.HeroUseLifeLeech5Times:
                Meet(need, Some(unit => Detail(unit).TotalLifeLeechCount >= 5));
                break;
            case R.TotalSkillBeastUse5Times:
                Meet(need, Some(unit => Race(unit, ERace.Beast) && Detail(unit).CountHitSkill >= 5));
                break;
            case R.TotalSkillUndeadUse5Times:
                Meet(need, Some(unit => Race(unit, ERace.Undead) && Detail(unit).CountHitSkill >= 5));
                break;
            case R.TotalSkillElfUse5Times:
                Meet(need, Some(unit => Race(unit, ERace.Elf) && Detail(unit).CountHitSkill >= 5));
                break;
            case R.TotalSkillHumanUse5Times:
                Meet(need, Some(unit => Race(unit, ERace.Human) && Detail(unit).CountHitSkill >= 5));
                break;
            case R.TotalSkillGoblinUse5Times:
                Meet(need, Some(unit => Race(unit, ERace.Goblin) && Detail(unit).CountHitSkill >= 5));
                break;
            // Either race will do, but the unit of that race must reach the count of five itself.
            case R.TotalSkillGodOrDemonUse5Times:
                Meet(
                    need,
                    Some(unit => (Race(unit, ERace.God) || Race(unit, ERace.Demon)) && Detail(unit).CountHitSkill >= 5)
                );
                break;
            case R.HeroMVP40PercentDmg:
                Meet(need, MostValuableDealtTwoFifths());
                break;
            case R.HeroCC3Times:
                Meet(need, Some(unit => Detail(unit).CountCC >= 3));
                break;
            // The two counts are added within one unit: 3 heals and 2 shields meet it, but not
            // when they are split between two units.
            case R.HeroUseHealAndBuffShield5Times:
                Meet(need, Some(unit => Detail(unit).TotalHealCount + Detail(unit).CountShieldUsed >= 5));
                break;
        }
    }

    /// <summary>
    /// Looks for one other unit that got at least 0.12 of its own MaxHP from this healer. Amounts
    /// given to different units are not added together.
    /// </summary>
    bool HealedAnotherByTwelfth(AIController healer)
    {
        foreach (var (id, amount) in Detail(healer).HeroHealTeam)
        {
            // What the healer gave itself does not count.
            if (id == healer.LiveCharacter.Id)
                continue;
            // An id that is no longer in the line-up is passed over, and so is a unit whose MaxHP
            // is zero, which could not be divided by.
            if (LineUp.Find(unit => unit.LiveCharacter.Id == id) is { } healed && healed.LiveCharacter.MaxHP > 0)
                if (amount / healed.LiveCharacter.MaxHP >= 0.12f)
                    return true;
        }
        return false;
    }

    bool MostValuableDealtTwoFifths()
    {
        // Copies each unit's identity and battle totals into the record type that GetMVPHeroData
        // is given.
        var records = LineUp.ConvertAll(unit => new BattleStatisticsHeroData
        {
            heroId = unit.LiveCharacter.Id,
            level = unit.LiveCharacter.level,
            tier = unit.LiveCharacter.tier,
            division = unit.LiveCharacter.division,
            dealDamage = unit.LiveCharacter.totalDealDamage,
            takeDamage = unit.LiveCharacter.totalTakeDamage,
            heal = unit.LiveCharacter.totalHeal,
            idxFormation = unit.idxFormation,
        });
        var total = records.Sum(record => record.dealDamage);
        // Judged with no enemies listed, so no hero stands out: the rule is never met, as it never was.
        return GameFormula.GetMVPHeroData(records, []) is { } best && total > 0 && best.hero.dealDamage >= 0.4f * total;
    }

    /// <summary>
    /// Counts the class groups that are big enough for the first node of their class buff, and asks
    /// for two or three such groups. If each class's first node needs 2 units, a line-up of 2
    /// Mages, 2 Knights and 1 Ranger reaches two: enough for TeamRace2, not for TeamRace3.
    /// </summary>
    public void CheckRaceNum(int need)
    {
        // Other needs leave here, which is why the last line can treat anything but TeamRace2 as
        // TeamRace3.
        if ((R)need is not (R.TeamRace2 or R.TeamRace3))
            return;
        // Units are grouped by their whole Classes value, so a unit with two class flags stands
        // apart from those with only one. A group without a config row, or whose row gives no
        // nodes, does not count.
        var reached = LineUp
            .GroupBy(unit => unit.LiveCharacter.Classes)
            .Count(group =>
                GameConfigManager.configBuffClassNew.GetConfigById(group.Key.ToString()) is { } row
                && row.GetNodeActive() is [var first, ..]
                && group.Count() >= first
            );
        Meet(need, reached >= ((R)need == R.TeamRace2 ? 2 : 3));
    }
}
