/*
 * Turns chests from the bag into what they hold. Plain chests repeat the contents of their table
 * row; choice chests give one entry of the row that the player names or, for emblems, sigils and
 * cakes, one unit per chest, spread as the player asks. The request is checked first, then the
 * chests are consumed, then the reward is given. Emblems and table contents go through
 * player.Grant, while sigils and cake fragments are added straight to the counters of their
 * events.
 */
using System.Globalization;
using static Share.PlayFabShare.Models.PFConstants;

namespace Ombrelis.Server.Features;

/// <summary>Opening chests, and choosing from choice chests.</summary>
[Handlers]
static class Chests
{
    /// <summary>
    /// Bounds the chests opened in one request and, for the spreading chests, both each choice and
    /// their total.
    /// </summary>
    const int MostAtOnce = 99_999;

    /// <summary>A new player finds a chest and a choice chest in the bag, to learn how they open.</summary>
    [On(Moment.NewPlayer)]
    static void Welcome(Player player)
    {
        player.Grant("ChoiceChestProvisions", 1);
        player.Grant("ChestWayfarer", 2);
    }

    /// <summary>The contents of a chest of the tables, of the class it must have.</summary>
    public static GiftPack ContentsOf(string? chestId, string itemClass)
    {
        var row = ConfigTables.ConfigGiftBox.GetConfigByCatalog(chestId ?? "");
        Refuse.Unless(row is not null && row.catalogClazz == itemClass, PARAM_INVALID);
        return row.ToGiftPack();
    }

    /// <summary>
    /// Consumables.Use calls this for its CHEST type before any check of its own, so the quantity
    /// has to be checked here.
    /// </summary>
    public static GiftPack OpenChests(Player player, string? chestId, int quantity)
    {
        Refuse.Unless(quantity is > 0 and <= MostAtOnce, PARAM_INVALID);
        // Looked up before consuming, so an unknown id or an item of another class is refused with
        // nothing taken.
        var contents = ContentsOf(chestId, CLASS_CHEST);
        player.Inventory.Consume(chestId!, quantity);
        GiftPack opened = new();
        // The same pack is added once per chest, so 3 chests give three times its contents,
        // granted in one call.
        for (var count = 0; count < quantity; count++)
            opened.AddGiftPack(contents);
        return player.Grant(opened);
    }

    /// <summary>
    /// The chest id decides which field of the request counts: the three spreading chests read
    /// itemChoices, and any other id is looked up in the table and reads itemChoiceId.
    /// </summary>
    static UseItemChoiceChestResponse Choose(Player player, UseItemChoiceChestRequest request)
    {
        var chestId = request.itemId ?? "";
        var reward = chestId switch
        {
            nameof(ItemConsumableType.ITEM_EMBLEM) => SpreadEmblems(player, request.itemChoices),
            nameof(ItemConsumableType.ITEM_SIGIL) => SpreadSigils(player, request.itemChoices),
            nameof(ItemConsumableType.ITEM_CAKE_CHOICE_CHEST) => SpreadCakes(player, request.itemChoices),
            _ => TakeOne(player, chestId, request.itemChoiceId),
        };
        return new(request) { giftPack = reward };
    }

    static GiftPack TakeOne(Player player, string chestId, string? choice)
    {
        var contents = ContentsOf(chestId, CLASS_ITEM_CHOICE_CHEST);
        Refuse.If(string.IsNullOrEmpty(choice), PARAM_INVALID);
        GiftPack taken = new();
        // PrimitiveInts are tried before stacks, so an id found in both gives the former. An
        // amount of zero or less counts as not found.
        if (contents.PrimitiveInts?.GetValueOrDefault(choice) is > 0 and var amount)
            taken.IncPrimitiveInt(choice, amount);
        else if (contents.Stacks().FirstOrDefault(stack => stack.ItemId == choice) is { Quantity: > 0 } stack)
            taken.AddItem(stack.ItemId, stack.Quantity);
        else
            throw new Refusal(PARAM_INVALID);
        // Consumed only once the choice has matched, so a wrong choice costs no chest.
        player.Inventory.Consume(chestId, 1);
        return player.Grant(taken);
    }

    static GiftPack SpreadEmblems(Player player, Dictionary<string, int>? choices)
    {
        GiftPack emblems = new();
        // The item id is built from the race's name: 5 units for Elf become 5 of EMBLEM_ELF.
        foreach (var (race, units) in Spread(player, nameof(ItemConsumableType.ITEM_EMBLEM), choices))
            emblems.AddItem($"EMBLEM_{race.ToString().ToUpperInvariant()}", units);
        return player.Grant(emblems);
    }

    static GiftPack SpreadSigils(Player player, Dictionary<string, int>? choices)
    {
        // Sigils and cake fragments count only toward their running events.
        Refuse.Unless(ConfigEvent.IsEventActive(GameEventType.Lost_Sigil), END_EVENT);
        var sigils = player.Blocks.Event.lostSigil;
        // Only tells the client what was added; the counts live in the event block, so this pack
        // is not passed to player.Grant.
        GiftPack shown = new();
        foreach (var (race, units) in Spread(player, nameof(ItemConsumableType.ITEM_SIGIL), choices))
        {
            AddSigils(sigils, race, units);
            shown.AddItem($"sigil_{race}", units);
        }
        return shown;
    }

    static GiftPack SpreadCakes(Player player, Dictionary<string, int>? choices)
    {
        // Bounds the cake number in a key, which runs from 0 to 3.
        const int fragments = 4;
        Refuse.Unless(ConfigEvent.IsEventActive(GameEventType.Cake), END_EVENT);
        var cakes = player.Blocks.Event.cake;
        // Keys such as "1" and "01" are different entries but the same cake, and their units add
        // up in its counter.
        var spread = Checked(choices, key => int.TryParse(key, out var cake) && cake is >= 0 and < fragments);
        player.Inventory.Consume(nameof(ItemConsumableType.ITEM_CAKE_CHOICE_CHEST), spread.Values.Sum());
        GiftPack shown = new();
        foreach (var (key, units) in spread)
        {
            var cake = int.Parse(key, CultureInfo.InvariantCulture);
            AddFragments(cakes, cake, units);
            shown.AddItem($"cake_fragment_{cake}", units);
        }
        return shown;
    }

    // One of the seven races, spelt as the race is.
    static bool IsRaceName(string name) =>
        Enum.GetNames<ERace>().Contains(name) && GameShareUtils.GetIndexByRace(Enum.Parse<ERace>(name)) >= 0;

    /// <summary>Takes the chests that the units come from, and gives the races they go to.</summary>
    static IEnumerable<(ERace Race, int Units)> Spread(Player player, string chestId, Dictionary<string, int>? choices)
    {
        var spread = Checked(choices, IsRaceName);
        // Each unit costs one chest: 3 for Elf and 2 for Human take 5. The int sum cannot
        // overflow, as Checked has capped the total.
        player.Inventory.Consume(chestId, spread.Values.Sum());
        return spread.Select(choice => (Enum.Parse<ERace>(choice.Key), choice.Value)).ToList();
    }

    static Dictionary<string, int> Checked(Dictionary<string, int>? choices, Func<string, bool> isKey)
    {
        Refuse.If(choices is null || choices.Count == 0, PARAM_INVALID);
        Refuse.Unless(choices.All(choice => isKey(choice.Key) && choice.Value is > 0 and <= MostAtOnce), PARAM_INVALID);
        // Summed as long, because many entries that each pass the check above could together
        // exceed an int.
        Refuse.If(choices.Values.Sum(units => (long)units) > MostAtOnce, PARAM_INVALID);
        return choices;
    }

    /// <summary>
    /// The default branch takes whatever is not named, ERace.None included, as God. Callers must
    /// therefore pass a real race, which Spread ensures through IsRaceName.
    /// </summary>
    internal static void AddSigils(EventLostSigil sigils, ERace race, int units)
    {
        switch (race)
        {
            case ERace.Beast:
                sigils.beastSigil = Sum(sigils.beastSigil, units);
                break;
            case ERace.Elf:
                sigils.elfSigil = Sum(sigils.elfSigil, units);
                break;
            case ERace.Goblin:
                sigils.goblinSigil = Sum(sigils.goblinSigil, units);
                break;
            case ERace.Human:
                sigils.humanSigil = Sum(sigils.humanSigil, units);
                break;
            case ERace.Undead:
                sigils.undeadSigil = Sum(sigils.undeadSigil, units);
                break;
            case ERace.Demon:
                sigils.demonSigil = Sum(sigils.demonSigil, units);
                break;
            default:
                sigils.godSigil = Sum(sigils.godSigil, units);
                break;
        }
    }

    /// <summary>
    /// Cakes count from 0 but the fields from 1, so cake 0 goes to cake1. Any number past 2 lands
    /// in cake4, so the caller checks the range first.
    /// </summary>
    internal static void AddFragments(EventCake cakes, int cake, int units)
    {
        switch (cake)
        {
            case 0:
                cakes.cake1 = Sum(cakes.cake1, units);
                break;
            case 1:
                cakes.cake2 = Sum(cakes.cake2, units);
                break;
            case 2:
                cakes.cake3 = Sum(cakes.cake3, units);
                break;
            default:
                cakes.cake4 = Sum(cakes.cake4, units);
                break;
        }
    }

    /// <summary>
    /// Adds as long and then clamps, so a counter that is full stays at int.MaxValue instead of
    /// wrapping to a negative number.
    /// </summary>
    static int Sum(int count, int units) => int.CreateSaturating((long)count + units);
}
