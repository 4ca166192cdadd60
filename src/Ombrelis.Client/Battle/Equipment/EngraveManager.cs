namespace Ombrelis.Battle;

/// <summary>The engravings of the player's heroes.</summary>
public sealed partial class EngraveManager
{
    const string RelicShard = "ITEM_RELIC_SHARD";
    const string RelicCore = "ITEM_RELIC_CORE";

    /// <summary>Whether one of the hero's first eight open nodes can be raised with the relic items still free.</summary>
    public static bool IsCanUpgradeEngraveHero(string? heroInstanceId, ConfigHeroRecord hero)
    {
        if (HeroItem(heroInstanceId) is not { } item || PlayerMe is not { } player)
            return false;
        var (tier, division) = (PFHero.GetTier(item), PFHero.GetDivision(item));
        if (tier < 5 || (tier == 5 && division < 1))
            return false;
        var total = GetTotalLevel(item);
        if (total is >= 80 and <= 100 && total == Cap(hero))
            return false;
        if (GameConfigManager.configEngraveHeroes.GetConfigByName(item.ItemId) is not { } tree)
            return false;
        var levels = PFHero.GetEngraveLevels(item);
        for (var node = 1; node <= 8; node++)
        {
            if (!levels.TryGetValue(node, out var level))
                continue;
            var isMajor = tree.GetConfigById(node)?.bonus.Count > 8;
            if (GameConfigManager.configRelic.GetItemRequire(level + 1, isMajor) is not [var cost, ..])
                continue;
            var free = cost.itemId switch
            {
                RelicShard => player.Inventory.NumItemRelicShard,
                RelicCore => player.Inventory.NumItemRelicCore,
                _ => 0,
            };
            if (free >= cost.quantity)
                return true;
        }
        return false;
    }

    /// <summary>Demons and gods engrave up to 100, the others up to 80.</summary>
    static int Cap(ConfigHeroRecord hero) => hero._Race is ERace.Demon or ERace.God ? 100 : 80;
}
