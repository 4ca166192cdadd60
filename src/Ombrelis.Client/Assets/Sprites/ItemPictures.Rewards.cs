/*
 * Turns a reward type into the names of its framed and bare pictures; no sprite is loaded here.
 * Rewards that stand for a currency go through the CurrencyType overload, so the currency and its
 * reward share one pair of names. The rest are spelled out, or, for the long runs of stones,
 * artifacts and emblems, built by Lower from the enum member's own name. InHeroAtlas sorts the
 * same types by where their pictures lie, and its artifact and emblem ranges match those of the
 * switch, so a new member of either has to fit both.
 */
using static global::ItemRewardType;
using static Ombrelis.Assets.ItemPicture;

namespace Ombrelis.Assets;

public static partial class ItemPictures
{
    /// <summary>The rewards whose pictures the hero atlas holds: the artifact items, their fragments and the emblems.</summary>
    public static bool InHeroAtlas(ItemRewardType type) =>
        type
            is (>= ZEUS_AEGIS and <= ZEUS_VIRTUEOFTHEFOREST)
                or (>= ZEUS_AEGIS_FRAGMENT and <= ZEUS_VIRTUEOFTHEFOREST_FRAGMENT)
                or (>= EMBLEM_BEAST and <= EMBLEM_UNDEAD)
                or EMBLEM_REGULAR
                or EMBLEM_SUPER
                or ARTIFACT_CLASS_FRAGMENT;

    /// <summary>
    /// Ranges compare the enum's numeric values, so a member added between two bounds joins that
    /// arm and needs a picture named after it. EMBLEM_BEAST gives img_emblem_beast_frame;
    /// ZEUS_AEGIS_FRAGMENT is lowered to zeus_aegis_fragment, loses its suffix and gives
    /// img_fragment_zeus_aegis_frame. Single puts one name in both forms, so those rewards keep the
    /// same picture even when the bare one is asked for. GO_SUBS, HX_SUBS, CC_SUBS and GP_SUBS
    /// borrow the picture of the currency beside them. A type without an arm gives null.
    /// </summary>
    public static ItemPicture? Of(ItemRewardType type) =>
        type switch
        {
            GEM => Of(CurrencyType.GEM),
            GOLD or GO_SUBS => Of(CurrencyType.GOLD),
            HERO_EXP or HX_SUBS => Of(CurrencyType.HERO_EXP),
            HERO_ESSENCE => Of(CurrencyType.HERO_ESSENCE),
            HERO_COIN => Of(CurrencyType.HERO_COIN),
            CHALLENGER_COIN or CC_SUBS => Of(CurrencyType.CHALLENGER_COIN),
            GLADIATOR_COIN => Of(CurrencyType.GLADIATOR_COIN),
            CLAN_COIN or GP_SUBS => Of(CurrencyType.CLAN_COIN),
            PLAYER_EXP => Single("icon_exp_new"),
            RARE_SHARD => Single("img_rare_soulstone_frame"),
            EPIC_SHARD => Single("img_epic_soulstone_frame"),
            LEGENDARY_SHARD => Single("img_legendary_soulstone_frame"),
            SUPER_EPIC_SHARD => Single("img_super_epic_soulstone_frame"),
            ENHANCE_TOKEN => Single("img_common_enhance_frame"),
            ENHANCE_TOKEN_EPIC => Single("img_epic_enhance_frame"),
            HERO_SCROLL_COMMON => new("img_summon_yellow_frame", "icon_summon_yellow"),
            HERO_SCROLL_SPECIAL => new("img_summon_blue_frame", "icon_summon_blue"),
            ARENA_TICKET => new("img_ticket_arena_frame", "icon_ticket_arena"),
            TOURNAMENT_TICKET => new("img_ticket_tournament_frame", "icon_ticket_tournament"),
            COLOSSEUM_TICKET => new("img_ticket_colosseum_frame", "icon_ticket_colosseum"),
            ELIXIR => new("img_elixir_frame", "img_item_elixir"),
            GRAND_SCROLL => Pair("img_scroll_grand_summon"),
            AWAKEN_SCROLL => Pair("img_scroll_awaken_summon"),
            RESET_SCROLL => Pair("img_reset_race"),
            RESET_ELDER_TREE => Pair("img_reset_elder_tree"),
            ITEM_BAIT => Pair("img_item_bait"),
            ITEM_SAVOUR => Pair("img_secret_spices"),
            ITEM_SECRET_SAVOUR => Pair("img_item_savour_secret"),
            TWISTED_ESSENCE => Pair("img_twisted_essence"),
            DUNGEON_TREASURE => Pair("img_dungeon_treasure"),
            PUMPKIN => new("img_pumpkin_frame_halloween", "img_pumpkin_halloween"),
            EVENT_COLLECT_KEY => Pair("img_collect_key"),
            GOLD_INGOT => Pair("img_gold_ingot"),
            PRESTIGE => Pair("img_prestige"),
            (>= ENHANCE_STONE_T1_K_W and <= ENHANCE_STONE_T2_A_R)
            or (>= ENHANCE_STONE_T3_K_W and <= ENHANCE_STONE_T4_A_R)
            or (>= ZEUS_AEGIS and <= ZEUS_VIRTUEOFTHEFOREST)
            or (>= EMBLEM_BEAST and <= EMBLEM_UNDEAD) => Single($"img_{Lower(type)}_frame"),
            >= ZEUS_AEGIS_FRAGMENT and <= ZEUS_VIRTUEOFTHEFOREST_FRAGMENT => Single(
                $"img_fragment_{Lower(type).Replace("_fragment", "")}_frame"
            ),
            EMBLEM_REGULAR => Single("img_regular_emblem_frame"),
            EMBLEM_SUPER => Single("img_super_emblem_frame"),
            ITEM_CROWN => Pair("img_crown_event"),
            ITEM_CAKE => Single("icon_cake"),
            ITEM_CANDY => Pair("img_candy"),
            ITEM_GLORIA => Pair("img_item_gloria"),
            ITEM_GACHA => Single("icon_gacha"),
            ITEM_GACHA_PIECE => Single("icon_gacha_piece"),
            ITEM_COLLECT_RUNE => Pair("img_collect_rune"),
            ITEM_RELIC_SHARD => new("icon_relic_shard", "icon_relic_shard_no_frame"),
            ITEM_RELIC_CORE => new("icon_relic_core", "icon_relic_core_no_frame"),
            ARTIFACT_CLASS_FRAGMENT => Pair("img_fragment_class"),
            ITEM_WISHINGBUNDLE => Pair("icon_item_wishingbundle"),
            ITEM_MAGIC_HALL => Single("icon_magic_hall"),
            ITEM_MAGIC_TICKET => Single("icon_magic_ticket"),
            OBSIDIAN_ORE => Pair("img_obsidian_ore"),
            ITEM_CARD_RUNE_LEGEND => Pair("img_legendary_card_rune"),
            ITEM_CARD_RUNE_IMMORTAL => Pair("img_immortal_card_rune"),
            ITEM_SCROLL_FROSTY => Single("img_scroll_frosty"),
            _ => null,
        };

    static string Lower(ItemRewardType type) => type.ToString().ToLowerInvariant();
}
