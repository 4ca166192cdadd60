/*
 * Melts divine runes into obsidian ore and stores the player's on/off settings. Recycle removes
 * the listed runes one by one while adding up their ore, then grants the total as one item; the
 * amount comes from each rune's rarity in the rune table. ChangeSetting only writes a flag and
 * melts nothing itself.
 */
using Share.APIServer.Request.RuneDivine;
using static Share.PlayFabShare.Models.PFConstants;

namespace Ombrelis.Server.Features;

/// <summary>
/// Divine runes melted down for ore, and the player's common switches: which runes to melt as they arrive, retiring
/// heroes and rolling the gacha by themselves.
/// </summary>
[Handlers]
static class RuneRecycling
{
    static RuneDivineRecycleResponse Recycle(Player player, RuneDivineRecycleRequest request)
    {
        var ids = request.listItem ?? [];
        Refuse.If(ids.Count == 0, PARAM_INVALID);
        // Each id must name a different rune, so that none is paid for twice.
        Refuse.If(ids.Distinct().Count() != ids.Count, DUPLICATE_PARAMS);
        var worn = player.Blocks.EquippedGear;
        var ore = 0;
        foreach (var id in ids)
        {
            var rune = player.Inventory.Require(id, CLASS_RUNE_DIVINE);
            // One equipped rune refuses the whole list, not just that rune.
            Refuse.If(worn.HasRuneEquipped(id), PARAM_INVALID);
            ore += OreOf(rune);
            player.Inventory.Remove(rune);
        }
        GiftPack melted = new();
        // An immortal rune and two epic ones give 150 + 10 + 10 = 170 ore.
        melted.AddItem(ItemRewardType.OBSIDIAN_ORE, ore);
        return new(request) { giftPack = player.Grant(melted) };
    }

    static UpdateCommonSettingResponse ChangeSetting(Player player, UpdateCommonSettingRequest request)
    {
        // Exactly these two texts are accepted; null, "true" or "01" is refused.
        Refuse.Unless(request.value is "0" or "1", PARAM_INVALID);
        var (on, runes) = (request.value == "1", player.Blocks.Shop.shopRuneDivine);
        switch (request.settingCommonType)
        {
            // Kept as a statistic of 1 or 0, while the other settings are booleans in the Shop
            // block.
            case SettingCommonType.AUTORETIRE:
                player.Statistics[STAT_AUTO_RETIRE] = on ? 1 : 0;
                break;
            case SettingCommonType.AUTOGACHAEVENT:
                player.Blocks.Shop.shopGacha.isAutoRollEndEvent = on;
                break;
            case SettingCommonType.AUTO_RECYCLE_RUNE_DIVINE_EPIC:
                runes.recylceEpic = on;
                break;
            case SettingCommonType.AUTO_RECYCLE_RUNE_DIVINE_LEGEND:
                runes.recylceLegend = on;
                break;
            case SettingCommonType.AUTO_RECYCLE_RUNE_DIVINE_IMMOTAL:
                runes.recylceImmotal = on;
                break;
            default:
                throw new Refusal(PARAM_INVALID);
        }
        return new(request);
    }

    /// <summary>The ore of one rune, by its rarity; a rune whose row is gone gives the least.</summary>
    static int OreOf(ItemInstance rune)
    {
        // Missing custom data, a missing id or one that is not a number is looked up as row 0; if
        // the table has no such row, the rune counts as epic.
        var id = int.TryParse(rune.CustomData?.GetValueOrDefault("id"), out var row) ? row : 0;
        return OreOf(ConfigTables.ConfigRuneItem.GetConfigByID(id)?.Rarity ?? RuneItemRarity.EPIC);
    }

    /// <summary>
    /// Rarities other than the two named give 10.
    /// </summary>
    public static int OreOf(RuneItemRarity rarity) =>
        rarity switch
        {
            RuneItemRarity.IMMORTAL => 150,
            RuneItemRarity.LEGENDARY => 50,
            _ => 10,
        };
}
