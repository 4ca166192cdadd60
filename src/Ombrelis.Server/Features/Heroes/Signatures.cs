using static Share.PlayFabShare.Models.PFConstants;

namespace Ombrelis.Server.Features;

/// <summary>
/// Activating a hero's signature and raising it one level at a time, for emblems. The stored level decides the step;
/// a race emblem that is short is made up from emblem chests.
/// </summary>
[Handlers]
static class Signatures
{
    const string Regular = nameof(ItemRewardType.EMBLEM_REGULAR);
    const string Super = nameof(ItemRewardType.EMBLEM_SUPER);
    const string Chest = nameof(ItemConsumableType.ITEM_EMBLEM);

    static SignatureLevelUpResponse LevelUp(Player player, SignatureLevelUpRequest request)
    {
        var hero = player.Inventory.Require(request.heroInstanceId, CLASS_HERO, HERO_INSTANCE_NOT_EXIST);
        var row =
            ConfigTables.configHero.GetConfigRecordByCatalogId(hero.ItemId) ?? throw new Refusal(CONFIG_NOT_EXIST);
        var signature = ConfigTables.ConfigSignatureItem.GetConfigById(row.id);
        Refuse.Unless(signature is { enable: true }, LOCK_FEATURE);
        Refuse.Unless(
            GameFormula.IsHeroCanUnlockSignature((ItemRarity)PFHero.GetTier(hero), PFHero.GetDivision(hero)),
            SIGNATURE_HERO_RARITY_INVALID
        );

        var next = PFHero.GetSignatureLevel(hero) + 1;
        Refuse.Unless(request.uptoLevel == next, PARAM_INVALID);
        Refuse.If(next > (int)signature!.maxLevel, SIGNATURE_LEVEL_CAP);
        var price = PriceOf(next) ?? throw new Refusal(CONFIG_NOT_EXIST);

        Pay(player, price, row._Race);
        PFHero.SetSignature(hero, next);
        return new(request);
    }

    /// <summary>The row of exactly this level: the table's own lookup would clamp a level past its end.</summary>
    static ConfigSignatureEnhanceRecord? PriceOf(int level) =>
        ConfigTables.ConfigSignatureEnhance.Records.Find(row => row.lv == level);

    /// <summary>A step costs emblems of the first kind its row asks for: regular, super, then the hero's race.</summary>
    static void Pay(Player player, ConfigSignatureEnhanceRecord price, ERace race)
    {
        if (price.regular > 0)
            player.Inventory.Consume(Regular, price.regular, SIGNATURE_NOT_ENOUGH_RESOURCE);
        else if (price.super > 0)
            player.Inventory.Consume(Super, price.super, SIGNATURE_NOT_ENOUGH_RESOURCE);
        else if (price.mighty > 0)
            PayRace(player, price.mighty, race);
    }

    static void PayRace(Player player, int count, ERace race)
    {
        Refuse.If(race == ERace.None, SIGNATURE_NOT_ENOUGH_RESOURCE);
        var emblem = "EMBLEM_" + race.ToString().ToUpperInvariant();
        var own = Math.Min(count, player.Inventory.Count(emblem));
        player.Inventory.Consume(emblem, own, SIGNATURE_NOT_ENOUGH_RESOURCE);
        player.Inventory.Consume(Chest, count - own, SIGNATURE_NOT_ENOUGH_RESOURCE);
    }
}
