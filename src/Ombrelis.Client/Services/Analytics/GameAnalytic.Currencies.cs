/*
 * Reports currency that the player gains or spends. Two families stand side by side: general
 * events that carry the currency's name as a parameter, and events of one currency whose name is
 * in the event itself. The methods do not call across the families, so a caller that wants both
 * kinds must call both.
 */
namespace Ombrelis.Services;

public static partial class GameAnalytic
{
    /// <summary>One event for each of the reward's currencies that the studio follows; the stage is not sent.</summary>
    public static void EarnVirtualCurrency(Dictionary<string, int>? amounts, string context, int stage)
    {
        // A null reward sends nothing. The codes are compared in upper case and sent in lower
        // case: GE with 50 and XX with 3 give a single event, for "ge" with 50. An amount of zero
        // is still sent.
        foreach (var (code, amount) in amounts ?? [])
            if (code is "BE" or "GE" or "GC" or "GO" or "GP" or "FP" or "CC" or "HX" or "HE" or "HC")
                EarnVC(code.ToLowerInvariant(), amount, context);
    }

    /// <summary>
    /// Sends the currency as given; lower case comes from EarnVirtualCurrency, so direct callers
    /// must supply it themselves.
    /// </summary>
    public static void EarnVC(string? currency, long value, string? context) =>
        Report(
            Event.earn_virtual_currency,
            ("virtual_currency_name", currency),
            ("value", value),
            ("context", context)
        );

    /// <summary>
    /// The item goes under itemName here, but under item_name in the spend events of one currency.
    /// </summary>
    public static void SpendVirtualCurrency(string? itemName, long value, string currency, string context) =>
        Report(
            Event.spend_virtual_currency,
            ("virtual_currency_name", currency),
            ("value", value),
            ("context", context),
            ("itemName", itemName)
        );

    /// <summary>
    /// Sends both balances and no difference, so the sign of the change has to be worked out from
    /// the two.
    /// </summary>
    public static void ResourceChange(string? resourceId, long balance, long previousBalance) =>
        Report(
            Event.resource_change,
            ("resource_id", resourceId),
            ("resource_balance", balance),
            ("previous_balance", previousBalance)
        );

    public static void EarnGem(long value, string? context) =>
        Report(Event.earn_gem, ("value", value), ("context", context));

    public static void EarnGold(long value, string? context) =>
        Report(Event.earn_gold, ("value", value), ("context", context));

    public static void EarnHeroExp(long value, string? context) =>
        Report(Event.earn_hero_exp, ("value", value), ("context", context));

    /// <summary>
    /// Unlike the other earn events of one currency, this one carries the stage, sent as a number.
    /// </summary>
    public static void EarnHeroEssence(long value, string? context, int stage) =>
        Report(Event.earn_he, ("value", value), ("context", context), ("stage", stage));

    public static void EarnHeroCoin(long value) => Report(Event.earn_hero_coin, ("value", value));

    public static void EarnClanCoin(long value) => Report(Event.earn_clan_coin, ("value", value));

    public static void SpendGem(string? itemName, long value, string? context) =>
        Report(Event.spend_gem, ("item_name", itemName), ("value", value), ("context", context));

    public static void SpendGold(string? itemName, long value, string? context) =>
        Report(Event.spend_gold, ("item_name", itemName), ("value", value), ("context", context));

    public static void SpendHeroEssence(string? heroId, long value, string? context) =>
        Report(Event.spend_hero_essence, ("hero_id", heroId), ("value", value), ("context", context));

    /// <summary>
    /// Like the gladiator, challenger and clan coin events below, this names the item bought but
    /// gives no amount.
    /// </summary>
    public static void SpendHeroCoin(string? itemName) => Report(Event.spend_hero_coin, ("item_name", itemName));

    public static void SpendGladiatorCoin(string? itemName) =>
        Report(Event.spend_gladiator_coin, ("item_name", itemName));

    public static void SpendChallengerCoin(string? itemName) =>
        Report(Event.spend_challenger_coin, ("item_name", itemName));

    public static void SpendClanCoin(string? itemName) => Report(Event.spend_clan_coin, ("item_name", itemName));
}
