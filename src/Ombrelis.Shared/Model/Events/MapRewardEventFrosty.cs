using MessagePack;

namespace Share.APIServer.Data.Entities.Event;

/// <summary>The cells of one Frosty map, row by row. A quantity of 0 marks a blank or opened cell.</summary>
[MessagePackObject]
public sealed class MapRewardEventFrosty
{
    [Key(0)]
    public List<string>? itemId;

    [Key(1)]
    public List<int>? itemNum;
}
