namespace Ombrelis.Server.Features;

/// <summary>
/// Engraves a hero: the batch names one node for each level gained, in the order pressed, and the server raises them
/// one after another with the caps, the parent nodes and the relic prices, or refuses the whole batch.
/// </summary>
[Handlers]
static class Engraving
{
    /// <summary>Longer than any hero's tree can ever grow, so that a batch cannot make the server work for nothing.</summary>
    const int LongestBatch = 100;

    static EngvareHeroResponse Engrave(Player player, EngvareHeroRequest request)
    {
        var nodes = request.nodeIndex ?? [];
        Refuse.If(nodes.Count is 0 or > LongestBatch, PARAM_INVALID);
        Refuse.Unless(
            ConfigFeatureUnlock.IsUnlocked(GameFeature.EngraveSystem, player.Stage, player.VipLevel),
            LOCK_FEATURE
        );
        var hero = player.Inventory.Require(request.heroInstanceId, PFConstants.CLASS_HERO, HERO_INSTANCE_NOT_EXIST);
        var row =
            ConfigTables.configHero.GetConfigRecordByCatalogId(hero.ItemId) ?? throw new Refusal(HERO_CONF_NOT_EXIST);
        var tree = ConfigTables.configEngraveHeroes.GetConfigByName(hero.ItemId) ?? throw new Refusal(PARAM_INVALID);
        // The engrave screen opens from Ultimate+ on.
        Refuse.Unless(
            PFHero.GetTier(hero) >= (int)ItemRarity.Ultimate && PFHero.GetDivision(hero) >= 1,
            HERO_NOT_ENOUGH_LEVEL
        );

        var levels = PFHero.GetEngraveLevels(hero);
        foreach (var node in nodes)
        {
            var (cost, refusal) = EngraveRules.Raise(row, tree, ConfigTables.configRelic, levels, node);
            Refuse.If(refusal == EngraveRefusal.NoSuchNode, PARAM_INVALID);
            Refuse.If(refusal == EngraveRefusal.ParentTooLow, ENGRAVE_NODE_PARENT_NOT_ENOUGH_LEVEL);
            Refuse.If(refusal == EngraveRefusal.AtCap, ENGRAVE_NODE_LIMIT_LEVEL);
            foreach (var item in cost!)
                player.Inventory.Consume(item.itemId ?? "", item.quantity);
        }
        PFHero.SetEngrave(hero, Json.Write(levels));
        return new(request);
    }
}
