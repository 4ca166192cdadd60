using Share.APIServer.Request.RuneDivine;

namespace Ombrelis.Server.Features;

/// <summary>
/// Rune summons for obsidian ore, at the table's prices and odds. Every thirty runes summoned bring a legend rune
/// card, and from the ninetieth on an immortal rune card besides. A player may keep at most 300 free runes.
/// </summary>
[Handlers]
static class RuneSummons
{
    public const int MaxFreeRunes = 300;
    public const int Milestone = 30;
    const int ImmortalCardsFrom = 90;
    const string Ore = nameof(ItemRewardType.OBSIDIAN_ORE);

    static RuneDivineGachaResponse Summon(Player player, RuneDivineGachaRequest request)
    {
        RuneForge.RequireUnlocked(player);
        var row = ConfigTables.ConfigSummonRune.GetFirst();
        var price = request.numGacha switch
        {
            1 => row.byCurrency,
            10 => row.by10Currency,
            _ => throw new Refusal(PARAM_INVALID),
        };
        Refuse.If(RuneForge.CountFree(player) + request.numGacha > MaxFreeRunes, MAX_RUNE_ITEM_INVENTORY);
        player.Inventory.Consume(Ore, price, NOT_ENOUGH_RESOURCE);
        var pack = Draw(player, request.numGacha);
        pack.AddGiftPack(MilestonesOf(player, request.numGacha));
        return new(request) { giftPack = player.Grant(pack) };
    }

    /// <summary>Runes drawn at the table's odds; those whose rarity the player melts as they come arrive as ore.</summary>
    public static GiftPack Draw(Player player, int count)
    {
        GiftPack pack = new();
        var melt = player.Blocks.Shop.shopRuneDivine;
        var ore = 0;
        for (var draw = 0; draw < count; draw++)
        {
            var rune = DrawOne();
            var rarity = RunePlanner.RowOf(new() { CustomData = rune.CustomData })?.Rarity ?? RuneItemRarity.EPIC;
            var melted = rarity switch
            {
                RuneItemRarity.IMMORTAL => melt.recylceImmotal,
                RuneItemRarity.LEGENDARY => melt.recylceLegend,
                _ => melt.recylceEpic,
            };
            if (melted)
                ore += RuneRecycling.OreOf(rarity);
            else
                (pack.ItemInstances ??= []).Add(rune);
        }
        if (ore > 0)
            pack.AddItem(Ore, ore);
        return pack;
    }

    static MailBoxItemInstance DrawOne()
    {
        var rarity = SummonBands.RuneRarity(Dice.Source);
        if (rarity == RuneItemRarity.IMMORTAL && AnyImmortal() is { } immortal)
            return immortal;
        if (
            rarity != RuneItemRarity.EPIC
            && ConfigTables.ConfigRuneItem.GetRuneItemByRarity(RuneItemRarity.LEGENDARY) is { Count: > 0 } legendary
        )
            return RuneForge.Make(legendary[Dice.Source.Next(legendary.Count)]);
        var epic = ConfigTables.ConfigRuneItem.GetRuneItemByRarity(RuneItemRarity.EPIC)!;
        Refuse.If(epic.Count == 0, FEATURE_NOT_SUPPORTED);
        return RuneForge.Make(epic[Dice.Source.Next(epic.Count)]);
    }

    // An immortal rune belongs to one hero, drawn evenly among the heroes that have runes of their own.
    static MailBoxItemInstance? AnyImmortal()
    {
        var heroes = ConfigTables.ConfigRuneHeroBonus.Records;
        return heroes.Count == 0 ? null : RuneForge.Immortal(heroes[Dice.Source.Next(heroes.Count)]);
    }

    /// <summary>Counts the summons and gives the cards of every milestone that they pass.</summary>
    public static GiftPack MilestonesOf(Player player, int count)
    {
        var shop = player.Blocks.Shop.shopRuneDivine;
        var before = shop.countSummonRune;
        shop.countSummonRune += count;
        GiftPack cards = new();
        for (var reached = (before / Milestone + 1) * Milestone; reached <= shop.countSummonRune; reached += Milestone)
        {
            cards.AddItem(ItemRewardType.ITEM_CARD_RUNE_LEGEND, 1);
            if (reached >= ImmortalCardsFrom)
                cards.AddItem(ItemRewardType.ITEM_CARD_RUNE_IMMORTAL, 1);
        }
        return cards;
    }
}
