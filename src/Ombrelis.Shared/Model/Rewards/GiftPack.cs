using MessagePack;
using Newtonsoft.Json;

namespace Share.APIServer.Data.Entities;

/// <summary>The one shape in which every reward travels: currencies, items and, for a mail, its text and dates.</summary>
[MessagePackObject]
public sealed partial class GiftPack
{
    /// <summary>Amounts of currency and experience by code, in the order they were first added.</summary>
    [Key(0), JsonProperty("0")]
    public Dictionary<string, int>? PrimitiveInts;

    /// <summary>Stackable item ids, parallel to <see cref="ItemQuantities"/>.</summary>
    [Key(1), JsonProperty("1")]
    public List<string>? Items;

    [Key(2), JsonProperty("2")]
    public List<int>? ItemQuantities;

    [Key(3), JsonProperty("3")]
    public List<MailBoxItemInstance>? ItemInstances;

    [Key(4), JsonProperty("4")]
    public string? Id;

    /// <summary>The term of a mail's title.</summary>
    [Key(5), JsonProperty("5")]
    public string? Name;

    /// <summary>The term of a mail's body, filled with the arguments in <see cref="customData"/>.</summary>
    [Key(6), JsonProperty("6")]
    public string? Description;

    [Key(7), JsonProperty("7")]
    public DateTime? PurchaseDate;

    [Key(8), JsonProperty("8")]
    public DateTime? Expiration;

    [Key(9), JsonProperty("9")]
    public DateTime? ClaimedAt;

    /// <summary>Why the server granted the pack: a <c>GiftSource</c> code.</summary>
    [Key(10), JsonProperty("10")]
    public int source;

    /// <summary>A number that depends on the source, such as the VIP level before a rise.</summary>
    [Key(11), JsonProperty("11")]
    public int tag;

    [Key(12), JsonProperty("12")]
    public Dictionary<string, float>? ItemsBonus;

    /// <summary>Ids that are never merged, so that each grant gets its own cell.</summary>
    [Key(13), JsonProperty("13")]
    public List<string>? ItemUnstack;

    [Key(14), JsonProperty("14")]
    public List<int>? ItemUnstackQuantity;

    /// <summary>A mail's arguments, separated by semicolons, or the trial hero data of the item cells.</summary>
    [Key(15), JsonProperty("15")]
    public string? customData;

    [Key(16), JsonProperty("16")]
    public string? heroTrialCustomData;

    [IgnoreMember, JsonIgnore]
    public int debugSourceCmd;

    [IgnoreMember, JsonIgnore]
    public List<GearRaceBonus>? gearRaceBonus;

    /// <summary>The number of cells the pack fills.</summary>
    public int Count() =>
        (PrimitiveInts?.Count ?? 0) + (Items?.Count ?? 0) + (ItemInstances?.Count ?? 0) + (ItemUnstack?.Count ?? 0);

    public bool IsEmpty() => Count() == 0;

    public void AddGiftPack(GiftPack gift)
    {
        foreach (var (code, amount) in gift.PrimitiveInts ?? [])
            IncPrimitiveInt(code, amount);
        foreach (var (itemId, quantity) in gift.Stacks())
            AddItem(itemId, quantity);
        if (gift.ItemInstances is { } instances)
            (ItemInstances ??= []).AddRange(instances.ConvertAll(instance => new MailBoxItemInstance(instance)));
    }

    public void ShowDebug()
    {
        Debugger.Write(PrimitiveInts, "GiftPack-Primitive");
        Debugger.Write(Items, "GiftPack-ItemIds");
        Debugger.Write(ItemQuantities, "GiftPack-ItemQuantities");
        Debugger.Write(ItemInstances, "GiftPack-ItemInstances");
    }

    /// <summary>The currencies and item ids as one line, for analytics.</summary>
    public string ToStringItemsReward() =>
        string.Concat(
            (PrimitiveInts ?? []).Select(amount => $"{amount};").Concat((Items ?? []).Select(id => $"{id};"))
        );
}
