using static Ombrelis.Features.Items.ItemGrid;

namespace Ombrelis.Features.Items;

/// <summary>Where a thing to show was listed. Each place knows slightly different kinds of things.</summary>
enum DetailSource
{
    Alone,
    Pack,
    Map,
}

/// <summary>How amounts of currencies and points are shown.</summary>
static class CounterDetails
{
    const string GloriousPoint = "GLORIUS_POINT";
    const string QuestPoint = "img_quest_point_frame";
    const string Star = "icon_star_frame";

    static readonly Counter[] counters =
    [
        new("GO", Framed(CurrencyType.GOLD), Traits.Both, Traits.Both, Traits.Both),
        new("GE", Framed(CurrencyType.GEM), Traits.Both, Traits.Both, Traits.Both),
        new("HX", Framed(CurrencyType.HERO_EXP), Traits.Both, Traits.Bonus, Traits.Bonus),
        new("HE", Framed(CurrencyType.HERO_ESSENCE), Traits.Both, Traits.Both, Traits.Bonus),
        new("HC", Framed(CurrencyType.HERO_COIN), Traits.Both, Traits.Both, Traits.Both),
        new("GC", Framed(CurrencyType.GLADIATOR_COIN), Traits.Both, Traits.Both, Traits.Both),
        new("CC", Framed(CurrencyType.CHALLENGER_COIN), Traits.Both, Traits.Both, Traits.Both),
        new("GP", Framed(CurrencyType.CLAN_COIN), Traits.Both, Traits.Both, Traits.Both),
        new("BE", Framed(CurrencyType.BLESSING_ESSENCE), Traits.Flies, Traits.Both, Traits.Both),
        new("arenacoin", Framed(CurrencyType.ARENA_COIN), null, Traits.Flies, null),
        new("exp", Framed(ItemRewardType.PLAYER_EXP), Traits.Flies, Traits.Flies, Traits.Both),
        new("vipExp", "item_vip_point_frame", Traits.Flies, Traits.Flies, Traits.Flies),
        new("DAILY_AP", QuestPoint, Traits.Flies, Traits.Flies, Traits.Both),
        new("WEEKLY_AP", QuestPoint, Traits.Flies, Traits.Flies, Traits.Flies),
        new("BOOTCAMP_AP", QuestPoint, Traits.Flies, Traits.Flies, Traits.Both),
        new("HEROIC_POINT", "img_heroic_frame", Traits.Flies, Traits.Flies, Traits.Both),
        new(GloriousPoint, "img_glorious_frame", Traits.Flies, Traits.Flies, Traits.Both),
        new("CRUSADE_POINT", "img_crusade_frame", Traits.Flies, Traits.Flies, Traits.Both),
        new("LOSTSIGILS_MISSION_POINT", Star, Traits.Flies, Traits.Flies, Traits.Both),
        new("colosseumBattlePass", Star, null, Traits.Flies, null),
    ];

    [Flags]
    enum Traits
    {
        /// <summary>May wear the bonus badge.</summary>
        Bonus = 1,
        Flies = 2,
        Both = Bonus | Flies,
    }

    /// <returns>False when the code is no counter there. One that the player cannot earn has no detail.</returns>
    public static bool TryMake(string code, int amount, bool isBonus, DetailSource source, out ItemDetail? detail)
    {
        detail = null;
        var comparison = source == DetailSource.Map ? StringComparison.OrdinalIgnoreCase : StringComparison.Ordinal;
        var counter = Array.Find(counters, counter => counter.Code.Equals(code, comparison));
        if (counter?.In(source) is not { } traits)
            return false;
        if (counter.Code == GloriousPoint && source != DetailSource.Alone && !HasGloriousPass)
            return true;

        detail = new()
        {
            sprite = SpriteResource.Instance.GetSprite(counter.Picture),
            num = amount,
            currencyType = counter.Code,
            isBonus = isBonus && traits.HasFlag(Traits.Bonus),
            isFlyingCurrency = traits.HasFlag(Traits.Flies),
        };
        return true;
    }

    static bool HasGloriousPass => ServerAPINetwork.GetPlayerMe()?.Data.HasGloriusPass() == true;

    static string? Framed(CurrencyType currency) => ItemPictures.Of(currency)?.Framed;

    static string? Framed(ItemRewardType reward) => ItemPictures.Of(reward)?.Framed;

    sealed record Counter(string Code, string? Picture, Traits? Alone, Traits? InPack, Traits? InMap)
    {
        public Traits? In(DetailSource source) =>
            source switch
            {
                DetailSource.Alone => Alone,
                DetailSource.Pack => InPack,
                _ => InMap,
            };
    }
}
