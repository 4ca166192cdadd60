namespace Ombrelis.Features.Items;

/// <summary>
/// The tooltip of a currency that a board of prizes offers (the wish box's, the lucky wheel's), by its code; null for a
/// code that is no such currency.
/// </summary>
public static class PrizeCurrencyTips
{
    static readonly Dictionary<string, string> Terms = new()
    {
        ["GO"] = "UI_TOOLTIP_GOLD",
        ["GO_SUBS"] = "UI_TOOLTIP_GOLD_SUBS",
        ["GE"] = "UI_TOOLTIP_GEM",
        ["BE"] = "UI_TOOLTIP_BLESSING_ESSENCE",
        ["GC"] = "UI_TOOLTIP_GLADIATOR_COIN",
        ["GP"] = "UI_TOOLTIP_CLAN_COIN",
        ["GP_SUBS"] = "UI_TOOLTIP_CLAN_COIN_SUBS",
        ["CC"] = "UI_TOOLTIP_CHALLENGER_COIN",
        ["CC_SUBS"] = "UI_TOOLTIP_CHALLENGER_COIN_SUBS",
        ["HX"] = "UI_TOOLTIP_HERO_EXP",
        ["HX_SUBS"] = "UI_TOOLTIP_HERO_EXP_SUBS",
        ["HE"] = "UI_TOOLTIP_HERO_ESSENSE",
        ["HC"] = "UI_TOOLTIP_HERO_COIN",
        ["exp"] = "UI_TOOLTIP_PLAYER_EXP",
        ["vipExp"] = "UI_TOOLTIP_PLAYER_EXP_VIP",
        ["HEROIC_POINT"] = "UI_TOOLTIP_HEROIC_POINT",
        ["CRUSADE_POINT"] = "UI_TOOLTIP_CRUSADE_POINT",
        ["DAILY_AP"] = "UI_TOOLTIP_AP",
        ["WEEKLY_AP"] = "UI_TOOLTIP_AP",
        ["BOOTCAMP_AP"] = "UI_TOOLTIP_AP",
    };

    public static string? TermOf(string? code) => string.IsNullOrEmpty(code) ? null : Terms.GetValueOrDefault(code);
}
