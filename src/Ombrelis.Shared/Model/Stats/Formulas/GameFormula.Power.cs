/*
 * Rates a block of stats as one power number and builds the blocks that are rated.
 * GetHeroPowerRating starts from the bare hero of HeroHelper.BasicAttribute, sums gear, artifacts,
 * signature and skin in a second block, merges the two and hands the result to
 * GetTotalPowerRating. GetLevelFromPowerRating goes the other way: it rates a reference hero level
 * by level until the wanted power is reached. Nothing is kept between calls; rows come from the
 * config tables.
 */
using System.Globalization;
using static Ombrelis.Model.Rounding;

namespace Ombrelis.Model;

public static partial class GameFormula
{
    /// <summary>
    /// Scales the whole piece, so a stat of 100 becomes 130. HeroHelper.RaceBonusShare states only
    /// the extra 0.3 for the same bonus, so a change to one calls for a change to the other.
    /// </summary>
    const float RaceBonusFactor = 1.3f;
    /// <summary>
    /// GetLevelFromPowerRating measures with this hero's row alone, so another id would shift the
    /// levels it returns.
    /// </summary>
    const int ReferenceHeroId = 1;

    /// <summary>
    /// The power of a block. For a hero's, attack speed counts against its row's and recovery is the row's.
    /// </summary>
    public static long GetTotalPowerRating(BaseAttribute attr, ConfigHeroRecord? hero = null)
    {
        // With a hero, only the gain over the row's speed is weighted by 500, and the row's own
        // speed adds 100 a point: a row's 1 and a block's 2 give 500 + 100. The row's speed is the
        // divisor, so it must not be zero. Without a hero the block's raw speed takes the 500.
        var (recovery, extraSpeed, speedPower) =
            hero == null
                ? (attr.recovery, attr.atkSpeed, 0)
                : (hero.recovery, (attr.atkSpeed - hero.atkSpeed) / hero.atkSpeed, hero.atkSpeed * 100);
        // The weights balance stats of very different sizes: 1000 maxHP count 200, 100 atkDamage
        // count 370 and one point of evasion counts 30.
        var stats =
            extraSpeed * 100 * 5
            + (speedPower + attr.atkDamage * 3.7f)
            + attr.maxHP * 0.2f
            + attr.defense * 3.7f
            + attr.lifeLeech * 30
            + attr.accuracy * 30
            + attr.evasion * 30
            + attr.physicResist * 30
            + attr.magicResist * 30;
        return RoundToLong(recovery * 3f + stats + attr.criticalRate * 45);
    }

    public static long GetHeroPowerRating(BattleHeroInfo hero) =>
        GetHeroPowerRating(
            hero.id,
            hero.level,
            hero.tier,
            hero.division,
            hero.levelStrengthen,
            hero.listGearEquipped,
            0,
            hero.signatureLevel,
            hero.skinId
        );

    /// <summary>
    /// The power that formations show. It leaves out the elder tree (whose level is not read), engravings, runes and
    /// unions.
    /// </summary>
    public static long GetHeroPowerRating(
        int heroId,
        int level,
        int tier,
        int division,
        int levelStrengthen,
        List<HeroGearInfo>? listGear,
        int levelTree,
        int levelSignature,
        int skinId
    )
    {
        var hero = HeroRows.ById(heroId);
        // Replaces the argument because the bare stats and the signature below are both built from
        // it; with different values the signature would be a share of another hero's stats.
        levelStrengthen = GetEffectiveStrengthen(level, levelStrengthen);
        var stats = HeroHelper.BasicAttribute(hero, level, tier, division, levelStrengthen);

        // Kept apart from the bare stats until the end, since gear, artifacts and skin each read
        // those as their base. Merging a part earlier would make the later percentages compound.
        var carried = GetNormalGear(heroId, listGear, stats);
        carried.AddAttribute(GetArtifact(listGear, stats));
        carried.AddAttribute(
            HeroHelper.SignatureAttribute(heroId, level, tier, division, levelStrengthen, levelSignature)
        );
        carried.AddAttribute(HeroHelper.Skin(skinId, stats));
        stats.AddAttribute(carried, bonusAddFlat: false);
        return GetTotalPowerRating(stats, hero);
    }

    /// <summary>The gear of a hero summed, each piece at its level. The hero's id is not read.</summary>
    public static BaseAttribute GetNormalGear(int Id, List<HeroGearInfo>? listGear, BaseAttribute ownerAttr)
    {
        var sum = new BaseAttribute();
        foreach (var entry in listGear ?? [])
        {
            // An id without a gear row is logged only if it is no artifact either: artifacts
            // travel in the same list and are summed by GetArtifact.
            if (ConfigTables.configGear.GetGearByID(entry.id) is { } gear)
            {
                // An ultimate piece with no row for its tier falls back to its plain row.
                var ultimate = gear.IsUltimate() ? UltimateGear.Find(entry.tier, entry.id) : null;
                var stats = GetGearStatNoLimit((ultimate ?? gear).StatsFor(ownerAttr), entry.lv, entry.rarity);
                sum.AddAttribute(entry.isRaceBonus ? stats.Copy(RaceBonusFactor) : stats);
            }
            else if (ConfigTables.ConfigArtifact.GetArtifactbyId(entry.id) == null)
                SharedLog.Error(string.Format(CultureInfo.InvariantCulture, "conf gear {0} null", entry.id));
        }
        return sum;
    }

    public static BaseAttribute GetArtifact(List<HeroGearInfo>? listGear, BaseAttribute basic)
    {
        var sum = new BaseAttribute();
        foreach (var entry in listGear ?? [])
        {
            // Takes the same mixed list as GetNormalGear and passes over whatever has no artifact
            // row, without logging it.
            if (ConfigTables.ConfigArtifact.GetArtifactbyId(entry.id) is not { } artifact)
                continue;

            var stats = artifact.ToBaseAttributeByStar($"{entry.lv}");
            sum.ApplyBonusAttr(stats, basic, artifact.ToBonusAttributeByStar($"{entry.lv}"));
            sum.atkSpeed += stats.atkSpeed;
        }
        return sum;
    }

    /// <summary>
    /// The level at which a team of bare heroes of one grade reaches a power; 0 for no power at all. The default level
    /// is not read.
    /// </summary>
    public static int GetLevelFromPowerRating(int tier, int division, long power, int numHero, int defaultLevel = 0)
    {
        // Whole division: a power of 1000 for 3 heroes is 333 each, and a power smaller than the
        // team ends as 0.
        var powerEach = numHero == 0 ? 0 : power / numHero;
        if (powerEach < 1)
            return 0;

        var hero = HeroRows.ById(ReferenceHeroId);
        // Tries levels upwards and stops at the first that suffices. MaxHeroLevel itself is not
        // tried: it is the answer when no lower level is enough, even for a power beyond its
        // reach.
        return Enumerable.Range(1, MaxHeroLevel - 1).FirstOrDefault(level => PowerAt(level) >= powerEach, MaxHeroLevel);

        long PowerAt(int level) =>
            GetTotalPowerRating(
                HeroHelper.BasicAttribute(hero, level, tier, division, GetEffectiveStrengthen(level)),
                hero
            );
    }

    public static BaseAttribute GetPetBaseAttributeByLevel(ConfigPetRecord pet, int levelPet, int levelBlessing)
    {
        // Growth knows two rarities here: an Epic pet grows as Epic, one of any other rarity as
        // Rare.
        var tier = (int)(pet.GetRarity == ItemRarity.Epic ? ItemRarity.Epic : ItemRarity.Rare);
        return new()
        {
            maxHP = Grow(pet.maxHP),
            atkDamage = Grow(pet.atkDamage),
            defense = Grow(pet.defense),
        };

        int Grow(int stat) => GetPetTotalBaseStatValue(stat, levelPet, levelBlessing, tier);
    }
}
