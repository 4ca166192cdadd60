using static Share.PlayFabShare.Models.PFConstants;

namespace Ombrelis.Server.Features;

/// <summary>Raising a hero's level with gold, hero experience and essence, within the cap of its tier.</summary>
[Handlers]
static class HeroLevels
{
    const int TopLevel = 240;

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

        var costs = GameConfigManager.ConfigLevelUpHeroRequire;
        Refuse.If(costs.GetConfigByLevel(request.uptoLevel) is null, CONFIG_NOT_EXIST);
        foreach (var currency in (string[])[GOLD, HERO_EXP, HERO_ESSENCE])
            player.Wallet.Spend(currency, costs.GetResourceRequiredFromToLevel(currency, level + 1, request.uptoLevel));
        PFHero.SetLevel(hero, request.uptoLevel);
        return new(request);
    }

    /// <summary>The highest level of the hero's tier and division.</summary>
    static int CapOf(ItemInstance hero) =>
        GameConfigManager
            .ConfigHeroLevelCap.GetConfigByHeroTierAndDivision(PFHero.GetTier(hero), PFHero.GetDivision(hero))
            ?.levelCap
        ?? 0;
}
