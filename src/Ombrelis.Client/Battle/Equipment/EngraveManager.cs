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

    /// <summary>
    /// Raises a node by one on the hero item while the upgrade is on its way to the server, and reserves its relic items.
    /// The callback hears only of an upgrade that happened; a locked, capped or unaffordable node leaves the item as it was.
    /// </summary>
    public static ItemInstance? VitrualUpgradeEngraveHero(ItemInstance? hero, int idNode, System.Action<bool>? callback)
    {
        if (hero is null)
            return null;
        var levels = PFHero.GetEngraveLevels(hero);
        if (
            GameConfigManager.configHero.GetConfigRecordByCatalogId(hero.ItemId) is not { } row
            || GameConfigManager.configEngraveHeroes.GetConfigByName(hero.ItemId) is not { } tree
            || tree.GetConfigById(idNode) is not { } node
        )
            return hero;
        if (!levels.ContainsKey(idNode))
        {
            if (IsLocked(tree, levels, idNode))
                return hero;
            levels[idNode] = 0;
        }
        var isMajor = node.bonus.Count >= 9;
        if (IsAtCap(row, Total(levels), levels[idNode], isMajor))
            return hero;
        var level = levels[idNode] + 1;
        if (GameConfigManager.configRelic.GetItemRequire(level, isMajor) is not [var cost, ..] || !Reserve(cost))
            return hero;
        levels[idNode] = level;
        if (level >= (isMajor ? 5 : 3))
            foreach (var child in tree.GetConfigChildsByIdNode(idNode))
                if (child is not null)
                    levels.TryAdd(child.id, 0);
        PFHero.SetEngrave(hero, Json.Write(levels));
        callback?.Invoke(true);
        return hero;
    }

    /// <summary>A node opens only once every listed parent has grown past its own opening level.</summary>
    static bool IsLocked(ConfigEngraveHero tree, Dictionary<int, int> levels, int idNode)
    {
        foreach (var parent in tree.GetConfigParentsByIdNode(idNode))
            if (levels.TryGetValue(parent.id, out var level) && (level <= 2 || (parent.bonus.Count >= 9 && level <= 4)))
                return true;
        return false;
    }

    /// <summary>Each band of the total caps a node; past 80 only demons, gods and awakened heroes go on.</summary>
    static bool IsAtCap(ConfigHeroRecord hero, int total, int level, bool isMajor)
    {
        var cap = total switch
        {
            < 30 => isMajor ? 5 : 3,
            < 60 => isMajor ? 10 : 6,
            < 80 => isMajor ? 15 : 7,
            <= 100 => isMajor ? 20 : 8,
            _ => int.MaxValue,
        };
        var mayPass80 =
            hero._Race is ERace.Demon or ERace.God || hero.name.Contains("awaken", StringComparison.OrdinalIgnoreCase);
        return level == cap || (total is >= 80 and <= 100 && !mayPass80);
    }

    static bool Reserve(CustomItemReward cost)
    {
        if (PlayerMe?.Inventory is not { } inventory)
            return false;
        switch (cost.itemId)
        {
            case RelicShard when inventory.NumItemRelicShard < cost.quantity:
            case RelicCore when inventory.NumItemRelicCore < cost.quantity:
                return false;
            case RelicShard:
                inventory.NumItemRelicShardOnQueue += cost.quantity;
                return true;
            case RelicCore:
                inventory.NumItemRelicCoreOnQueue += cost.quantity;
                return true;
            default:
                return true;
        }
    }
}
