/*
 * Picks the nearest stage ahead that brings something new and shows what it is. UpdateInfo asks
 * three config tables for their next entry after the current stage: daily deals, feature unlocks
 * and idle rewards. It compares them as stage numbers and fills the text, tooltip and picture for
 * the lowest. Gear from the shop or from idling goes through ShowGear, while a feature gets its
 * icon by stage number.
 */
using System.Globalization;

namespace Ombrelis.Features.Campaign;

/// <summary>What clearing more stages unlocks next: better gear in the shop or while idling, or a feature.</summary>
public sealed partial class UIIdleRewardClearCampaign : View
{
    /// <summary>
    /// Keyed by the stage that unlocks the feature, as chapter times 100 plus node, not by the
    /// feature's name. If the unlock stage moves in the config, its key here has to move too, or
    /// the feature falls back to the store icon.
    /// </summary>
    static readonly Dictionary<int, string> featureIcons = new()
    {
        [204] = nameof(IconFortress),
        [208] = nameof(IconDailyShop),
        [212] = nameof(IconTower),
        [216] = nameof(IconX2),
        [220] = nameof(IconGuild),
        [224] = nameof(IconMercenary),
        [228] = nameof(IconArena),
        [436] = nameof(IconResonate),
        [630] = nameof(IconMatrix),
        [920] = nameof(IconTournament),
        [924] = nameof(IconDungeonHardMod),
        [1440] = nameof(IconTowerRace),
        [1540] = nameof(IconGrandSummon),
    };

    /// <summary>
    /// These properties look their sprite up on every read and hold nothing. Some share a picture:
    /// the arena, the tournament and the hall of fame all use menu_ranks.
    /// </summary>
    public Sprite? IconStore => MenuSymbol("menu_merchant");
    public Sprite? IconDailyShop => MenuSymbol("menu_offer");
    public Sprite? IconFortress => MenuSymbol("menu_fortress");
    public Sprite? IconX2 => MenuSymbol("menu_power");
    public Sprite? IconGuild => MenuSymbol("menu_legion_war");
    public Sprite? IconArena => MenuSymbol("menu_ranks");
    public Sprite? IconFastReward => Resources.Load<Sprite>("Sprites/Campaign/campaign_fast_reward");
    public Sprite? IconTournament => MenuSymbol("menu_ranks");
    public Sprite? IconTower => MenuSymbol("menu_campaign");
    public Sprite? IconResonate => MenuSymbol("menu_heroes");
    public Sprite? IconBounty => MenuSymbol("menu_quests");
    public Sprite? IconHallOfFame => MenuSymbol("menu_ranks");
    public Sprite? IconTowerRace => MenuSymbol("menu_campaign");
    public Sprite? IconGrandSummon => MenuSymbol("menu_summon_unlimited");
    public Sprite? IconDungeonHardMod => MenuSymbol("menu_games");
    public Sprite? IconMercenary => MenuSymbol("menu_friends");
    public Sprite? IconMatrix => MenuSymbol("menu_games");

    /// <summary>The short rarity name that gear pictures carry.</summary>
    public static string GetGearRarityNameInImage(int rarity) =>
        rarity switch
        {
            1 => "Rare",
            2 => "Epic",
            3 => "Legend",
            4 => "Imm",
            5 => "Ulti",
            _ => "Com",
        };

    /// <summary>
    /// Goes from stage to property name to sprite, so a new entry in featureIcons also needs an arm
    /// here. Stage 204 gives IconFortress; 205 has no entry, its name is null, and it gets
    /// IconStore.
    /// </summary>
    public Sprite? GetIconFeatureByStage(int stage) =>
        featureIcons.GetValueOrDefault(stage) switch
        {
            nameof(IconFortress) => IconFortress,
            nameof(IconDailyShop) => IconDailyShop,
            nameof(IconTower) => IconTower,
            nameof(IconX2) => IconX2,
            nameof(IconGuild) => IconGuild,
            nameof(IconMercenary) => IconMercenary,
            nameof(IconArena) => IconArena,
            nameof(IconResonate) => IconResonate,
            nameof(IconMatrix) => IconMatrix,
            nameof(IconTournament) => IconTournament,
            nameof(IconDungeonHardMod) => IconDungeonHardMod,
            nameof(IconTowerRace) => IconTowerRace,
            nameof(IconGrandSummon) => IconGrandSummon,
            _ => IconStore,
        };

    public void UpdateInfo()
    {
        // Both panels are set on every call, because an earlier one may have left the empty panel
        // showing.
        PanelUnlock.SetActive(true);
        PanelEmpty.SetActive(false);
        var stage = GameManager.GetCurrentStageId();
        var deals = GameConfigManager.configDailyDeal;
        // The lookup is made only when the deal table has rows.
        var deal = deals.Records.Count > 0 ? deals.GetNextConfigWithNewgearRarity(stage) : null;
        var feature = GameConfigManager.configFeatureUnlock.GetNextConfigFromCurrentStage(stage);
        var idle = GameConfigManager.ConfigIdleReward.GetNextConfigWithNewGear(stage);
        // All three become stage numbers that can be compared. The idle row stores chapter and
        // node apart, so chapter 12, node 8 becomes 1208. An absent entry counts as 0.
        int a = deal?.stage ?? 0,
            b = feature?.stage ?? 0,
            c = idle is null ? 0 : idle.Chapter * 100 + idle.Node;
        var m = Math.Min(a, Math.Min(b, c));
        if (m < 1)
        {
            PanelUnlock.SetActive(false);
            PanelEmpty.SetActive(true);
            return;
        }
        // Splits the number back into chapter and node: 204 reads 2-4 and 1440 reads 14-40.
        TextNextCampaignToClear.Value = string.Format(CultureInfo.InvariantCulture, "{0}-{1:##}", m / 100, m % 100);
        // The lowest stage is at least 1 here, so the entry it matches is not null, which the !
        // marks below rely on. On a tie the shop comes before the feature and the feature before
        // idling: with 204, 204 and 300 the shop's gear is shown. A deal that lists no gear counts
        // as rarity 0.
        if (m == a)
            ShowGear("UI_CHANCE_TO_GET_ITEMS_IN_SHOP", deal!.listGears.FirstOrDefault()?.rarity ?? 0);
        else if (m == b)
        {
            // The term is built from the config's feature name in upper case, so each feature
            // needs a matching UI_ entry in the localization.
            var name = Localization.Get($"UI_{feature!.feature.ToUpperInvariant()}");
            TextDescNextReward.Value = Localization.Get("UI_UNLOCK_THIS_FEATURE") + ":";
            TextUnlockFeature.Value = name;
            ItemClaimTooltip.isStatic = true;
            ItemClaimTooltip.key_content = name;
            ImageNextItemOrFeature.Sprite = GetIconFeatureByStage(b);
        }
        else
            ShowGear("UI_CHANCE_TO_GET_ITEMS_WHILE_IDLING", (int)idle!.GetBestgearRarityPossible());
    }

    /// <summary>
    /// Shared by the shop and idle cases, which differ only in the description and the rarity. The
    /// feature line is blanked because an earlier refresh may have left a name in it.
    /// </summary>
    void ShowGear(string descTerm, int rarity)
    {
        TextDescNextReward.Value = Localization.Get(descTerm);
        TextUnlockFeature.Value = "";
        ItemClaimTooltip.isStatic = true;
        ItemClaimTooltip.key_content = EquipmentChance(rarity);
        // The armor picture stands for the whole rarity: rarity 3 loads Gear_Legend_Armor_K_W, and
        // 0 or an unknown rarity loads the Com one.
        ImageNextItemOrFeature.Sprite = SpriteResource.Instance.GetSprite(
            $"Gear_{GetGearRarityNameInImage(rarity)}_Armor_K_W"
        );
    }

    /// <summary>The tooltip of better gear ahead, naming its rarity.</summary>
    public static string EquipmentChance(int rarity) =>
        Localization.Format(
            "UI_YOU_HAVE_CHANCE_TO_GET_EQUIPMENT",
            Localization.Get($"UI_{GameUtils.GetStringRarityByInt(rarity).ToUpperInvariant()}")
        );

    static Sprite? MenuSymbol(string name) => Resources.Load<Sprite>($"Sprites/Menu/Icons/{name}");
}
