/*
 * Runs the slots that lend heroes a shared level, and the strengthen blessing that later changes
 * how this level is found. The request handlers first call Shop, which refuses while the feature
 * is locked, adds the slots that are free by now and returns the block holding slots, cooldowns
 * and blessing steps. Handlers that name a slot then pass its index to OwnedSlot. The shared level
 * is not written to the heroes here: LevelOf works it out anew through SourcesOf.
 */
namespace Ombrelis.Server.Features;

/// <summary>
/// Resonance slots: every hero in one takes the shared resonance level, that of the fifth of the player's best heroes,
/// or under the strengthen blessing 240 and one more for every ten steps.
/// </summary>
[Handlers]
static class Resonance
{
    public const int MostSlots = 100;
    public static readonly TimeSpan Cooldown = TimeSpan.FromHours(24);
    const int SourceHeroes = 5;
    const int BlessingBaseLevel = 240;

    /// <summary>Once the campaign opens the resonance, the slots that the table prices at nothing are the player's.</summary>
    [On(Moment.Settle)]
    static void GiveFreeSlots(Player player)
    {
        if (!IsOpen(player))
            return;
        var shop = player.Blocks.Shop.shopResonate;
        // The row looked up is one past the slots owned: with 2 slots, row 3 decides. The loop
        // ends at the first row with a blessing price, at a missing row or at MostSlots.
        while (
            (shop.slotData?.Count ?? 0) < MostSlots
            && ConfigTables.configResonate.GetConfigBySlot((shop.slotData?.Count ?? 0) + 1) is { requireBlessing: <= 0 }
        )
            (shop.slotData ??= []).Add(new());
    }

    static HeroResonateResponse Put(Player player, HeroResonateRequest request)
    {
        var shop = Shop(player);
        var slot = OwnedSlot(shop, request.slot);
        Refuse.Unless(string.IsNullOrEmpty(slot.heroInstanceId), SLOT_RESONATE_CONTAIN_HERO);
        Refuse.If(UtcTime.Now < slot.nextReset, SLOT_RESONATE_COOLDOWN);
        var hero = player.Inventory.Require(request.heroInstanceId, PFConstants.CLASS_HERO, HERO_INSTANCE_NOT_EXIST);
        // A hero already lent its level by another slot, or one of those who give the level, cannot resonate.
        Refuse.If(shop.IsHeroResonating(hero.ItemInstanceId), HERO_HAD_RESONATED);
        // Under the strengthen blessing SourcesOf returns an empty list, so this check refuses
        // nobody.
        Refuse.If(
            SourcesOf(player, out _).Exists(source => source.ItemInstanceId == hero.ItemInstanceId),
            HERO_LEVEL_IN_RESONATING
        );
        (slot.heroInstanceId, slot.nextReset) = (hero.ItemInstanceId, default);
        return new(request) { level = LevelOf(player) };
    }

    static HeroRemoveResonatedResponse Remove(Player player, HeroRemoveResonatedRequest request)
    {
        var slot = OwnedSlot(Shop(player), request.slot);
        Refuse.If(string.IsNullOrEmpty(slot.heroInstanceId), SLOT_RESONATE_EMPTY_HERO);
        (slot.heroInstanceId, slot.nextReset) = (null, UtcTime.Now + Cooldown);
        return new(request);
    }

    static BuySlotResonateResponse Buy(Player player, BuySlotResonateRequest request)
    {
        var shop = Shop(player);
        var owned = shop.slotData!.Count;
        // Shop has just given the free slots, so a row found here has a blessing price above zero.
        var row = owned < MostSlots ? ConfigTables.configResonate.GetConfigBySlot(owned + 1) : null;
        Refuse.If(row is null, MAX_SLOT_RESONATE);
        switch (request.buyType)
        {
            case ResonateBuyType.BLESSING_ESSENCE:
                player.Wallet.Spend(PFConstants.BLESSING_ESSENCE, row!.requireBlessing);
                break;
            case ResonateBuyType.GEM:
                // The gem price follows the count of earlier gem purchases, not the slots owned,
                // so it is read before that count goes up.
                player.Wallet.Spend(PFConstants.GEM, ConfigResonate.GetCostByGem(shop.countBoughtByGem));
                shop.countBoughtByGem++;
                break;
            default:
                throw new Refusal(BUY_SLOT_RESONATE_INVALID);
        }
        shop.slotData.Add(new());
        // The count was taken before the purchase, so it is the zero-based index of the new slot:
        // with 7 owned, row 8 is priced and 7 is returned.
        return new(request) { slotUnlocked = owned };
    }

    static RefreshSlotResonateResponse Refresh(Player player, RefreshSlotResonateRequest request)
    {
        var slot = OwnedSlot(Shop(player), request.idx);
        var left = (int)(slot.nextReset - UtcTime.Now).TotalSeconds;
        Refuse.Unless(string.IsNullOrEmpty(slot.heroInstanceId) && left >= 1, WRONG_REQUEST);
        // Charged by hours begun: 3599 seconds left count as 1 hour, 3600 as 2.
        player.Wallet.Spend(PFConstants.GEM, GameFormula.GetGemCostRefreshSlotResonate(left / 3600 + 1));
        slot.nextReset = default;
        return new(request);
    }

    static OpenStrengthenBlessingResponse OpenStrengthen(Player player, OpenStrengthenBlessingRequest request)
    {
        var shop = Shop(player);
        Refuse.If(shop.IsOpenedStrengthenBlessing, WRONG_REQUEST);
        Refuse.Unless(
            GameShareUtils.CanOpenStrengthenBlessing(player.Inventory.ForFormulas(), ConfigTables.configHero, []),
            HERO_NOT_ENOUGH_LEVEL
        );
        shop.strengthBlessing = 1;
        // The stage opens with every slot ready to take a hero.
        foreach (var slot in shop.slotData!)
            if (string.IsNullOrEmpty(slot.heroInstanceId))
                slot.nextReset = default;
        return new(request);
    }

    static StrengthenBlessingResponse Strengthen(Player player, StrengthenBlessingRequest request)
    {
        var shop = Shop(player);
        Refuse.Unless(shop.IsOpenedStrengthenBlessing, LOCK_FEATURE);
        var steps = shop.levelStrengthen;
        // The request must name the stored step and the one after it, so a step already carried
        // out is refused when sent again.
        Refuse.Unless(request.currentLevel == steps && request.uptoLevel == steps + 1, WRONG_REQUEST);
        // Ten steps make one level: at 25 steps the level is 242, and the step from 29 to 30
        // completes a block and makes it 243.
        var level = BlessingBaseLevel + steps / 10;
        var completesBlock = (steps + 1) % 10 == 0;
        // The shared level may not pass the limit that the player's Ultimate heroes set.
        var limit = GameShareUtils.GetLevelLimitStrengthenBlessing(
            player.Inventory.ForFormulas(),
            ConfigTables.configHero
        );
        // Only a step that raises the level is held to the limit: with a limit of 241, step 19
        // passes and step 20, which would give 242, is refused.
        Refuse.If(completesBlock && level + 1 > limit, HERO_NOT_ENOUGH_LEVEL);
        // The row is that of the level before the step, so the ten steps of a block share one
        // price; only the tenth also costs essence.
        var cost =
            ConfigTables.ConfigStrengthenBlessing.GetConfigByLevel(level) ?? throw new Refusal(HERO_NOT_ENOUGH_LEVEL);
        player.Wallet.Spend(PFConstants.GOLD, cost.Gold);
        player.Wallet.Spend(PFConstants.HERO_EXP, cost.HeroExp);
        if (completesBlock)
            player.Wallet.Spend(PFConstants.HERO_ESSENCE, cost.HeroEssence);
        shop.levelStrengthen = steps + 1;
        return new(request);
    }

    static bool IsOpen(Player player) =>
        ConfigFeatureUnlock.IsUnlocked(GameFeature.Resonate, player.Stage, player.VipLevel);

    static ShopResonate Shop(Player player)
    {
        Refuse.Unless(IsOpen(player), LOCK_FEATURE);
        GiveFreeSlots(player);
        var shop = player.Blocks.Shop.shopResonate;
        // Past this check slotData holds at least one slot, which callers rely on when they use it
        // without a null test.
        Refuse.If(shop.slotData is not { Count: > 0 }, HERO_RESONATE_DATA_INVALID);
        return shop;
    }

    static PFShopSlotResonate OwnedSlot(ShopResonate shop, int index)
    {
        Refuse.Unless(index >= 0 && index < shop.slotData!.Count, SLOT_RESONATE_NOT_UNLOCKED);
        return shop.slotData[index];
    }

    /// <summary>The heroes whose level the slots share: none under the strengthen blessing.</summary>
    static List<ItemInstance> SourcesOf(Player player, out int level)
    {
        var shop = player.Blocks.Shop.shopResonate;
        var sources = GameShareUtils.GetHeroesHighestLevel(
            player.Inventory.ForFormulas(),
            ConfigTables.configHero,
            SourceHeroes,
            out level,
            shop
        );
        // Only the list is emptied; level keeps the value the formula gave, which LevelOf needs
        // under the blessing too.
        return shop.IsOpenedStrengthenBlessing ? [] : sources;
    }

    /// <summary>The level every resonated hero of the player's takes.</summary>
    public static int LevelOf(Player player)
    {
        SourcesOf(player, out var level);
        return level;
    }
}
