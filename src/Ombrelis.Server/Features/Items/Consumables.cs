using System.Globalization;
using static Ombrelis.Model.ItemConsumableType;
using static Share.PlayFabShare.Models.PFConstants;

namespace Ombrelis.Server.Features;

/// <summary>Using the consumables of the bag: chests of currencies, timed chests, chests of the tables and hero cards.</summary>
[Handlers]
static class Consumables
{
    const int MostAtOnce = 99_999;

    static UseItemConsumableResponse Use(Player player, UseItemConsumableRequest request)
    {
        var (type, quantity) = (request.itemType, request.quantity);
        if (type == CHEST)
            return new(request) { giftPack = Chests.OpenChests(player, request.itemId, quantity) };

        Refuse.Unless(quantity is > 0 and <= MostAtOnce, PARAM_INVALID);
        var reward = type switch
        {
            >= HERO_CHOICE_RARE_CARD and <= HERO_CHOICE_LEGENDARY_CARD => ChooseHero(type, quantity, request.idxRace),
            _ => GainOf(player, type) ?? throw new Refusal(PARAM_INVALID),
        };
        player.Inventory.Consume(type.ToString(), quantity);
        GiftPack given = new();
        for (var count = 0; count < quantity; count++)
            given.AddGiftPack(reward);
        return new(request) { giftPack = player.Grant(given) };
    }

    /// <summary>What one chest of currencies holds for this player; null for anything else.</summary>
    static GiftPack? GainOf(Player player, ItemConsumableType type)
    {
        GiftPack gain = new();
        switch (type)
        {
            case CHEST_10_GEM:
                gain.IncGem(10);
                return gain;
            case CHEST_30_GEM:
                gain.IncGem(30);
                return gain;
            case CHEST_100_GEM:
                gain.IncGem(100);
                return gain;
        }
        if (type is < GOLD_2_HOURS or > LARGE_AFK_REWARD_CHEST_24_HOURS)
            return null;
        var idle =
            GameConfigManager.ConfigIdleReward.GetConfigByStage(player.Stage) ?? throw new Refusal(PARAM_INVALID);
        var minutes = HoursOf(type) * 60;
        if (type is >= GOLD_2_HOURS and < HERO_EXP_2_HOURS or >= LARGE_AFK_REWARD_CHEST_2_HOURS)
            gain.IncGold(idle.GetGoldProfitEach(minutes));
        if (type is >= HERO_EXP_2_HOURS and < HERO_ESSENCE_2_HOURS or >= LARGE_AFK_REWARD_CHEST_2_HOURS)
            gain.IncHeroExp(idle.GetHeroExpProfitEach(minutes));
        if (type is >= HERO_ESSENCE_2_HOURS and <= HERO_ESSENCE_24_HOURS or >= LARGE_AFK_REWARD_CHEST_2_HOURS)
            gain.IncHeroEssence(idle.GetHeroEssenceProfitEach(minutes));
        return gain;
    }

    /// <summary>A hero of the card's rarity and of the chosen race. One card is used at a time.</summary>
    static GiftPack ChooseHero(ItemConsumableType card, int quantity, int raceIndex)
    {
        Refuse.Unless(quantity == 1 && raceIndex is >= 0 and <= 4, PARAM_INVALID);
        var rarity = ItemRarity.Rare + (card - HERO_CHOICE_RARE_CARD);
        var race = GameFormula.GetRaceAvailableByIndex(raceIndex);
        var heroes = GameConfigManager.configHero.Records.FindAll(hero =>
            hero.GetHeroRarity == rarity
            && hero._Race.HasFlag(race)
            && hero is { unableSummon: 0, unplayable: 0, isAwakenHero: 0 }
        );
        Refuse.If(heroes.Count == 0, PARAM_INVALID);
        GiftPack hero = new();
        hero.AddItem(heroes[Random.Shared.Next(heroes.Count)].catalogId, 1);
        return hero;
    }

    static int HoursOf(ItemConsumableType type)
    {
        var name = type.ToString();
        var end = name.LastIndexOf("_HOURS", StringComparison.Ordinal);
        var start = name.LastIndexOf('_', end - 1) + 1;
        return int.Parse(name[start..end], CultureInfo.InvariantCulture);
    }
}
