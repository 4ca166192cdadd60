/*
 * Reports how shop offers and packs are shown, customized, claimed and bought. Packs with chosen
 * contents go through ReportPack, which sends the pack id followed by the chosen items as numbered
 * slots. Growth packs and login offers send fixed parameters instead, alike for viewing, claiming
 * or buying within a group where those details are given. The free event pack takes its own path
 * through AddCustomEvent.
 */
using Field = (string Name, object? Value);

namespace Ombrelis.Services;

public static partial class GameAnalytic
{
    public static void OfferShow(string? context, string? productId) =>
        Report(Event.offer_show, ("context", context), ("product_id", productId));

    public static void OfferTap(string? productId) => Report(Event.offer_tap, ("product_id", productId));

    public static void PresentOffer(string? itemId, string? itemName, string? itemCategory) =>
        Report(Event.present_offer, ("item_id", itemId), ("item_name", itemName), ("item_category", itemCategory));

    /// <summary>
    /// With two arguments the second is the category, not the name, and item_name is left out of
    /// the event altogether. Pass three arguments, with null for an unknown name, to keep the
    /// parameter.
    /// </summary>
    public static void PresentOffer(string? itemId, string? itemCategory) =>
        Report(Event.present_offer, ("item_id", itemId), ("item_category", itemCategory));

    public static void PurchasePersonalOffer(string? offer) => Report(Event.purchase_personal_offers, ("offer", offer));

    public static void ViewPersonalCustomPack(string? packId) =>
        Report(Event.view_customizable_personal_offers, ("pack_id", packId));

    /// <summary>
    /// The pack id is already text here; the weekly, monthly and event methods below take a number
    /// and convert it with Digits.
    /// </summary>
    public static void PurchaseCustomPersonalOffer(string packId, IEnumerable<string>? itemIds) =>
        ReportPack(Event.purchase_customizable_personal_offers, packId, itemIds);

    /// <summary>
    /// Marks the choice of contents. The purchase of such a pack is a separate event, sent by the
    /// matching PurchaseSpecial method.
    /// </summary>
    public static void CustomizeWeeklyPack(int packId, IEnumerable<string>? itemIds) =>
        ReportPack(Event.customize_weekly_pack, Digits(packId), itemIds);

    public static void CustomizeBiWeeklyPack(int packId, IEnumerable<string>? itemIds) =>
        ReportPack(Event.customize_biweekly_pack, Digits(packId), itemIds);

    public static void CustomizeMonthlyPack(int packId, IEnumerable<string>? itemIds) =>
        ReportPack(Event.customize_monthly_pack, Digits(packId), itemIds);

    public static void CustomizeEventPack(int packId, IEnumerable<string>? itemIds) =>
        ReportPack(Event.customize_event_pack, Digits(packId), itemIds);

    /// <summary>
    /// The event name says daily_bundle, while its weekly, biweekly, monthly and event siblings
    /// follow the pattern purchase_customizable_..._pack. Take care when deriving one name from
    /// another.
    /// </summary>
    public static void PurchaseSpecialDailyPack(int packId, IEnumerable<string>? itemIds) =>
        ReportPack(Event.purchase_special_daily_bundle, Digits(packId), itemIds);

    public static void PurchaseSpecialWeeklyPack(int packId, IEnumerable<string>? itemIds) =>
        ReportPack(Event.purchase_customizable_weekly_pack, Digits(packId), itemIds);

    public static void PurchaseSpecialBiWeeklyPack(int packId, IEnumerable<string>? itemIds) =>
        ReportPack(Event.purchase_customizable_biweekly_pack, Digits(packId), itemIds);

    public static void PurchaseSpecialMonthlyPack(int packId, IEnumerable<string>? itemIds) =>
        ReportPack(Event.purchase_customizable_monthly_pack, Digits(packId), itemIds);

    public static void PurchaseSpecialEventPack(int packId, IEnumerable<string>? itemIds) =>
        ReportPack(Event.purchase_customizable_event_pack, Digits(packId), itemIds);

    /// <summary>
    /// No pack id is sent, just the slots. The fields are spread into an array for ToMap, and the
    /// map goes straight to AddCustomEvent with StartUpDelay instead of through Report.
    /// </summary>
    public static void ClaimSpecialEventFreePack(IEnumerable<string>? itemIds) =>
        AddCustomEvent(Event.claim_customizable_event_free_pack, ToMap([.. RewardSlots(itemIds)]), StartUpDelay);

    public static void ViewHeroGrowthPack(string? heroId) => Report(Event.view_hero_growth_pack, ("hero_id", heroId));

    /// <summary>
    /// Has no hero id to send, unlike the purchase of the same bundle below.
    /// </summary>
    public static void ViewHeroCustomGrowthPack() => Report(Event.view_hero_customizable_bundle);

    /// <summary>
    /// Tier and division stay separate parameters, so that either can be filtered on its own. The
    /// two purchase methods below use the same names.
    /// </summary>
    public static void ClaimHeroGrowthPackFree(string? heroId, int tier, int division) =>
        Report(
            Event.claim_hero_growth_pack_free,
            ("hero_id", heroId),
            ("tier", Digits(tier)),
            ("division", Digits(division))
        );

    public static void PurchaseHeroGrowthPack(string? heroId, int tier, int division) =>
        Report(
            Event.purchase_hero_growth_pack,
            ("hero_id", heroId),
            ("tier", Digits(tier)),
            ("division", Digits(division))
        );

    public static void PurchaseHeroCustomGrowthPack(string? heroId, int tier, int division) =>
        Report(
            Event.purchase_hero_customizable_bundle,
            ("hero_id", heroId),
            ("tier", Digits(tier)),
            ("division", Digits(division))
        );

    /// <summary>
    /// Sends the same three parameters as PurchaseLoginOffers, so views and purchases can be
    /// compared by bundle, stage and server.
    /// </summary>
    public static void ViewLoginOffers(string? bundleId, int campaignStage, int server) =>
        Report(
            Event.view_login_offers,
            ("bundle_id", bundleId),
            ("campaign_stage", Digits(campaignStage)),
            ("server", Digits(server))
        );

    public static void PurchaseLoginOffers(string? bundleId, int campaignStage, int server) =>
        Report(
            Event.purchase_login_offers,
            ("bundle_id", bundleId),
            ("campaign_stage", Digits(campaignStage)),
            ("server", Digits(server))
        );

    /// <summary>
    /// The single place that fixes the layout of customizable packs: pack_id first, then the slots.
    /// A change here reaches the customize and purchase events together.
    /// </summary>
    static void ReportPack(Event name, string packId, IEnumerable<string>? itemIds) =>
        Report(name, [("pack_id", packId), .. RewardSlots(itemIds)]);

    /// <summary>
    /// Kept apart from ReportPack because the free event pack needs the slots without a pack id. A
    /// null list is handed on to Numbered as it is.
    /// </summary>
    static IEnumerable<Field> RewardSlots(IEnumerable<string>? itemIds) => Numbered("reward_id_slot_", itemIds);
}
