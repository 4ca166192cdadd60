using static Share.PlayFabShare.Models.PFConstants;

namespace Ombrelis.Server.Features;

/// <summary>Raising a hero's level with gold, hero experience and essence, within the cap of its tier.</summary>
[Handlers]
static class HeroLevels
{
    const int TopLevel = 240;

    /// <summary>From this level on, a hero climbs past each twentieth level only close behind the fifth strongest.</summary>
    const int LeadingLevel = 80;
    const int Lead = 20;
    const int Followed = 5;

    /// <summary>The quick level-up lifts a hero towards the level of this many strongest heroes.</summary>
    const int QuickFollowed = 4;

    static HeroLevelUpResponse LevelUp(Player player, HeroLevelUpRequest request)
    {
        var hero = player.Inventory.Require(request.heroInstanceId, CLASS_HERO, HERO_INSTANCE_NOT_EXIST);
        var level = PFHero.GetLevel(hero);
        Refuse.Unless(request.currentLevel == level, HERO_INSTANCE_IS_DIRTY);
        Refuse.If(request.uptoLevel > CapOf(hero) || request.uptoLevel > TopLevel, REACH_MAX_LEVEL);
        var resonance = player.Blocks.Shop.shopResonate;
        Refuse.If(
            resonance.IsOpenedStrengthenBlessing || resonance.IsHeroResonating(hero.ItemInstanceId),
            PARAM_INVALID
        );

        if (request.uptoLevel > QuickLevelOf(player, hero))
        {
            Refuse.If(
                request.uptoLevel > LeadingLevel
                    && !ConfigFeatureUnlock.IsUnlocked(GameFeature.Resonate, player.Stage, curVip: 0),
                LOCK_FEATURE
            );
            Refuse.If(RunsAhead(player, level, request.uptoLevel), REACH_MAX_LEVEL);
        }

        var costs = ConfigTables.ConfigLevelUpHeroRequire;
        Refuse.If(costs.GetConfigByLevel(request.uptoLevel) is null, CONFIG_NOT_EXIST);
        foreach (var currency in (string[])[GOLD, HERO_EXP, HERO_ESSENCE])
            player.Wallet.Spend(currency, costs.GetResourceRequiredFromToLevel(currency, level + 1, request.uptoLevel));
        PFHero.SetLevel(hero, request.uptoLevel);
        return new(request);
    }

    /// <summary>
    /// How far the quick level-up may take a hero in one jump, past the rules of the climb: to the row of the level the
    /// four strongest heroes stand for and of the hero's grade, for a hero above Rare below that level, once that level
    /// reaches the table's first row; 0 otherwise.
    /// </summary>
    static int QuickLevelOf(Player player, ItemInstance hero)
    {
        var table = ConfigTables.configQuickLevelUp;
        if (table.Records.Count == 0 || PFHero.GetTier(hero) <= (int)ItemRarity.Rare)
            return 0;
        GameShareUtils.GetHeroesHighestLevel(
            player.Inventory.ForFormulas(),
            ConfigTables.configHero,
            QuickFollowed,
            out var fourth,
            player.Blocks.Shop.shopResonate
        );
        if (fourth < table.GetConfigById(0).minLevelHeroResonate || PFHero.GetLevel(hero) >= fourth)
            return 0;
        return table.GetConfigByData(fourth, PFHero.GetTier(hero), PFHero.GetDivision(hero))?.quickLevelUp ?? 0;
    }

    /// <summary>Whether a step of the climb starts at a twentieth level too far above the fifth strongest hero.</summary>
    static bool RunsAhead(Player player, int from, int upto)
    {
        var levels = player.Inventory.OfClass(CLASS_HERO).ConvertAll(PFHero.GetLevel);
        levels.Sort((a, b) => b.CompareTo(a));
        var fifth = levels.Count >= Followed ? levels[Followed - 1] : 1;
        for (var level = Math.Max(from, LeadingLevel); level < upto; level++)
            if (level % Lead == 0 && level - fifth > Lead)
                return true;
        return false;
    }

    /// <summary>The highest level of the hero's tier and division.</summary>
    static int CapOf(ItemInstance hero) =>
        ConfigTables
            .ConfigHeroLevelCap.GetConfigByHeroTierAndDivision(PFHero.GetTier(hero), PFHero.GetDivision(hero))
            ?.levelCap
        ?? 0;
}
