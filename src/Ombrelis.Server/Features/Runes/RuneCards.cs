/*
 * Trades rune cards for runes or ore. Exchange reads the requested type to pick a card and a
 * factory, Legendary or BoundTo, each of which does its checks at once and returns a function that
 * makes one rune per call. Cards are consumed only after that, and the runes are then made and
 * granted as one pack. Sell takes legend cards and grants ore.
 */
using Share.APIServer.Request.RuneDivine;

namespace Ombrelis.Server.Features;

/// <summary>
/// Rune cards: legend cards become legendary runes of a race and class, immortal cards runes bound to one of the
/// player's own heroes of the immortal tier, and legend cards sell for 50 ore each.
/// </summary>
[Handlers]
static class RuneCards
{
    public const int OrePerLegendCard = 50;
    const int MaxExchange = 10;
    const int ImmortalTier = 4;
    const string LegendCard = nameof(ItemRewardType.ITEM_CARD_RUNE_LEGEND);
    const string ImmortalCard = nameof(ItemRewardType.ITEM_CARD_RUNE_IMMORTAL);

    static readonly string[] Races = ["Beast", "Elf", "Goblin", "Human", "Undead", "Demon", "God"];
    static readonly string[] Classes = ["Assassin", "Ranger", "Knight", "Warrior", "Mage", "Supporter"];

    static RuneDivineExchangeItemResponse Exchange(Player player, RuneDivineExchangeItemRequest request)
    {
        RuneForge.RequireUnlocked(player);
        var count = request.numExchange;
        Refuse.If(count is < 1 or > MaxExchange, PARAM_INVALID);
        var asked = request.typeItem ?? "";
        // Exactly two parts around one semicolon, such as "Elf;Mage", ask for a legendary rune of
        // that race and class. Anything else is taken as a hero's catalog id and needs an immortal
        // card. Either factory refuses a bad request here, before a card is spent.
        var (card, make) = asked.Split(';') is [var race, var runeClass]
            ? (LegendCard, Legendary(race, runeClass))
            : (ImmortalCard, BoundTo(player, asked));
        player.Inventory.Consume(card, count, EXCHANGE_NOT_ENOUGH_ITEM);
        GiftPack pack = new() { ItemInstances = [] };
        // Calls the factory once per card, so each rune draws its own style and picture.
        for (var rune = 0; rune < count; rune++)
            pack.ItemInstances.Add(make());
        return new(request) { giftPack = player.Grant(pack) };
    }

    static RuneDivineSellItemCardLegendResponse Sell(Player player, RuneDivineSellItemCardLegendRequest request)
    {
        RuneForge.RequireUnlocked(player);
        Refuse.If(request.quantity < 1, PARAM_INVALID);
        player.Inventory.Consume(LegendCard, request.quantity, EXCHANGE_NOT_ENOUGH_ITEM);
        GiftPack ore = new();
        // Three cards bring 3 * 50 = 150 ore.
        ore.AddItem(ItemRewardType.OBSIDIAN_ORE, request.quantity * OrePerLegendCard);
        return new(request) { giftPack = player.Grant(ore) };
    }

    static Func<MailBoxItemInstance> Legendary(string race, string runeClass)
    {
        Refuse.Unless(Races.Contains(race) && Classes.Contains(runeClass), PARAM_INVALID);
        var row =
            RuneForge.RowFor(RuneItemRarity.LEGENDARY, race, runeClass) ?? throw new Refusal(EXCHANGE_ITEM_NOT_FOUND);
        return () => RuneForge.Make(row);
    }

    // The hero must be the player's own, of the immortal tier, and have runes of its own.
    static Func<MailBoxItemInstance> BoundTo(Player player, string catalogId)
    {
        var row = ConfigTables.configHero.GetConfigRecordByCatalogId(catalogId);
        Refuse.If(
            row is null || !catalogId.StartsWith(RunePlanner.HeroPrefix, StringComparison.Ordinal),
            PARAM_INVALID
        );
        // One copy of the hero at tier 4 or above is enough, whatever the tiers of the others.
        Refuse.Unless(
            player.Inventory.OfItem(catalogId).Exists(hero => PFHero.GetTier(hero) >= ImmortalTier),
            HERO_NOT_ENOUGH_LEVEL
        );
        var bonus = RunePlanner.BonusOf(row) ?? throw new Refusal(EXCHANGE_ITEM_NOT_FOUND);
        // Makes one rune and drops it, only to learn whether the hero's race and class have an
        // immortal row. The function returned below relies on this when it treats the result as
        // non-null.
        Refuse.If(RuneForge.Immortal(bonus) is null, EXCHANGE_ITEM_NOT_FOUND);
        return () => RuneForge.Immortal(bonus)!;
    }
}
