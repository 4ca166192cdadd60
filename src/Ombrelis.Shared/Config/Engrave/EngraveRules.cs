namespace Share.Configs;

/// <summary>
/// How one engrave level is gained: the node must be open, below the cap of the total's band and paid for. The server
/// re-runs every level of a batch with these rules; the engrave screen previews with its own lighter copy.
/// </summary>
public static class EngraveRules
{
    /// <summary>More bonus steps than this make a major node.</summary>
    public const int MinorLevels = 8;

    public static bool IsMajor(ConfigEngraveHeroRecord node) => node.bonus.Count > MinorLevels;

    /// <summary>Demons, gods and awakened heroes may go past a total of 80.</summary>
    public static bool MayPass80(ConfigHeroRecord hero) =>
        hero._Race is ERace.Demon or ERace.God || hero.name.Contains("awaken", StringComparison.OrdinalIgnoreCase);

    /// <summary>The highest total engrave level the hero can reach.</summary>
    public static int TotalCap(ConfigHeroRecord hero) => MayPass80(hero) ? 100 : 80;

    /// <summary>The level a node may not pass while the total is in its band; 0 when no node may rise.</summary>
    public static int NodeCap(ConfigHeroRecord hero, int total, bool isMajor) =>
        total switch
        {
            < 30 => isMajor ? 5 : 3,
            < 60 => isMajor ? 10 : 6,
            < 80 => isMajor ? 15 : 7,
            _ when total >= TotalCap(hero) || !MayPass80(hero) => 0,
            _ => isMajor ? 20 : 8,
        };

    /// <summary>The level at which a node opens its children.</summary>
    public static int OpeningLevel(ConfigEngraveHeroRecord node) => IsMajor(node) ? 5 : 3;

    /// <summary>The root is always open; another node once it has been opened, or once a parent reaches its opening level.</summary>
    public static bool IsOpen(ConfigEngraveHero tree, Dictionary<int, int> levels, int node) =>
        node == 1
        || levels.ContainsKey(node)
        || tree.GetConfigParentsByIdNode(node)
            .Exists(parent => levels.GetValueOrDefault(parent.id, -1) >= OpeningLevel(parent));

    public static int Total(Dictionary<int, int> levels) => levels.Values.Sum();

    /// <summary>
    /// Raises the node by one level in the map and gives what that level costs, or gives the reason it cannot rise and
    /// leaves the map as it was. Children open as the node reaches its opening level.
    /// </summary>
    public static (List<CustomItemReward>? Cost, EngraveRefusal Refusal) Raise(
        ConfigHeroRecord hero,
        ConfigEngraveHero tree,
        ConfigRelic prices,
        Dictionary<int, int> levels,
        int nodeId
    )
    {
        if (tree.GetConfigById(nodeId) is not { } node)
            return (null, EngraveRefusal.NoSuchNode);
        if (!IsOpen(tree, levels, nodeId))
            return (null, EngraveRefusal.ParentTooLow);
        var level = levels.GetValueOrDefault(nodeId);
        var isMajor = IsMajor(node);
        if (level >= node.bonus.Count || level >= NodeCap(hero, Total(levels), isMajor))
            return (null, EngraveRefusal.AtCap);
        if (prices.GetItemRequire(level + 1, isMajor) is not { Count: > 0 } cost)
            return (null, EngraveRefusal.AtCap);
        levels[nodeId] = level + 1;
        if (level + 1 >= OpeningLevel(node))
            foreach (var child in tree.GetConfigChildsByIdNode(nodeId))
                if (child is not null)
                    levels.TryAdd(child.id, 0);
        return (cost, EngraveRefusal.None);
    }
}

public enum EngraveRefusal
{
    None,
    NoSuchNode,
    ParentTooLow,
    AtCap,
}
