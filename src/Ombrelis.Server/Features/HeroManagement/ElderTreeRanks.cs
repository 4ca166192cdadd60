/*
 * Raises and resets the levels kept in the player's ElderTree block. RankUp lifts either the
 * general tree or one class branch by a single level per call and takes the price from the
 * inventory. Reset sets a branch to zero and grants its essence back. For branches, ClassOf turns
 * the requested type into a class, GetLevelByClass reads the level and SetLevel writes the
 * matching field.
 */
namespace Ombrelis.Server.Features;

/// <summary>
/// The elder tree's ranks: the general tree grows on holy droplets, each class branch on twisted essence once the
/// tree has grown far enough, and a branch can be cut back to nothing for its essence.
/// </summary>
[Handlers]
static class ElderTreeRanks
{
    public const int ClassUnlockTreeLevel = 15;
    public const int ClassUnlockStage = 1300;

    // A class branch stays at least this many ranks below the general tree.
    public const int ClassBelowTree = 10;

    static ElderTreeRankUpResponse RankUp(Player player, ElderTreeRankUpRequest request)
    {
        Refuse.Unless(
            ConfigFeatureUnlock.IsUnlocked(GameFeature.ElderTree, player.Stage, player.VipLevel),
            LOCK_FEATURE
        );
        var tree = player.Blocks.ElderTree;
        if (request.levelType == ElderTreeLevelType.LEVEL_TREE)
        {
            var table = ConfigTables.ConfigElderTreeLevel;
            Refuse.If(table.IsMaxLevel(tree.levelTree), ELDER_TREE_MAX_RANK);
            // The price stands in the row of the current level, so it must be read before the
            // increment: going from 4 to 5 pays what row 4 asks.
            player.Inventory.Consume(nameof(ItemRewardType.HOLY_DROPLET), CostOf(table, tree.levelTree));
            tree.levelTree++;
            return new(request);
        }

        var heroClass = ClassOf(request.levelType);
        var level = tree.GetLevelByClass(heroClass);
        var branch = ConfigTables.ConfigElderTreeClassLevel;
        // Both conditions must hold: a tree at level 15 is still locked at stage 1299.
        Refuse.If(tree.levelTree < ClassUnlockTreeLevel || player.Stage < ClassUnlockStage, LOCK_FEATURE);
        // With the tree at 15 the limit is 5: a branch at 4 may rise to 5, and a branch at 5 is
        // refused until the tree grows.
        Refuse.If(level >= tree.levelTree - ClassBelowTree, ELDER_TREE_LEVEL_TREE_INVALID);
        Refuse.If(branch.IsMaxLevel(level), ELDER_TREE_MAX_LEVEL_CLASS);
        player.Inventory.Consume(nameof(ItemRewardType.TWISTED_ESSENCE), CostOf(branch, level));
        SetLevel(tree, heroClass, level + 1);
        return new(request);
    }

    /// <summary>A reset item pays when the player has one, else the gems; all the essence the branch took comes back.</summary>
    static ElderTreeResetRankResponse Reset(Player player, ElderTreeResetRankRequest request)
    {
        var tree = player.Blocks.ElderTree;
        var heroClass = ClassOf(request.levelType);
        var level = tree.GetLevelByClass(heroClass);
        // An empty branch has nothing to give back, so it is refused before the item or the gems
        // are taken.
        Refuse.If(level < 1, ELDER_TREE_LEVEL_RESET_INVALID);

        var resetItem = nameof(ItemRewardType.RESET_ELDER_TREE);
        if (player.Inventory.Count(resetItem) > 0)
            player.Inventory.Consume(resetItem, 1);
        else
            player.Wallet.Spend(PFConstants.GEM, GameFormula.GemCostResetElderTree);

        GiftPack refund = new();
        // Uses the level read at the start, so the refund does not depend on when the branch is
        // set to zero.
        refund.AddItem(
            ItemRewardType.TWISTED_ESSENCE,
            ConfigTables.ConfigElderTreeClassLevel.GetTotalCostRequireByLevel(level)
        );
        SetLevel(tree, heroClass, 0);
        // The same pack is granted and sent in the response, so the client shows what was really
        // added.
        player.Grant(refund);
        return new(request) { giftPack = refund };
    }

    /// <summary>
    /// Serves the general and the class table alike. A level without a row has no price, so the
    /// rank-up is refused rather than given for free.
    /// </summary>
    static int CostOf(ConfigElderTreeLevel table, int level) =>
        table.GetConfigByLevel(level)?.expRequired ?? throw new Refusal(ELDER_TREE_MAX_RANK);

    /// <summary>
    /// LEVEL_TREE has no arm here. RankUp handles it before calling, and Reset refuses it, so the
    /// general tree cannot be reset.
    /// </summary>
    static EClass ClassOf(ElderTreeLevelType type) =>
        type switch
        {
            ElderTreeLevelType.LEVEL_ASSASSIN => EClass.Assassin,
            ElderTreeLevelType.LEVEL_KNIGHT => EClass.Knight,
            ElderTreeLevelType.LEVEL_MAGE => EClass.Mage,
            ElderTreeLevelType.LEVEL_RANGER => EClass.Ranger,
            ElderTreeLevelType.LEVEL_SUPPORTER => EClass.Supporter,
            ElderTreeLevelType.LEVEL_WARRIOR => EClass.Warrior,
            _ => throw new Refusal(ELDER_TREE_TYPE_INVALID),
        };

    /// <summary>
    /// The default arm writes the warrior's level. ClassOf yields only the six classes handled
    /// here, so nothing else reaches it; a class added there needs its own case, or it would
    /// overwrite the warrior's.
    /// </summary>
    static void SetLevel(KeyElderTree tree, EClass heroClass, int level)
    {
        switch (heroClass)
        {
            case EClass.Assassin:
                tree.levelAssassin = level;
                break;
            case EClass.Knight:
                tree.levelKnight = level;
                break;
            case EClass.Mage:
                tree.levelMage = level;
                break;
            case EClass.Ranger:
                tree.levelRanger = level;
                break;
            case EClass.Supporter:
                tree.levelSupporter = level;
                break;
            default:
                tree.levelWarrior = level;
                break;
        }
    }
}
