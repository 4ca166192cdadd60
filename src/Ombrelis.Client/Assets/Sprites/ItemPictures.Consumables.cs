using static global::ItemConsumableType;

namespace Ombrelis.Assets;

public static partial class ItemPictures
{
    /// <summary>Consumables are always framed.</summary>
    public static string? Of(ItemConsumableType type) =>
        type switch
        {
            GOLD_2_HOURS => "img_gold_2h_frame",
            GOLD_6_HOURS => "img_gold_6h_frame",
            GOLD_8_HOURS => "img_gold_8h_frame",
            GOLD_24_HOURS => "img_gold_24h_frame",
            HERO_EXP_2_HOURS => "img_hero_exp_2h_frame",
            HERO_EXP_6_HOURS or HERO_EXP_8_HOURS => "img_hero_exp_6h_frame",
            HERO_EXP_24_HOURS => "img_hero_exp_24h_frame",
            HERO_ESSENCE_2_HOURS => "img_hero_essence_2h_frame",
            HERO_ESSENCE_6_HOURS or HERO_ESSENCE_8_HOURS => "img_hero_essence_6h_frame",
            HERO_ESSENCE_24_HOURS => "img_hero_essence_24h_frame",
            >= LARGE_AFK_REWARD_CHEST_2_HOURS and <= LARGE_AFK_REWARD_CHEST_24_HOURS =>
                "img_large_afk_reward_chest_frame",
            RARE_SHARD
            or RARE_ELF_SHARD
            or RARE_BEAST_SHARD
            or RARE_GOBLIN_SHARD
            or RARE_HUMAN_SHARD
            or RARE_UNDEAD_SHARD
            or RARE_GOD_SHARD
            or RARE_DEMON_SHARD => "img_rare_soulstone_frame",
            EPIC_SHARD
            or EPIC_ELF_SHARD
            or EPIC_BEAST_SHARD
            or EPIC_GOBLIN_SHARD
            or EPIC_HUMAN_SHARD
            or EPIC_UNDEAD_SHARD
            or EPIC_GOD_SHARD
            or EPIC_DEMON_SHARD => "img_epic_soulstone_frame",
            LEGENDARY_SHARD => "img_legendary_soulstone_frame",
            SUPER_EPIC_SHARD => "img_super_epic_soulstone_frame",
            (>= RARE_ELF_CARD and <= RARE_UNDEAD_CARD) or HERO_RARE_CARD => "img_rare_card_frame",
            (>= EPIC_BEAST_CARD and <= EPIC_UNDEAD_CARD) or HERO_EPIC_CARD => "img_epic_card_frame",
            HERO_LEGENDARY_CARD => "img_legendary_card_frame",
            HERO_CHOICE_RARE_CARD => "img_rare_card_all_frame",
            HERO_CHOICE_EPIC_CARD => "img_epic_card_all_frame",
            HERO_CHOICE_LEGENDARY_CARD => "img_legendary_card_all_frame",
            CHEST_FORTUNE => "img_fortuna_chest_frame",
            ITEM_CHOICE_CHEST or CHEST => "img_item_choice_chest_frame",
            ITEM_SIGIL => "img_item_sigil_frame_new",
            ITEM_EMBLEM => "img_emblem_chest_frame",
            ITEM_CAKE => "icon_cake",
            ITEM_CAKE_CHOICE_CHEST => "img_chest_hpbd_frame",
            ITEM_CANDY => "img_candy_frame",
            ITEM_GACHA => "icon_gacha",
            ITEM_GACHA_PIECE => "icon_gacha_piece",
            ITEM_RELIC_SHARD => "icon_relic_shard",
            ITEM_RELIC_CORE => "icon_relic_core",
            SHARD_CHEST_AWAKEN => "img_shard_chest_awaken_frame",
            _ => null,
        };
}
