using static Share.PlayFabShare.Models.PFConstants;

namespace Ombrelis.Server.Features;

/// <summary>
/// Pet summons. Bait lures a pet of the table, Epic at the table's odds; every lure leaves spice, and each 300 spice
/// become a secret blend, which lures a chosen Epic pet. A pet is a stack: the copies beyond the first train it.
/// </summary>
[Handlers]
static class PetSummons
{
    public const int SpicePerLure = 10;
    public const int SpiceForBlend = 300;
    const int Pack = 10;
    const string Bait = nameof(ItemRewardType.ITEM_BAIT);
    const string Spice = nameof(ItemRewardType.ITEM_SAVOUR);
    const string Blend = nameof(ItemRewardType.ITEM_SECRET_SAVOUR);

    static PetSummonResponse Summon(Player player, PetSummonRequest request)
    {
        var count = request.summonType switch
        {
            PetSummonType.BAIT => 1,
            PetSummonType.BAIT_10 => Pack,
            _ => throw new Refusal(PARAM_INVALID),
        };
        Refuse.Unless(Unlocked(player), LOCK_FEATURE);
        player.Inventory.Consume(Bait, PriceOf(request.summonType), NOT_ENOUGH_ITEM_BAIT);
        return new(request) { giftPack = Lure(player, count) };
    }

    static PetSummonSecretSavourResponse SummonChosen(Player player, PetSummonSecretSavourRequest request)
    {
        Refuse.Unless(Unlocked(player), LOCK_FEATURE);
        Refuse.Unless(request.numSummon == 1, PARAM_INVALID);
        var pet = ConfigTables.ConfigPet.GetConfigRecordById(request.petId);
        Refuse.Unless(pet is { GetRarity: ItemRarity.Epic }, PARAM_INVALID);
        Refuse.If(IsFullyTrained(player, pet!.catalogId), PET_MAX_LEVEL);
        player.Inventory.Consume(Blend, 1);
        GiftPack pack = new();
        pack.AddItem(pet.catalogId, 1);
        return new(request) { giftPack = player.Grant(pack) };
    }

    /// <summary>What the free summon of an advert gives: one lure, without its spice.</summary>
    public static GiftPack AdvertLure(Player player)
    {
        GiftPack pack = new();
        pack.AddItem(Draw(player).catalogId, 1);
        return pack;
    }

    public static bool Unlocked(Player player) => ConfigFeatureUnlock.IsUnlocked(GameFeature.Pet, player.Stage, 0);

    /// <summary>The bait of one lure and of ten, from the table.</summary>
    public static int PriceOf(PetSummonType type) =>
        type == PetSummonType.BAIT_10
            ? ConfigTables.ConfigSingleValue.GetIntValue("PET_SUMMON_BAIT_10_PRICE", int.MaxValue)
            : ConfigTables.ConfigSingleValue.GetIntValue("PET_SUMMON_BAIT_PRICE", int.MaxValue);

    /// <summary>A pet whose three attributes are all at their top cannot be lured with a blend.</summary>
    static bool IsFullyTrained(Player player, string catalogId) =>
        player.Inventory.OfItem(catalogId).FirstOrDefault() is { } owned
        && PFPet.GetTotalLevel(owned) >= 3 * ConfigPet.MAX_LEVEL_BUFF;

    /// <summary>Grants the lured pets and the spice, turning each 300 spice into a blend; gives what the player gained.</summary>
    static GiftPack Lure(Player player, int count)
    {
        GiftPack pets = new();
        for (var i = 0; i < count; i++)
            pets.AddItem(Draw(player).catalogId, 1);
        player.Grant(pets);
        var held = player.Inventory.Count(Spice);
        var total = held + count * SpicePerLure;
        var (blends, left) = (total / SpiceForBlend, total % SpiceForBlend);
        player.Inventory.Consume(Spice, held);
        player.Grant(Spice, left);
        player.Grant(Blend, blends);
        pets.AddItem(Spice, count * SpicePerLure);
        if (blends > 0)
            pets.AddItem(Blend, blends);
        return pets;
    }

    /// <summary>Epic at the table's share, then any pet of that rarity alike; the draws come from the player's own stream.</summary>
    static ConfigPetRecord Draw(Player player)
    {
        var roll = SummonRoll.StreamFor(player.Account.Created, player.Private.Get<PetLuck>().lures++);
        var epicPercent = ConfigTables.ConfigSingleValue.GetIntValue("PET_SUMMON_EPIC_PERCENT", 0);
        var rarity = roll.Next(100) < epicPercent ? ItemRarity.Epic : ItemRarity.Rare;
        var pool = ConfigTables.ConfigPet.GetListRecordsByRarity(rarity) is { Count: > 0 } found
            ? found
            : ConfigTables.ConfigPet.Records;
        Refuse.If(pool.Count == 0, FEATURE_NOT_SUPPORTED);
        return pool[roll.Next(pool.Count)];
    }
}

/// <summary>How many pets a player has lured, so that each lure draws anew.</summary>
sealed class PetLuck
{
    public int lures;
}
