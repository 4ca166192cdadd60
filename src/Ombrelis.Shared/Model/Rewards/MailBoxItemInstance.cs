using MessagePack;
using Newtonsoft.Json;

namespace Share.APIServer.Data.Entities;

/// <summary>One particular item inside a reward, such as a hero with its level and grade.</summary>
[MessagePackObject]
public sealed class MailBoxItemInstance
{
    [Key(0), JsonProperty("0")]
    public string? ItemId;

    [Key(1), JsonProperty("1")]
    public Dictionary<string, string>? CustomData;

    [SerializationConstructor]
    public MailBoxItemInstance() { }

    public MailBoxItemInstance(ItemInstance item)
    {
        ItemId = item.ItemId;
        CustomData = item.CustomData is { Count: > 0 } data ? new(data) : null;
    }

    public MailBoxItemInstance(MailBoxItemInstance source)
    {
        ItemId = source.ItemId;
        CustomData = source.CustomData is { } data ? new(data) : null;
    }
}
